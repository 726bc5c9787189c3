using System.Reflection;
using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>
/// The base of pages, popups and message boxes: made once from a template, then opened and closed again and again.
/// </summary>
public abstract class View : Element
{
    private static readonly HashSet<Type> Registered = [];

    /// <summary>Runs once, when the opening in progress has completed.</summary>
    public event Action? OpenAnimationCompleted;

    /// <summary>Runs once, when the closing in progress has completed.</summary>
    public event Action? CloseAnimationComplete;

    public ActiveBehaviour ActiveBehaviour { get; set; } = ActiveBehaviour.ActiveOnShow;

    public ViewState State { get; internal set; }

    public static bool IsRegistered(Type type) => Registered.Contains(type);

    /// <summary>
    /// Makes the object of a template and parks it. It takes a frame, so that loading many keeps the screen alive.
    /// </summary>
    public static async Routine<Node?> LoadObject(string path)
    {
        await Wait.NextFrame;
        try
        {
            var node = Template.Load(path).Instantiate();
            node.Position = Recycler.ParkingPosition.WithZ(node.Position.Z);
            return node;
        }
        catch (ContentException error)
        {
            Log.Info(error.Message);
            Log.Error($"[View] Can't instantiate view, path: {path}");
            return null;
        }
    }

    public virtual void OpenMenu(Type type) => BasePage.Open(type);

    /// <summary>Opens a popup.</summary>
    public virtual void OpenWindow(Type type) => BasePopup.Open(type);

    /// <summary>Opens a message box.</summary>
    public virtual void OpenPopup(Type type) => BaseMessageBox.Open(type);

    /// <summary>The back action, which close buttons run: it closes whatever is on top of this view's layer.</summary>
    public virtual void BackPressed() => BackManager.Back(this);

    public virtual void StartOpenAnimation(View? previousView, ViewParam? param)
    {
        Log.Guard(() => OnOpenStart(param));
        PlayAnimationOpen(previousView);
    }

    public virtual void StartCloseAnimation(View? nextView)
    {
        Log.Guard(OnCloseStart);
        PlayAnimationClose(nextView);
    }

    /// <summary>Ends an opening; every open animation calls it, at once or later.</summary>
    public virtual void CompleteAnimationOpen()
    {
        Log.Guard(OnOpenComplete);
        RunOnce(ref OpenAnimationCompleted);
    }

    /// <summary>Ends a closing; every close animation calls it, at once or later.</summary>
    public virtual void CompleteAnimationClose()
    {
        RunOnce(ref CloseAnimationComplete);
        Log.Guard(OnCloseComplete);
    }

    internal void Create() => OnCreate();

    /// <summary>Shows each of the view's controls to <see cref="HandleCustomAttributes"/>, once for each type of view.</summary>
    internal void OnRegistered()
    {
        if (!Registered.Add(GetType()))
            return;

        foreach (var field in AttributeHelper.GetAllFields(GetType()))
        {
            if (AttributeHelper.GetFieldValue<Control>(this, field) is { } control)
                HandleCustomAttributes(control, field);
        }
    }

    /// <summary>Runs a one-shot callback, emptied first so that its handlers may begin the next animation.</summary>
    private protected static void RunOnce(ref Action? callback)
    {
        var handlers = callback;
        callback = null;
        Log.Guard(handlers);
    }

    protected void MoveOnScreen() => Position2D = Vector2.Zero;

    protected void MoveOffScreen() => Position2D = Recycler.ParkingPosition;

    protected override void Update()
    {
        if (State == ViewState.Open && Input.BackPressed)
            BackPressed();
    }

    protected virtual void HandleCustomAttributes(Control control, FieldInfo field)
    {
    }

    /// <summary>Runs once, right after the view has been loaded.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <param name="viewParam">Null when none was given, and when a popup comes back from under another.</param>
    protected virtual void OnOpenStart(ViewParam? viewParam)
    {
    }

    protected virtual void OnOpenComplete()
    {
    }

    protected virtual void OnCloseStart()
    {
    }

    protected virtual void OnCloseComplete()
    {
    }

    /// <summary>Must end in <see cref="CompleteAnimationOpen"/>.</summary>
    /// <param name="previousView">The view that closed to make room for this one, if any.</param>
    protected virtual void PlayAnimationOpen(View? previousView)
    {
    }

    /// <summary>Must end in <see cref="CompleteAnimationClose"/>.</summary>
    /// <param name="nextView">The view that is shown next, where that is known.</param>
    protected virtual void PlayAnimationClose(View? nextView)
    {
    }
}
