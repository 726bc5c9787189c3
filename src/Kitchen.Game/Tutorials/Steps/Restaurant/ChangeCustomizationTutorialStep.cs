/*
 * Focuses the camera on the bench, makes it blink and waits for a popup to start opening. Clicks
 * are off for that whole time, and come back only when the bubble has closed.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Tutorials;

/// <summary>Has the player reopen the picker with a long press on the bench.</summary>
public sealed class ChangeCustomizationTutorialStep() : TutorialStep(21)
{
    public const string RequireTaskId = "d1_t7";
    public const string GroupId = "USA_day1_bench";

    private const float BlinkDuration = 1;

    public static readonly Vector3 FocusPoint = new(4.5f, 0, 7.6f);

    private static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f);

    protected override async Routine Teach()
    {
        // Without an unlocked, customizable bench that has at least one object, the lesson ends
        // here, before the camera or the input is touched.
        if (LocationManager.Get(GroupId) is not { IsCustomizable: true, Locked: false, Objects.Count: > 0 } bench)
            return;

        LocationFacade.Camera.Lock();
        LocationFacade.Camera.Focus(FocusPoint, zoom: 0.25f, duration: 1.5f);
        InteractionManager.EnableClick = false;
        // These loops never end by themselves; the tag ties them to the bench, so that KillTweens
        // can stop them later.
        foreach (var sprite in bench.Objects.SelectMany(part => part.SpriteRenderers))
            _ = sprite.TweenColor(Dimmed, BlinkDuration).Loops(Tween.Endless, LoopMode.Yoyo).Tag(bench);
        TutorialController.Highlight(bench.Objects.Select(part => part.Node));
        TutorialController.SetDefaultCameraLayer(
            mainCamera: true, popupCamera: true, messageBoxCamera: true, locationCamera: false);
        var bubble = Ask(Texts.Tutorial.Customization.ChangeCustomization, new(0, 4), BubbleStyle.Intangible);

        // The start of any popup's opening ends the wait; the cue does not check that it is the
        // picker.
        await Cue.Next<BasePopup>(cue => BasePopup.OpenStart += cue, cue => BasePopup.OpenStart -= cue);

        bench.KillTweens();
        // A killed tween leaves a sprite at whatever shade it had reached, so the colour is set
        // back explicitly, after the kill.
        bench.SetColor(Color.White);
        bubble.Close();
        await bubble.Closed;
        InteractionManager.EnableClick = true;
        TutorialController.UnhighlightObjects();
    }
}
