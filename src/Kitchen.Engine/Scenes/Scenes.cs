namespace Kitchen.Engine;

/// <summary>The loaded scenes. A scene owns its template's tree and every root made while it is the active one.</summary>
public static class Scenes
{
    private static readonly List<string> Loaded = [];

    /// <summary>The scene that new roots join; null while none is loaded.</summary>
    public static string? Active { get; set; }

    public static bool IsLoaded(string name) => Loaded.Contains(name);

    /// <summary>
    /// Adds the template "Scenes/<paramref name="name"/>" beside what is loaded; the first scene becomes active.
    /// </summary>
    public static Node Load(string name) => Load(name, () => Template.Load($"Scenes/{name}").Instantiate());

    /// <summary>Adds a scene whose tree is built by code.</summary>
    public static Node Load(string name, Func<Node> build)
    {
        var previous = Active;
        Loaded.Add(name);
        Active = name;
        try
        {
            return build();
        }
        finally
        {
            Active = previous ?? name;
        }
    }

    /// <summary>Destroys all that a scene owns, at once. If it was active, the oldest remaining scene takes over.</summary>
    public static void Unload(string name)
    {
        Loaded.Remove(name);
        if (Active == name)
            Active = Loaded.FirstOrDefault();
        foreach (var root in RootsOf(name))
            root.DestroyNow();
    }

    public static List<Node> RootsOf(string name) => [.. Node.Roots.Where(root => root.Scene == name)];

    /// <summary>The first component of a type on an active node of any scene, or null.</summary>
    public static T? Find<T>()
        where T : class =>
        Node.Roots.SelectMany(root => root.GetAll<T>(includeInactive: false)).FirstOrDefault();
}
