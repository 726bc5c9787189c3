namespace Kitchen.UI;

/// <summary>A view over the page. Popups stack, and only the top one is shown.</summary>
public abstract class BasePopup : OverlayView
{
    public const string SceneName = "Popup";

    private static readonly ViewRegistry<BasePopup> Popups = new("Popup", SceneName);
    private static readonly Stack<BasePopup> Stack = new();

    /// <summary>Requests that came during an animation; one is served each time the stack's last popup closes.</summary>
    private static readonly Queue<PopupContainer> Queue = new();

    public static event Action? AllClosed;

    public static event Action<BasePopup>? OpenStart;

    public static event Action<BasePopup>? OpenComplete;

    public static event Action<BasePopup>? CloseStart;

    public static event Action<BasePopup>? CloseComplete;

    public static bool IsStackEmpty => Stack.Count == 0;

    /// <summary>The popup that is shown, opening or closing.</summary>
    public static BasePopup? Top => Stack.TryPeek(out var popup) ? popup : null;

    /// <summary>The template of each type of popup, in load order.</summary>
    public static OrderedDictionary<Type, string> TypePath => Popups.TypePath;

    /// <summary>Runs <see cref="View.BackPressed"/>.</summary>
    [Bind]
    public Button? CloseButton { get; private set; }

    public bool CanClose { get; protected set; } = true;

    /// <summary>Whether the popup is shown, or waits under another to come back.</summary>
    protected bool IsOnStack => Stack.Contains(this);

    /// <summary>The one popup of a type, open or not; null before it is loaded.</summary>
    public static T? Get<T>()
        where T : BasePopup =>
        Popups.Find(typeof(T)) as T;

    /// <summary>Whether a popup has finished opening and has not begun to close.</summary>
    public static bool IsOpen<T>()
        where T : BasePopup =>
        Get<T>() is { State: ViewState.Open };

    /// <summary>Loads every popup, one a frame.</summary>
    public static Routine LoadAll(Action? complete = null) => Popups.LoadAll(Popups.LoadInactive, complete);

    public static Routine Load<T>(Action? complete = null)
        where T : BasePopup =>
        Popups.LoadInactive(typeof(T), complete);

    /// <summary>Makes a popup the one that its type opens.</summary>
    public static void Registration(BasePopup basePopup) => Popups.Register(basePopup);

    public static void Open<T>(ViewParam? viewParam = null, bool closeLast = false)
        where T : BasePopup =>
        Open(typeof(T), viewParam, closeLast);

    /// <summary>
    /// Opens a popup after closing the shown one, which comes back later unless <paramref name="closeLast"/> is set.
    /// While the top popup is opening or closing, the request waits until the stack is empty.
    /// </summary>
    public static void Open(Type type, ViewParam? viewParam = null, bool closeLast = false)
    {
        if (Popups.Find(type) is not { } popup)
        {
            Log.Error($"[PopupStack] Can't open popup {type.Name}: not registered");
            return;
        }

        if (Top is { State: ViewState.Close })
        {
            Queue.Enqueue(new PopupContainer(type, viewParam));
            Log.Info($"Skip opening popup with type {type.Name}");
            return;
        }

        var blocker = Blocker.Cover(LayerManager.Popup);
        if (Top is { } covered)
        {
            if (closeLast)
                Stack.Pop();
            covered.BeginClose(popup, () =>
            {
                covered.Node.SetActive(false);
                covered.FollowWith(type, () => popup.BeginOpen(null, viewParam, blocker));
            });
        }
        else
        {
            popup.BeginOpen(null, viewParam, blocker);
        }

        Stack.Push(popup);
    }

    /// <summary>Closes the top popup, unless it is still opening, and shows the one under it again.</summary>
    public static void CloseLast()
    {
        if (Top is not { } popup)
        {
            Log.Info("[PopupStack] Stack is empty.");
        }
        else if (popup.State == ViewState.Close)
        {
            Log.Warning($"[PopupStack] Popup with type - {popup.GetType().Name} already closed.");
        }
        else if (popup.CanClose)
        {
            var blocker = Blocker.Cover(LayerManager.Popup);
            popup.BeginClose(Stack.Count > 1 ? popup : null, () => popup.LeaveStack(blocker));
        }
    }

    /// <summary>Closes the top popup and drops those under it. Waiting requests stay.</summary>
    public static void CloseAll(Action? complete)
    {
        if (Top is not { } popup)
        {
            complete?.Invoke();
            return;
        }

        Stack.Clear();
        popup.BeginClose(popup, () =>
        {
            AllClosed?.Invoke();
            complete?.Invoke();
        });
    }

    /// <summary>Lists a popup for loading from "UI/Popup/" and its type's name.</summary>
    protected static void AddPath<T>()
        where T : BasePopup =>
        Popups.AddPath(typeof(T));

    /// <summary>Runs the plain back action; false if that was refused, as it is while the back lock is on.</summary>
    protected bool TryGoBack()
    {
        var wasOpen = State == ViewState.Open;
        BackManager.Back(this);
        return wasOpen && State == ViewState.Close;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        CloseButton?.Click += BackPressed;
    }

    private protected sealed override void Announce(Moment moment) => (moment switch
    {
        Moment.OpenStart => OpenStart,
        Moment.OpenComplete => OpenComplete,
        Moment.CloseStart => CloseStart,
        _ => CloseComplete,
    })?.Invoke(this);

    private void LeaveStack(Blocker blocker)
    {
        Node.SetActive(false);

        // CloseAll may have emptied the stack meanwhile.
        var wasOnTop = Top == this && Stack.TryPop(out _);
        if (wasOnTop && Top is { } uncovered)
        {
            FollowWith(uncovered.GetType(), () => uncovered.BeginOpen(this, null, blocker));
            return;
        }

        blocker.Hide();
        if (wasOnTop && Queue.TryDequeue(out var request))
            FollowWith(request.Type, () => Open(request.Type, request.Param));
    }
}
