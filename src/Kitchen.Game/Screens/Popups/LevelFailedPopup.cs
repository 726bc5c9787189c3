/*
 * Ends a lost attempt in one of two ways. Going back fails the level and hands over to
 * LevelFlow.RetryOrLeave; the play button spends coins, adds the continue reward, closes the popup
 * and gives input back to the board. Opening shows the price, the sauces that come with it and the
 * goals so far, with the coin counter raised to the popup layer, and both ways out hide that
 * counter through HideCoins.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>Offers more moves, for coins, to a player who has run out. Closing it loses the level.</summary>
public sealed class LevelFailedPopup : GoalsPopup
{
    private const float CoinsX = 170;
    private const float SaffronaShownX = 50;
    private const float SaffronaHiddenX = -500;
    private const float SauceSpacing = 1.6f;
    private const float PromiseAboveSauces = 0.9f;
    private const float SauceDelay = 0.5f;

    [Bind] private CameraAnchor _saffronaAnchor = null!;
    [Bind] private SpriteRenderer _saffronaSprite = null!;
    [Bind, PositiveSound] private Button _playButton = null!;
    [Bind("PlayButton/Label")] private Text _playButtonText = null!;
    [Bind] private Node _promise = null!;

    /// <summary>One icon for each kind of sauce, in the order of <see cref="BonusType"/>.</summary>
    [Bind] private List<SpriteRenderer> _sauces = [];

    /// <summary>Raised on every press of the offer, whether or not the player can pay.</summary>
    public static event Action? BuyMovesButtonClicked;

    protected override float Dimming => DeepDimming;

    private static CoinsIndicator Coins => Indicators.CoinsIndicator;

    public override void BackPressed()
    {
        HideCoins(Coins.SetNonInteractableView);
        Board.FailLevel();
        LevelFlow.RetryOrLeave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sprites.Remove(_saffronaSprite);
        _playButton.Click += () => OnPlayButtonClicked().Forget();
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        _playButtonText.Value = $"{Texts.Popup.LevelFailed.PlayOnButtonLabel}<q=Coin> {ContinueManager.GetPrice()}";
        ShowSauces(ContinueManager.GetBonusTypes());
        AddResults<TargetViewLevelFailedPopup>();
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        _saffronaAnchor.TweenOffsetMoveX(SaffronaShownX, 0.65f).Ease(Ease.OutSine);
        Coins.SetCameraAnchorShownOffsetX(CoinsX);
        Indicators.SetPopupLayer();
        Indicators.Show(false, Indicators.LivesIndicator, Indicators.StarsIndicator, Indicators.CashIndicator);
        base.PlayAnimationOpen(previousView);
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        base.PlayAnimationClose(nextView);
        _saffronaAnchor.TweenOffsetMoveX(SaffronaHiddenX, 0.5f).Ease(Ease.OutSine);
    }

    /// <summary>
    /// Adding delegates runs them in order: the caller's step first, then the return to the default
    /// layer.
    /// </summary>
    private static void HideCoins(Action hidden) => Coins.AnimateHide(hidden + Coins.SetDefaultLayer);

    private static async Routine OnPlayButtonClicked()
    {
        BuyMovesButtonClicked?.Invoke();
        // Read once so that the sum checked is the sum spent. If the player cannot pay, the method
        // ends with nothing spent and without closing the popup.
        var price = ContinueManager.GetPrice();
        if (!LevelFlow.CanPay(price))
            return;

        HideCoins(Coins.SetInteractableView);
        PlayerData.Coins.Spend(price);
        ContinueManager.AddReward();
        CloseLast();
        await BonusManager.SpawnSelectedBonuses(SauceDelay);
        // Held back until the sauces have been spawned, so that the player cannot move while they
        // arrive.
        Board.SetInputState(true, InputChangingReason.AdditionalMovesBought);
    }

    private void ShowSauces(List<BonusType> granted)
    {
        foreach (var (index, icon) in _sauces.Index())
            icon.Enabled = granted.Contains((BonusType)index);

        // Only the shown icons are spaced, around the middle: two stand at -0.8 and 0.8, three at
        // -1.6, 0 and 1.6. With none the loop does nothing and the promise drops to height 0.
        var shown = _sauces.FindAll(icon => icon.Enabled);
        _promise.SetLocalPositionY(shown.Count > 0 ? PromiseAboveSauces : 0);
        foreach (var (index, icon) in shown.Index())
            icon.SetLocalPositionX((index - (shown.Count - 1) / 2f) * SauceSpacing);
    }
}
