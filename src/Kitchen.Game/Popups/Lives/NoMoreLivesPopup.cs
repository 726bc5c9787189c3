using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;
using Lives = Kitchen.Player.PlayerData.Lives;

namespace Kitchen.Popups;

/// <summary>Counts down to the next life, and sells a refill for coins.</summary>
public sealed class NoMoreLivesPopup : AnimatedPopup
{
    [Bind] private Text _countText = null!;
    [Bind] private Text _timeToNextLifeText = null!;
    [Bind] private Text _footerText = null!;

    /// <summary>Holds the count and the hanging sign that the countdown is written on.</summary>
    [Bind("RopesContainer")] private Node _ropesContainerObject = null!;

    /// <summary>Takes the sign's place once the lives are full, with the larder that takes the refill button's.</summary>
    [Bind] private SpriteRenderer _fullHearts = null!;

    [Bind, PositiveSound] private Button _refillButton = null!;
    [Bind("RefillButton/Content/Label")] private Text _refillButtonText = null!;

    /// <summary>Raised after a refill with the full number of lives, however many were missing, and the coins paid.</summary>
    public static event Action<byte, int>? LivesBought;

    public override void BackPressed()
    {
        if (TryGoBack())
            LevelFlow.ShowRestaurantHud();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _refillButton.Click += OnRefillButtonClicked;
        LocalizedTexts.ChangeLanguage += _ => ShowRefillCost();
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        LevelFlow.HideRestaurantHud();
        ShowLives(Lives.Count);
        if (Lives.IsFull)
            return;

        Lives.TimerTicked += ShowCountdown;
        Lives.CountChanged += ShowLives;
        ShowCountdown(Lives.SecondsLeft);
    }

    protected override void OnCloseComplete()
    {
        Lives.TimerTicked -= ShowCountdown;
        Lives.CountChanged -= ShowLives;
    }

    private void ShowLives(int count)
    {
        var isWaiting = count < Lives.MaxCount;
        _countText.Value = $"{count}";
        _footerText.Value = isWaiting ? Texts.Popup.NoMoreLives.BuyMoreLives : Texts.Popup.NoMoreLives.FullLives;
        _ropesContainerObject.SetActive(isWaiting);
        _fullHearts.Node.SetActive(!isWaiting);
        _refillButton.SetVisible(isWaiting);
        ShowRefillCost();
    }

    private void ShowRefillCost() => _refillButtonText.Value = $"{Texts.Popup.NoMoreLives.RefillLives}<q=Coin>{Lives.RefillCost}";

    private void ShowCountdown(float secondsLeft) =>
        _timeToNextLifeText.Value = $"{Texts.Popup.NoMoreLives.TimeToNextLife} {secondsLeft.ToTimeFormat(includeHours: false)}";

    private void OnRefillButtonClicked()
    {
        var cost = Lives.RefillCost;
        if (!LevelFlow.CanPay(cost))
            return;

        // The popup leaves as it is, without turning into its view of full lives on the way.
        Lives.CountChanged -= ShowLives;
        Storage.SaveTogether(() =>
        {
            PlayerData.Coins.Spend(cost);
            Lives.Refill();
        });
        CloseLast();
        LevelFlow.ShowRestaurantHud();
        LivesBought?.Invoke(Lives.MaxCount, cost);
    }
}
