/*
 * Keeps two texts in step with the player's lives: the count on the icon and the inherited label,
 * which shows either the countdown or the word for full. Initialize subscribes to the events that
 * drive both, and endless lives swap the count for the infinity sign.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The lives, with the time until the next one.</summary>
public sealed class LivesIndicator : Indicator
{
    [Bind] private Text _livesCountText = null!;
    [Bind] private SpriteRenderer _infinitySignSprite = null!;

    protected override IndicatorMotion Motion { get; } = new(
        Rest: new(-150, 93), Gone: new(-150, 113), ShowDelay: 0.1f, UnstretchDelay: 0.135f, HideDelay: 0.035f,
        FadeOut: (0.14f, 0.21f), Stretch: (0.143f, 0.14f, 1.46f));

    public override void Initialize()
    {
        base.Initialize();
        PlayerData.Lives.CountChanged += OnCountChanged;
        PlayerData.Lives.TimerTicked += secondsLeft => SetText(secondsLeft.ToTimeFormat(includeHours: false));
        PlayerData.Lives.EndlessLivesStarted += () => ShowEndless(true);
        PlayerData.Lives.EndlessLivesEnded += () => ShowEndless(false);
    }

    protected override void OnButtonClicked() => PopupManager.Open<MoreLivesPopup>();

    private void OnCountChanged(int count)
    {
        _livesCountText.Value = count.ToString();
        // The label is written here only when the lives are full; otherwise the next timer tick
        // replaces its text.
        if (PlayerData.Lives.IsFull)
            SetText(Texts.Page.MetaGameplay.IndicatorLabel.Full);
    }

    /// <summary>
    /// Exactly one of the two is visible after a call. The count text still receives new values
    /// while it is hidden.
    /// </summary>
    private void ShowEndless(bool isEndless) => (_livesCountText.Visible, _infinitySignSprite.Enabled) = (!isEndless, isEndless);
}
