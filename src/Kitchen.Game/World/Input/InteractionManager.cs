/*
 * Turns the input module's events into actions: a tap makes an object react and hands it to the
 * characters, and a completed long press opens the customization of its group. Init has to run
 * before input can be switched on or off. One shared flag, set when a long press begins, decides
 * whether the later steps of that press drive the ring, and taps, drags and releases all end in
 * HideRing, which clears it.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.World;

/// <summary>What taps and long presses on location objects do.</summary>
public static class InteractionManager
{
    private static InputModule? _inputModule;
    private static bool _longTapCustomizable;
    private static LongTapProgressView? _longTapProgressView;
    private static MessageView? _messageView;

    /// <summary>While false, taps do nothing; long presses still work.</summary>
    public static bool EnableClick { get; set; } = true;

    public static bool Interactively
    {
        // Without a module this reads false, and setting it does nothing.
        get => _inputModule is { Enable: true };
        set => _inputModule?.Enable = value;
    }

    // The views are kept for the whole run, so they must not belong to the location's scene, nor stay parked with the pool.
    private static LongTapProgressView Ring => _longTapProgressView ??= Keep(Recycler.Get<LongTapProgressView>());

    private static MessageView Message => _messageView ??= Keep(Recycler.Get<MessageView>());

    private static Vector2 FingerPosition =>
        CameraManager.GetWorldPosition(LayerManager.Page, InputManager.Instance.TouchPosition).XY();

    public static void Init()
    {
        // The earlier module is unsubscribed first, because its handlers hang on static control
        // events and each tap would otherwise be handled twice.
        Dispose();
        _inputModule = new InputModule();
        _inputModule.Subscribe();
        _inputModule.Click += OnClick;
        _inputModule.LongPressBegin += OnLongPressBegin;
        _inputModule.LongPressUpdate += OnLongPressUpdate;
        _inputModule.LongPress += OnLongPress;
        _inputModule.BeginDrag += _ => HideRing();
        _inputModule.Interrupted += HideRing;
    }

    public static void Dispose()
    {
        _inputModule?.Unsubscribe();
        _inputModule = null;
    }

    private static T Keep<T>(T view)
        where T : Element
    {
        view.Parent = null;
        view.Node.KeepAcrossScenes();
        return view;
    }

    private static void OnLongPressBegin(LocationControl control)
    {
        if (control is not LocationObject pressed)
            return;

        _longTapCustomizable = pressed is { IsCustomizable: true, Locked: false };
        if (_longTapCustomizable)
            Ring.Show(FingerPosition);
        else
            Message.Show(Texts.Messages.ObjectCantChange, FingerPosition);
    }

    private static void OnLongPressUpdate(float progress)
    {
        if (_longTapCustomizable)
            Ring.SetProgress(progress);
    }

    private static void OnLongPress(LocationControl control)
    {
        // The flag has to be tested before HideRing, which clears it; a press that only brought up
        // the message stops here.
        if (!_longTapCustomizable)
            return;

        HideRing();
        if (control is LocationObject { Group: { IsCustomizable: true } group })
            CustomizationManager.Customize(group);
    }

    private static void OnClick(LocationControl control)
    {
        HideRing();
        if (EnableClick && control is LocationObject tapped)
            Tap(tapped);
    }

    private static void Tap(LocationObject tapped)
    {
        tapped.OnClick();
        // An object that is not interactive still gets its own OnClick, but the characters do not
        // respond to it.
        if (!tapped.IsInteractive)
            return;
        if (ObjectBehaviorManager.Get(tapped.Id) is { } reaction)
            CharacterManager.Do(tapped, reaction);
        else
            CharacterManager.Move(tapped.Position, CharacterRotation.FrontLeft);
    }

    private static void HideRing()
    {
        // Reading Ring creates the view, so testing the flag first also spares a plain tap from
        // making one.
        if (_longTapCustomizable)
            Ring.Hide();
        _longTapCustomizable = false;
    }
}
