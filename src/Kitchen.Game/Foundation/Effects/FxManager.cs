namespace Kitchen.Foundation;

/// <summary>The catalogue of particle effects, which hands them out by name and takes them back.</summary>
public sealed class FxManager
{
    public const string AssetPath = "FXs";

    private readonly Dictionary<string, List<Fx>> _effectsByGroup = [];
    private readonly Dictionary<string, Fx> _effectsByType = [];
    private readonly List<PoolableFx> _usedEffects = [];

    public static FxManager Instance => field ??= Load();

    public List<EffectGroup> Groups { get; set; } = [];

    public List<Fx> Effects { get; set; } = [];

    /// <summary>Indexes the catalogue and starts to warm the pools; no effect can be had before.</summary>
    public static void Init()
    {
        Instance._usedEffects.Clear();
        Instance._effectsByGroup.Clear();
        Instance._effectsByType.Clear();
        foreach (var effect in Instance.Effects)
        {
            Instance._effectsByGroup.TryAdd(effect.Group.Name, []);
            Instance._effectsByGroup[effect.Group.Name].Add(effect);
            if (!Instance._effectsByType.TryAdd(effect.Name, effect))
                Log.Error($"[FX] Эффект {effect.Name}уже присутствует.");
        }

        FxPool.Init(Instance.Effects);
    }

    /// <summary>An instance that is not playing yet, at a position local to its parent; null for an unknown name.</summary>
    public static PoolableFx? Get(string name, Node? parent = null, Vector3 position = default, bool autoRelease = true)
    {
        if (FxPool.Get(name, parent, position) is not { } effect)
            return null;
        effect.Node.LocalPosition = position;
        effect.AutoRelease = autoRelease;
        Instance._usedEffects.Add(effect);
        return effect;
    }

    public static PoolableFx? GetAndPlay(string name, Node? parent = null, Vector3 position = default, bool autoRelease = true) =>
        Get(name, parent, position, autoRelease)?.Play();

    /// <summary>Takes back an instance that is handed out; anything else is ignored.</summary>
    public static void Release(PoolableFx? effect)
    {
        if (effect is not null && Instance._usedEffects.Remove(effect))
            FxPool.Release(effect);
    }

    public static void Release(EffectGroup group)
    {
        foreach (var effect in Instance._effectsByGroup.GetValueOrDefault(group.Name) ?? [])
            Instance._usedEffects.FindAll(used => used.Name == effect.Name).ForEach(Release);
    }

    private static FxManager Load()
    {
        if (Assets.Exists(AssetPath))
            return Assets.Load<FxManager>(AssetPath);
        Log.Info("Created new FXs");
        return new FxManager();
    }
}
