using System.Collections.Concurrent;
using System.Reflection;

namespace Kitchen.Engine;

/// <summary>A field or property that content may set: public and writable, or marked as a setting or a binding.</summary>
internal sealed class DataMember(MemberInfo info, Type type, Action<object, object?> set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, DataMember>> Tables = new();

    public MemberInfo Info { get; } = info;

    public string Name { get; } = info.Name.TrimStart('_');

    public Type Type { get; } = type;

    public BindAttribute? Binding { get; } = info.GetCustomAttribute<BindAttribute>();

    public Action<object, object?> Set { get; } = set;

    /// <summary>The members of a type and its bases by name, whatever the case.</summary>
    public static Dictionary<string, DataMember> Of(Type type) => Tables.GetOrAdd(type, Collect);

    private static Dictionary<string, DataMember> Collect(Type type)
    {
        var members = new Dictionary<string, DataMember>(StringComparer.OrdinalIgnoreCase);
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            // Fields first: a marked field is written directly, without the side effects of its property.
            foreach (var field in owner.GetFields(Declared).Where(field => field.IsPublic || IsMarked(field)))
                Add(new DataMember(field, field.FieldType, field.SetValue));
            foreach (var property in owner.GetProperties(Declared))
            {
                if (property.SetMethod is { } setter && (setter.IsPublic || IsMarked(property)))
                    Add(new DataMember(property, property.PropertyType, property.SetValue));
            }
        }

        return members;

        void Add(DataMember member) => members.TryAdd(member.Name, member);
    }

    private static bool IsMarked(MemberInfo member) =>
        member.IsDefined(typeof(SettingAttribute)) || member.IsDefined(typeof(BindAttribute));
}
