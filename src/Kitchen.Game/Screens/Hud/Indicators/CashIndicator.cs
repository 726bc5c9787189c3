/*
 * Shows the cash balance through the base class, which updates the label on each change, and opens
 * the lesson's popup on a tap.
 */
using Kitchen.Player;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The toque cash, which stays invisible until its lesson.</summary>
public sealed class CashIndicator : BalanceIndicator
{
    [Bind(".")] private SpriteRenderer _backgroundSprite = null!;

    public override PlayerData.Balance Balance => PlayerData.Cash;

    public bool Visible
    {
        // Switches the renderers themselves and leaves their alpha alone, so this setting is
        // separate from the fades of showing and hiding.
        set => _backgroundSprite.Enabled = IconSprite.Enabled = Label.Visible = value;
    }

    protected override IndicatorMotion Motion { get; } = new(
        Rest: new(60, 93), Gone: new(60, 130), ShowDelay: 0.125f, UnstretchDelay: 0.16f, HideDelay: 0.09f,
        FadeOut: (0.195f, 0.21f), Stretch: (0.195f, 0.105f, 1.46f));

    public override void Initialize()
    {
        base.Initialize();
        // Read only here, so whoever completes the lesson later must set Visible.
        Visible = PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.ToqueCash);
    }

    protected override void OnButtonClicked() => PopupManager.Open<ToqueCashTutorialPopup>();
}
