namespace Kitchen.Foundation;

/// <summary>A component of which there is one, found in the scene or made on first demand.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    private static T? _instance;

    /// <summary>Null once the game is closing, so that shutting down makes nothing new.</summary>
    public static T? MInstance
    {
        get => IsApplicationClosing ? null : _instance = _instance.OrNull() ?? FindOrMake();
        set => _instance = value;
    }

    protected static bool IsApplicationClosing { get; private set; }

    protected override void OnAwake() => Application.Quitting += OnApplicationQuit;

    protected override void OnDestroy() => Application.Quitting -= OnApplicationQuit;

    protected virtual void OnApplicationQuit() => IsApplicationClosing = true;

    private static T FindOrMake()
    {
        var name = typeof(T).Name;
        var found = Node.Roots.SelectMany(root => root.GetAll<T>(includeInactive: false)).ToList();
        if (found is [var only])
        {
            only.Node.Name = name;
            return only;
        }

        if (found.Count > 1)
            Log.Error($"You have more than one {name} in the scene. You only need 1, it's a singleton!");
        foreach (var extra in found)
            extra.Node.Destroy();
        return new Node(name).KeepAcrossScenes().Add<T>();
    }
}
