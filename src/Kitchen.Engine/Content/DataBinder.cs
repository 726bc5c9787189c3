/*
 * Binds a content tree to .NET types by recursion: Read picks a rule from the target type, and
 * lists, dictionaries and class members send their parts back through it. Fill applies the same
 * rules to an object that already exists, finding its members through DataMember. A text that does
 * not convert is reported through its node's Error. The lookup of a type's own reader is cached
 * for all calls.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Kitchen.Engine;

/// <summary>
/// Turns content into objects: numbers, texts, enumerations, vectors, lists, dictionaries, <see cref="IReadable{TSelf}"/>
/// types and plain classes, whose keys are the names of their members in any case.
/// </summary>
public static class DataBinder
{
    private static readonly ConcurrentDictionary<Type, MethodInfo?> Readers = new();

    public static T Read<T>(DataNode node) => (T)Read(typeof(T), node)!;

    public static object? Read(Type type, DataNode node)
    {
        // Unwrapped first, because the enumeration and primitive tests below do not recognise a
        // nullable type.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node.IsEmpty ? null : Read(inner, node);
        if (type == typeof(DataNode))
            return node;
        if (type.IsEnum)
            return ReadEnum(type, node);
        if (type.IsPrimitive || type == typeof(string) || type == typeof(decimal))
            return ReadScalar(type, node);
        if (type == typeof(Vector2))
            return new Vector2(ReadVector(node, 2));
        if (type == typeof(Vector3))
            return new Vector3(ReadVector(node, 3));
        if (type == typeof(Vector4))
            return new Vector4(ReadVector(node, 4));
        // Comes before the list and class rules, so a type with its own reader keeps its own form.
        // Without DoNotWrapExceptions, a reader's content error would arrive inside a
        // TargetInvocationException.
        if (Readers.GetOrAdd(type, FindReader) is { } reader)
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null);
        if (ItemType(type) is { } item)
            return MakeList(type, node.Items.Select(each => Read(item, each)));
        if (type.IsGenericType && type.GetGenericArguments() is [var key, var value])
            return ReadDictionary(type, key, value, node);

        // Members that the node does not name keep what the constructor gave them. A struct works
        // too, since it stays boxed while Fill sets its members.
        var target = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(target, node);
        return target;
    }

    /// <summary>Sets the members of an object from a map; a key that names no member is an error.</summary>
    public static void Fill(object target, DataNode node, params ReadOnlySpan<string> ignoredKeys)
    {
        foreach (var (key, value) in node.Entries)
        {
            // Compared by exact case, unlike the names of members.
            if (ignoredKeys.Contains(key))
                continue;
            var member = FindMember(target.GetType(), key, value);
            member.Set(target, Read(member.Type, value));
        }
    }

    /// <summary>Exactly <paramref name="count"/> numbers.</summary>
    public static float[] ReadNumbers(DataNode node, int count) =>
        node.Items.Count == count ? [.. node.Items.Select(Read<float>)] : throw node.Error($"expected {count} numbers");

    internal static DataMember FindMember(Type type, string key, DataNode value) =>
        DataMember.Of(type).GetValueOrDefault(key) ?? throw value.Error($"{type.Name} has no setting '{key}'");

    /// <summary>The item type of an array, a list or a list interface; null for any other type.</summary>
    internal static Type? ItemType(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        // Asks whether a List of the item fits the type, so IEnumerable<int> passes and
        // HashSet<int> does not.
        var isList = type.IsGenericType && type.GetGenericArguments() is [var item]
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item));
        return isList ? type.GetGenericArguments()[0] : null;
    }

    /// <summary>
    /// The type must be one for which ItemType gives an item.
    /// </summary>
    internal static object MakeList(Type type, IEnumerable<object?> items)
    {
        var item = ItemType(type)!;
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
        foreach (var each in items)
            list.Add(each);
        if (!type.IsArray)
            return list;

        // An array needs its length up front, which is known only once the items have been
        // gathered.
        var array = Array.CreateInstance(item, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private static MethodInfo? FindReader(Type type) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IReadable<>))
            ? type.GetMethod("Read", BindingFlags.Public | BindingFlags.Static, [typeof(DataNode)])
            : null;

    private static object ReadEnum(Type type, DataNode node)
    {
        // Enum.TryParse takes combined flags as names with commas between, so a list of A and B
        // becomes "A,B".
        var text = node.Kind == DataKind.List ? string.Join(',', node.Items.Select(flag => flag.Text)) : node.Text;
        return Enum.TryParse(type, text, ignoreCase: true, out var value)
            ? value
            : throw node.Error($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static object ReadScalar(Type type, DataNode node)
    {
        try
        {
            // The invariant culture makes "0.5" read alike whatever the machine's regional
            // settings.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a valid {type.Name}");
        }
    }

    // One number stands for all components, and a point in space may leave out its z.
    private static float[] ReadVector(DataNode node, int count)
    {
        // For a Vector3, the scalar 4 gives (4, 4, 4) and the list 1, 2 gives (1, 2, 0).
        if (node.Kind == DataKind.Scalar)
            return [.. Enumerable.Repeat(Read<float>(node), count)];
        return count == 3 && node.Items.Count == 2 ? [.. ReadNumbers(node, 2), 0] : ReadNumbers(node, count);
    }

    private static IDictionary ReadDictionary(Type type, Type key, Type value, DataNode node)
    {
        // An interface cannot be instantiated; the ordered dictionary used for it keeps the
        // entries in the order of the content.
        var concrete = type.IsInterface ? typeof(OrderedDictionary<,>).MakeGenericType(key, value) : type;
        var dictionary = (IDictionary)Activator.CreateInstance(concrete)!;
        // Each key becomes a node with its entry's file and line, so it converts by the same rules
        // as a value and a bad one is reported at its place. Keys that convert to equal values
        // overwrite, and the last one stays.
        foreach (var (name, entry) in node.Entries)
            dictionary[Read(key, new DataNode(name, entry.File, entry.Line))!] = Read(value, entry);
        return dictionary;
    }
}
