namespace Kitchen.UI;

/// <summary>A notice over pages and popups. Boxes never stack: they wait in a queue whose head is the one shown.</summary>
public abstract class BaseMessageBox : OverlayView
{
    public const string SceneName = "MessageBox";

    private static readonly ViewRegistry<BaseMessageBox> MessageBoxes =
        new("MessageBox", SceneName) { LoadNoun = "MessageBox", RegistrationNoun = "Message" };

    private static readonly List<PopupContainer> Queue = [];

    public static event Action<BaseMessageBox>? OpenStart;

    public static event Action<BaseMessageBox>? OpenComplete;

    public static event Action<BaseMessageBox>? CloseStart;

    public static event Action<BaseMessageBox>? CloseComplete;

    /// <summary>No box is shown or waiting.</summary>
    public static bool IsQueueEmpty => Queue.Count == 0;

    /// <summary>The box that is shown, opening or closing.</summary>
    public static BaseMessageBox? Head => BoxAt(0);

    /// <summary>The template of each type of box, in load order.</summary>
    public static OrderedDictionary<Type, string> TypePath => MessageBoxes.TypePath;

    /// <summary>Takes a tap anywhere, in boxes that have one.</summary>
    [Bind]
    public Button? TouchArea { get; private set; }

    /// <summary>The one box of a type, shown or not; null before it is loaded.</summary>
    public static T? Get<T>()
        where T : BaseMessageBox =>
        MessageBoxes.Find(typeof(T)) as T;

    /// <summary>Loads every box, one a frame.</summary>
    public static Routine LoadAll(Action? complete = null) => MessageBoxes.LoadAll(MessageBoxes.LoadInactive, complete);

    public static Routine Load<T>(Action? complete = null)
        where T : BaseMessageBox =>
        MessageBoxes.LoadInactive(typeof(T), complete);

    /// <summary>Makes a box the one that its type opens.</summary>
    public static void Registration(BaseMessageBox baseMessageBox) => MessageBoxes.Register(baseMessageBox);

    public static void Open<T>(ViewParam? viewParam = null)
        where T : BaseMessageBox =>
        Open(typeof(T), viewParam);

    /// <summary>Opens a box at once, or when the boxes ahead of it have closed.</summary>
    public static void Open(Type type, ViewParam? viewParam = null)
    {
        if (MessageBoxes.Find(type) is not { } box)
        {
            Log.Error($"[PopupStack] Can't open popup {type.Name}: not registered");
            return;
        }

        if (box is ISingleMessageBox && Queue.Exists(entry => entry.Type == type))
            return;

        Queue.Add(new PopupContainer(type, viewParam));
        if (Queue.Count == 1)
            box.BeginOpen(null, viewParam, Blocker.Cover(LayerManager.MessageBox));
    }

    /// <summary>Closes the shown box, unless it is still opening, and opens the next.</summary>
    public static void CloseLast()
    {
        if (Head is not { } box)
            return;

        if (box.State == ViewState.Close)
        {
            Log.Info($"Popup {box.GetType().Name} already closed");
            return;
        }

        var blocker = Blocker.Cover(LayerManager.MessageBox);
        box.BeginClose(BoxAt(1), () => box.LeaveQueue(blocker));
    }

    /// <summary>Closes the shown box and drops the waiting ones.</summary>
    public static void CloseAll(Action? complete)
    {
        if (Head is not { } box)
        {
            complete?.Invoke();
            return;
        }

        // A closing that is already under way would go on to open the next box.
        Queue.RemoveRange(1, Queue.Count - 1);
        box.BeginClose(null, () =>
        {
            Queue.Clear();
            complete?.Invoke();
        });
    }

    /// <summary>Lists a box for loading from "UI/MessageBox/" and its type's name.</summary>
    protected static void AddPath<T>()
        where T : BaseMessageBox =>
        MessageBoxes.AddPath(typeof(T));

    private protected sealed override void Announce(Moment moment) => (moment switch
    {
        Moment.OpenStart => OpenStart,
        Moment.OpenComplete => OpenComplete,
        Moment.CloseStart => CloseStart,
        _ => CloseComplete,
    })?.Invoke(this);

    private static BaseMessageBox? BoxAt(int place) => place < Queue.Count ? MessageBoxes.Find(Queue[place].Type) : null;

    // What follows is decided only now, since a box may have been asked for during the closing.
    private void LeaveQueue(Blocker blocker)
    {
        Queue.RemoveAt(0);
        Node.SetActive(false);
        if (Queue is not [var next, ..])
        {
            blocker.Hide();
            return;
        }

        FollowWith(next.Type, () =>
        {
            // The closed box's own callbacks may have called CloseAll.
            if (Head is { IsClosing: false } box && ReferenceEquals(Queue[0], next))
                box.BeginOpen(this, next.Param, blocker);
            else
                blocker.Hide();
        });
    }
}
