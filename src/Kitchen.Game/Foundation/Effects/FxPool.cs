/*
 * Saves instantiating effects during play by parking used ones in a queue per template name. Init
 * stores the catalogue and starts a routine that fills the queues over several frames. Get takes
 * from the queue and falls back to Create, which builds from the stored catalogue and so finds
 * nothing before Init. Release resets an instance and queues it again.
 */
namespace Kitchen.Foundation;

/// <summary>Keeps the parked instances of each effect, first in and first out.</summary>
public sealed class FxPool : Component
{
    private const int InstancesPerFrame = 10;

    private static FxPool? _instance;

    private readonly Dictionary<string, Queue<PoolableFx>> _pool = [];
    private Fx?[] _objects = [];

    /// <summary>The node that parked instances hang on.</summary>
    public static Node Transform => Instance.Node;

    /// <summary>
    /// Built on first use, and again if the old node has died; the new pool then has empty queues
    /// and no catalogue until Init runs.
    /// </summary>
    private static FxPool Instance => _instance = _instance.OrNull()
        ?? new Node("FXsPool").KeepAcrossScenes().SetLocalPositionXY(Recycler.ParkingPosition).Add<FxPool>();

    /// <summary>Makes each effect's instances over the next frames.</summary>
    public static void Init(IEnumerable<Fx?> effects, Action? complete = null)
    {
        // Replaces the catalogue but leaves the queues alone, so a repeated call adds its
        // instances to those already parked.
        Instance._objects = [.. effects];
        Instance.StartRoutine(WarmUp(complete));
    }

    /// <summary>A parked instance, or else a new one, at a world position.</summary>
    public static PoolableFx? Get(string name, Node? parent, Vector3 position = default) =>
        QueueOf(name).TryDequeue(out var effect) && effect.IsAlive()
            ? HandOut(effect, parent, position)
            : Create(name, parent, position);

    public static PoolableFx? Create(string name, Node? parent, Vector3 position = default)
    {
        // The first entry with the name wins. Entries without a template cannot match a real name,
        // hence the assertion on the next line.
        if (Array.Find(Instance._objects, effect => effect?.Template?.Name == name) is { } listed)
            return HandOut(Instantiate(listed.Template!), parent, position);
        Log.Warning($"FX {name} not exist");
        return null;
    }

    public static PoolableFx? CreateNewObject(string name, Node? parent, Vector3 position = default) =>
        Create(name, parent, position);

    /// <summary>
    /// Does not check whether the effect is already parked, and a second call would queue it twice.
    /// FxManager.Release guards against that by first taking it off its list of used effects.
    /// </summary>
    public static void Release(PoolableFx effect)
    {
        if (!effect.IsAlive())
            return;
        effect.Reset();
        QueueOf(effect.Name).Enqueue(effect);
    }

    private static IEnumerable<Wait> WarmUp(Action? complete)
    {
        var made = 0;
        foreach (var effect in Instance._objects)
        {
            if (effect?.Template is null)
            {
                Log.Error("FX is missing");
                continue;
            }

            for (var i = 0; i < effect.InstancesCount; i++)
            {
                QueueOf(effect.Name).Enqueue(HandOut(Instantiate(effect.Template), Transform, Vector3.Zero));
                // The count is tested before it goes up, so the routine pauses after instance 1,
                // then after 11, 21 and so on.
                if (made++ % InstancesPerFrame == 0)
                    yield return Wait.NextFrame;
            }
        }

        complete?.Invoke();
    }

    private static PoolableFx Instantiate(Template template)
    {
        // SetUp has to run before anyone changes the instance, since it records the scale,
        // lifetimes and durations that Reset restores.
        var effect = template.Instantiate().Add<PoolableFx>();
        effect.SetUp(template.Name);
        return effect;
    }

    private static PoolableFx HandOut(PoolableFx effect, Node? parent, Vector3 position)
    {
        effect.InUse = true;
        // The parent is set first, so that the position given afterwards is the one that holds.
        effect.SetParent(parent).SetPosition(position).ClearTrails();
        return effect;
    }

    private static Queue<PoolableFx> QueueOf(string name) =>
        Instance._pool.TryGetValue(name, out var queue) ? queue : Instance._pool[name] = [];
}
