namespace Kitchen.UI;

/// <summary>
/// The views of one kind: where their templates are, in load order, and the one instance of each that is loaded.
/// </summary>
/// <param name="kind">Names the kind in the log and is its folder under "UI/".</param>
/// <param name="sceneName">Names the node that holds the views, which outlives every scene.</param>
internal sealed class ViewRegistry<TView>(string kind, string sceneName)
    where TView : View
{
    private readonly Dictionary<Type, TView> _views = [];
    private Node? _scene;

    public OrderedDictionary<Type, string> TypePath { get; } = [];

    /// <summary>What the log calls a view that cannot be loaded, if not its kind in lower case.</summary>
    public string? LoadNoun { get; init; }

    /// <summary>What the log calls a view that is registered twice, if not its kind.</summary>
    public string? RegistrationNoun { get; init; }

    public void AddPath(Type type) => TypePath[type] = $"UI/{kind}/{type.Name}";

    public TView? Find(Type type) => _views.GetValueOrDefault(type);

    public void Register(TView view)
    {
        view.OnRegistered();
        if (!_views.TryAdd(view.GetType(), view))
            Log.Error($"[{kind}] {RegistrationNoun ?? kind} with type {view.GetType().Name} already registered");
    }

    /// <summary>Makes the view of a type, not yet registered; logs why when it cannot.</summary>
    public async Routine<TView?> Instantiate(Type type)
    {
        if (TypePath.TryGetValue(type, out var path))
            return await Instantiate(path, type.Name);

        Log.Error($"[{kind}] {kind} with type {type.Name} is missing");
        return null;
    }

    public async Routine<TView?> Instantiate(string path, string name)
    {
        if (await View.LoadObject(path) is not { } node)
        {
            Log.Error($"Can't load {LoadNoun ?? kind.ToLowerInvariant()} - {name}");
            return null;
        }

        node.Parent = _scene ??= new Node(sceneName).KeepAcrossScenes();
        var view = node.Get<TView>();
        if (view is null)
            Log.Error("Missing Page component");
        return view;
    }

    /// <summary>Loads a popup or a message box, which waits inactive until it is opened.</summary>
    public async Routine LoadInactive(Type type, Action? complete)
    {
        if (await Instantiate(type) is not { } view)
            return;

        view.Create();
        Register(view);
        view.Node.SetActive(false);
        complete?.Invoke();
    }

    public async Routine LoadAll(Func<Type, Action?, Routine> load, Action? complete)
    {
        foreach (var type in TypePath.Keys.ToList())
            await load(type, null);
        complete?.Invoke();
    }
}
