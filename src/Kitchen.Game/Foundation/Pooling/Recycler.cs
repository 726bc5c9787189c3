using Kitchen.UI;

namespace Kitchen.Foundation;

/// <summary>
/// The pool of on-screen elements, by exact type, first in and first out. It resets almost nothing and does not notice an
/// element that is released twice.
/// </summary>
public sealed class Recycler
{
    private const string AssetPath = "UI/Recycler";

    private static Recycler? _instance;

    [Setting] private List<Recyclable> _recyclelables = [];

    private readonly Dictionary<Type, Queue<Element>> _queues = [];
    private Dictionary<Type, Template>? _table;
    private Node? _root;
    private State _state;

    public enum State
    {
        None,
        Initialization,
        Initialized,
    }

    /// <summary>Where hidden things wait, far off every screen.</summary>
    public static Vector2 ParkingPosition => new(1000, 1000);

    public static Recycler Instance => _instance ??= Load();

    public static List<Recyclable> Recyclables => Instance._recyclelables;

    public static Dictionary<Type, Template> Table => Instance._table ??= BuildTable();

    /// <summary>The node that parked elements are inactive children of.</summary>
    public static Node Root => Instance._root = Instance._root.OrNull()
        ?? new Node(nameof(Recycler)).KeepAcrossScenes().SetLocalPositionXY(ParkingPosition);

    /// <summary>Adds the touch blocker, which is never made ahead.</summary>
    public static void Initialize() => Table[typeof(Blocker)] = Template.Load("UI/Blocker");

    /// <summary>
    /// An active element for the caller to place: a reused one has no parent and scale 1, a new one is still under
    /// <see cref="Root"/> at its template's scale. A type without a template is logged and gives null.
    /// </summary>
    public static T Get<T>()
        where T : Element
    {
        if (QueueOf(typeof(T)).TryDequeue(out var element))
        {
            element.Parent = null;
            element.Scale = Vector3.One;
        }
        else if (Table.TryGetValue(typeof(T), out var template))
        {
            element = Adopt(template.Instantiate<T>());
        }
        else
        {
            Log.Error($"[Recycler] Hasn't template with type of {typeof(T).Name}");
            return null!;
        }

        element.Node.SetActive(true);
        (element as IReceivable)?.OnReceived();
        return (T)element;
    }

    public static void Release(Element? element)
    {
        if (!element.IsAlive())
            return;
        (element as IReleasable)?.OnReleased();
        element.Parent = Root;
        element.LocalPosition = Vector3.Zero;
        Park(element);
    }

    /// <summary>A frame routine that makes the configured copies, one a frame. Only its first run does anything.</summary>
    public static IEnumerable<Wait> PrePool(Action? complete = null)
    {
        if (Instance._state != State.None)
        {
            Log.Warning($"[Recycler] Not necessary many call, current state is {Instance._state}");
            yield break;
        }

        Instance._state = State.Initialization;
        var wanted = Recyclables.SelectMany(entry => Enumerable.Repeat(entry.Template, entry.Count));
        foreach (var template in wanted.OfType<Template>())
        {
            var copy = template.Instantiate();
            if (copy.Get<IRecyclable>() is not Element element)
            {
                Log.Error($"[Recycler] Object is not Element: {copy.Name}");
                copy.Destroy();
                continue;
            }

            element.Position2D = ParkingPosition;
            Park(Adopt(element));
            yield return Wait.NextFrame;
        }

        Instance._state = State.Initialized;
        complete?.Invoke();
    }

    /// <summary>Lists a template unless its type is listed; once the table is built, it is not served.</summary>
    public static void Add(Template template, Type type)
    {
        if (Recyclables.All(entry => entry.PooledType != type))
            Recyclables.Add(new Recyclable { Template = template });
    }

    /// <summary>Drops the entries that have no template.</summary>
    public static void Trim() => Recyclables.RemoveAll(entry => entry.Template is null);

    private static Recycler Load()
    {
        if (Assets.Exists(AssetPath))
            return Assets.Load<Recycler>(AssetPath);
        Log.Error("Created new Recycler");
        return new Recycler();
    }

    private static Dictionary<Type, Template> BuildTable()
    {
        var table = new Dictionary<Type, Template>(Recyclables.Count);
        foreach (var entry in Recyclables.Where(entry => entry.Template is not null))
        {
            if (entry.PooledType is { } type)
                table.TryAdd(type, entry.Template!);
            else
                Log.Error($"Missing IRecyclable component on {entry.Template!.Name}");
        }

        return table;
    }

    private static Element Adopt(Element copy)
    {
        copy.Node.Name += " [Recyclable]";
        (copy as ICreatable)?.OnCreate();
        copy.Parent = Root;
        return copy;
    }

    private static void Park(Element element)
    {
        QueueOf(element.GetType()).Enqueue(element);
        element.Node.SetActive(false);
    }

    private static Queue<Element> QueueOf(Type type) =>
        Instance._queues.TryGetValue(type, out var queue) ? queue : Instance._queues[type] = [];
}
