namespace Kitchen.UI;

/// <summary>
/// A popup whose content pops and fades in and out. Only what is active when it is created is faded, to alpha 1.
/// </summary>
public abstract class AnimatedPopup : Popup
{
    /// <summary>The backdrop that dims the screen.</summary>
    [Bind]
    protected SpriteRenderer FadeScreen { get; private set; } = null!;

    /// <summary>Holds the content, and is what the animations scale.</summary>
    [Bind]
    protected Node PopupContainer { get; private set; } = null!;

    /// <summary>The rigs that are faded.</summary>
    protected List<Renderer> Renderers { get; } = [];

    protected List<SpriteRenderer> Sprites { get; } = [];

    protected List<Text> FadedText { get; } = [];

    private PopAnimation Animation => field ??= new(PopupContainer, FadeScreen, Renderers.Concat(FadedText).Concat(Sprites));

    /// <summary>Fades all the collected content together.</summary>
    protected Sequence DoFade(float value, float duration, Ease ease = Ease.Linear) => Animation.Fade(value, duration, ease);

    /// <summary>The open animation, with the opacity that the backdrop ends at.</summary>
    protected void PlayDefaultOpenAnimation(float fadeScreenValue)
    {
        MoveOnScreen();
        Animation.Open(fadeScreenValue, CompleteAnimationOpen);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Renderers.AddRange(PopAnimation.Collect<Rig>(this, FadeScreen));
        Sprites.AddRange(PopAnimation.Collect<SpriteRenderer>(this, FadeScreen));
        FadedText.AddRange(PopAnimation.Collect<Text>(this, FadeScreen));
    }

    protected override void PlayAnimationOpen(View? previousView) => PlayDefaultOpenAnimation(PopAnimation.DefaultDimming);

    protected override void PlayAnimationClose(View? nextView) => Animation.Close(CompleteAnimationEventClose);
}
