/*
 * Shows the star balance through the base class and animates spending. Spent changes only what the
 * label says; the balance stays as it is until the caller takes the stars.
 */
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The stars that pay for the restaurant's tasks.</summary>
public sealed class StarsIndicator : BalanceIndicator
{
    private const int DebugGift = 10;
    private const float SecondsBetweenStars = 0.2f;

    public override PlayerData.Balance Balance => PlayerData.Stars;

    protected override IndicatorMotion Motion { get; } = new(
        Rest: new(60, 93), Gone: new(60, 122), ShowDelay: 0.115f, UnstretchDelay: 0.15f, HideDelay: 0.045f,
        FadeOut: (0.15f, 0.175f), Stretch: (0.15f, 0.105f, 1.46f));

    public override void Initialize()
    {
        base.Initialize();
        // Joins the base class's click handler, so in debug mode a tap can both open the popup and
        // add ten stars.
        if (DebugModeManager.IsEnabled)
            Button.Click += () => Balance.Add(DebugGift);
    }

    /// <summary>Flies stars to where they are spent and counts the label down. The caller spends them afterwards.</summary>
    public void Spent(int count, Vector3 destination, Action? completeCallback)
    {
        var flights = Tween.Sequence().OnComplete(completeCallback);
        foreach (var index in Enumerable.Range(0, count))
        {
            var star = Recycler.Get<StarView>();
            star.Position2D = IconSpriteTransform.Position.XY();
            flights.Insert(index * SecondsBetweenStars, star.Play(Position, destination));
            // The balance is read when the callback runs, so it must stay unspent until the
            // flights end, or stars would be counted twice. With a balance of 5 and a count of 3,
            // the label shows 4, 3 and 2 at 0, 0.2 and 0.4 seconds.
            flights.InsertCallback(index * SecondsBetweenStars, () => SetValue(Balance.Count - (index + 1)));
        }
    }

    protected override void OnButtonClicked() => PopupManager.Open<StarTutorialPopup>();
}
