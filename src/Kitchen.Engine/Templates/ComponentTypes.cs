using System.Reflection;

namespace Kitchen.Engine;

/// <summary>The components that templates can name: by class name, or by full name where two classes share one.</summary>
public static class ComponentTypes
{
    private static readonly List<Assembly> Sources = [typeof(Component).Assembly];
    private static ILookup<string, Type>? _byName;

    /// <summary>Adds the components of an assembly to the engine's own.</summary>
    public static void Register(Assembly assembly)
    {
        if (Sources.Contains(assembly))
            return;
        Sources.Add(assembly);
        _byName = null;
    }

    internal static Type Find(string name, DataNode at)
    {
        _byName ??= Sources
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Name);
        var candidates = _byName[name[(name.LastIndexOf('.') + 1)..]];
        var matches = candidates
            .Where(type => $".{type.FullName!.Replace('+', '.')}".EndsWith($".{name}", StringComparison.Ordinal));
        return matches.ToList() switch
        {
            [var only] => only,
            [] => throw at.Error($"there is no component '{name}'"),
            var several => throw at.Error($"'{name}' could be {string.Join(" or ", several)}; write more of its name"),
        };
    }
}
