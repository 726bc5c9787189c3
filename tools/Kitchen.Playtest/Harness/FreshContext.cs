using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kitchen.Playtest;

/// <summary>A second copy of the game's code in this process, with every static as it is at launch.</summary>
internal sealed class FreshContext() : AssemblyLoadContext("Fresh game")
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the copy of a delegate. Its arguments must be of types that both sides share, or come from here.</summary>
    public void Invoke(Delegate original, params object?[] arguments) =>
        Copy(original.Method).Invoke(CopyTarget(original.Target), BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>
    /// Copies a lambda with the numbers, texts, enumerations and actions it captured; other delegates become null. A game object
    /// that it captured would be one of the old game's, so it throws, naming the field.
    /// </summary>
    public Action Copy(Action original) => Copy(original.Method).CreateDelegate<Action>(CopyTarget(original.Target));

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    // The serializer keeps one static model of the game's records, so it has to be as fresh as they are.
    private static bool IsCopied(AssemblyName name) => name.Name!.StartsWith("Kitchen.") || name.Name.StartsWith("protobuf-net");

    private static bool IsCopied(Type type) => IsCopied(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsCopied);

    private MethodInfo Copy(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

    private Type Copy(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    private object? CopyTarget(object? target)
    {
        if (target is null)
            return null;

        var copy = RuntimeHelpers.GetUninitializedObject(Copy(target.GetType()));
        foreach (var field in target.GetType().GetFields(Fields))
        {
            // The compiler caches a scope's lambdas in the scope itself; the copy makes its own.
            var value = field.Name.StartsWith("<>9") ? null : field.GetValue(target);
            var isEnclosingScope = field.Name.StartsWith("CS$<>") || field.Name == "<>4__this";
            var copied = isEnclosingScope ? CopyTarget(value) : CopyValue(field, value);
            copy.GetType().GetField(field.Name, Fields)!.SetValue(copy, copied);
        }

        return copy;
    }

    private object? CopyValue(FieldInfo field, object? value) => value switch
    {
        Action action => Copy(action),
        null or Delegate => null,
        _ when !IsCopied(value.GetType()) => value,
        Enum => Enum.ToObject(Copy(value.GetType()), value),
        _ => throw Captured(field, value),
    };

    private static InvalidOperationException Captured(FieldInfo field, object value) =>
        new($"The lambda captured '{field.Name}', a {value.GetType().Name} of the old game, which the fresh one cannot have; "
            + "capture what it is made from instead.");
}
