/*
 * Gathers what a level starts with and then starts it. OnOpenStart fills in the title, price and
 * goals, taps on the sauce buttons mark or unmark them, and the play button takes the price if
 * there is one and opens or reloads the board. LevelFlow.IsOnBoard splits many of the steps: over
 * the board the level is reloaded in place and a retry is free, over the restaurant the HUD is
 * hidden and the core page is opened. The choice is kept in the marks on the buttons, which
 * outlive a close by the play button until Board.LevelLoaded clears them.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Localization;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>
/// Comes before every level, over the restaurant or over the board: it shows the goals and takes the choice of sauces.
/// </summary>
public sealed partial class StartLevelPopup : GoalsPopup
{
    /// <summary>The coins that a prestige replay costs when it is started from the restaurant.</summary>
    public const int PrestigePrice = 100;

    private static readonly Vector3 LockedNoticePosition = new(-7.5f, 2.9f, 0);

    [Bind("Ribbon/Title")] private Text _levelNumberText = null!;
    [Bind("PlayButton/Label")] private Text _playButtonText = null!;

    /// <summary>
    /// Set by going back to the restaurant and read once the close is over, so that the marks stay
    /// in view while the popup fades.
    /// </summary>
    private bool _isClosingByBack;

    [Bind, PositiveSound]
    public Button PlayButton { get; private set; } = null!;

    [Bind, PositiveSound]
    public BonusButton BombSauceButton { get; private set; } = null!;

    [Bind, PositiveSound]
    public BonusButton LavaSauceButton { get; private set; } = null!;

    [Bind, PositiveSound]
    public BonusButton ComboSauceButton { get; private set; } = null!;

    public List<BonusButton> BonusButtons => [BombSauceButton, LavaSauceButton, ComboSauceButton];

    public bool IsBombSauceSelected => BombSauceButton.IsSelected;

    public bool IsLavaSauceSelected => LavaSauceButton.IsSelected;

    public bool IsComboSauceSelected => ComboSauceButton.IsSelected;

    /// <summary>The choice, which the board spends when it builds the level.</summary>
    public List<BonusType> SelectedSauces =>
        [.. BonusButtons.Where(button => button.IsSelected).Select(button => button.BonusType)];

    protected override float Dimming => LevelFlow.IsOnBoard ? DeepDimming : base.Dimming;

    protected override float Spacing => 0.5f;

    private static bool HasPrice => CoreLevelsData.IsPrestigeLevel && !LevelFlow.IsOnBoard;

    public override void BackPressed()
    {
        if (!TryGoBack())
            return;

        if (LevelFlow.IsOnBoard)
        {
            PageManager.Open<MetaGameplayPage>();
            return;
        }

        _isClosingByBack = true;
        LevelFlow.ShowRestaurantHud();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayButton.Click += OnClickPlayButton;
        foreach (var button in BonusButtons)
            button.Click += () => OnBonusButtonClicked(button);
        // Clearing waits for the loaded level, because the board reads SelectedSauces while it
        // builds; clearing earlier could lose the choice.
        Board.LevelLoaded += UnselectAllBonuses;
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        SetContent();
        if (LevelFlow.IsOnBoard)
            return;

        Indicators.SetPopupLayer();
        LevelFlow.HideRestaurantHud();
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        // The sauces come in by themselves, and leave with the rest.
        foreach (var button in BonusButtons)
        {
            // Must come before the base call, which animates what is left in these lists;
            // otherwise two tweens would fight over the same alpha.
            Sprites.RemoveAll(button.PoppingSprites.Contains);
            FadedText.Remove(button.CountText);
        }

        if (LevelFlow.IsOnBoard)
            LevelFlow.ClearBoardAway();
        base.PlayAnimationOpen(previousView);
        foreach (var (index, button) in BonusButtons.Index())
            button.PopIn(index);
    }

    protected override void OnOpenComplete()
    {
        // Put back so that the closing animation takes them along; PlayAnimationOpen removes them
        // again next time, so the lists do not grow.
        Sprites.AddRange(BonusButtons.SelectMany(button => button.PoppingSprites));
        FadedText.AddRange(BonusButtons.Select(button => button.CountText));
    }

    protected override void OnCloseComplete()
    {
        base.OnCloseComplete();
        if (_isClosingByBack)
            UnselectAllBonuses();
        _isClosingByBack = false;
    }

    private static void OnBonusButtonClicked(BonusButton button)
    {
        var type = button.BonusType;
        // A locked sauce only gets a notice, one in stock is marked or unmarked, and one with a
        // stock of 0 leads to the offer to buy it. Marking spends nothing.
        if (!PlayerData.Bonuses.IsUnlocked(type))
        {
            TutorialController.OpenNotice(Texts.MessageBox.Base.LockedPowerup, LockedNoticePosition);
        }
        else if (PlayerData.Bonuses.GetCount(type) > 0)
        {
            button.ChangeSelectionState(!button.IsSelected);
        }
        else
        {
            BuyConsumablePopup.Offer(type);
        }
    }

    private static void OnClickPlayButton()
    {
        // Checked before anything is spent or closed, so a player who cannot pay stays in the
        // popup.
        if (HasPrice && !LevelFlow.CanPay(PrestigePrice))
            return;
        // Saved with the life that the level takes as it is built, so that a game that ends before then has not been charged.
        if (HasPrice)
            PlayerData.Coins.Spend(PrestigePrice, withSave: false);

        CloseLast();
        if (LevelFlow.IsOnBoard)
        {
            Board.ReloadLevel();
            BasePage.GetPage<CoreGameplayPage>()!.Reload();
        }
        else
        {
            PageManager.Open<CoreGameplayPage>();
        }
    }

    private void SetContent()
    {
        _playButtonText.Value = HasPrice ? $"{Texts.Simple.Play} <q=Coin> {PrestigePrice}" : Texts.Simple.Play;
        // The stored level number counts from 0, so 0 is shown as level 1.
        _levelNumberText.Value = CoreLevelsData.CurrentLevelType switch
        {
            CoreLevelsData.LevelType.Simple => Texts.Popup.StartLevel.Label.Level(PlayerData.Core.CurrentLevelNumber + 1),
            CoreLevelsData.LevelType.Prestige => Texts.Popup.StartLevel.Label.Prestige,
            _ => "Test level",
        };

        var level = CoreLevelsData.CurrentLevelData;
        // The first goal is the number of customers; a second appears only when AdditionalTarget
        // is not null, so the row holds one or two.
        AddGoal<TargetViewStartLevelPopup>().Init(level.Customers.Count);
        if (level.AdditionalTarget is { } target)
            AddGoal<TargetViewStartLevelPopup>().Init(target);
    }

    private void UnselectAllBonuses() => BonusButtons.ForEach(button => button.ChangeSelectionState(false));
}
