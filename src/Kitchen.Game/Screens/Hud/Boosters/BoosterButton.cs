using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>
/// The button of a booster on the level page. It shows the stock, and hands its clicks and its figure to the booster.
/// </summary>
public abstract class BoosterButton : ButtonWithContent
{
    [Bind] private Node _badge = null!;

    public abstract BoosterType Type { get; }

    /// <summary>Carries the booster's figure, which rests on the button unseen.</summary>
    [Bind] public Node AnimationContainer { get; private set; } = null!;

    [Bind("Icon")] protected SpriteRenderer Sprite { get; private set; } = null!;

    [Bind] protected Rig Animation { get; private set; } = null!;

    private string UnlockedSpriteName => $"Booster/{Type}";

    protected override void OnCreated()
    {
        PlayerData.Boosters.CountChanged += OnCountChanged;
        PlayerData.Boosters.Unlocked += OnUnlocked;
        Initialize();
    }

    protected override void OnDestroy()
    {
        PlayerData.Boosters.CountChanged -= OnCountChanged;
        PlayerData.Boosters.Unlocked -= OnUnlocked;
    }

    protected abstract void Initialize();

    private void OnCountChanged(BoosterType type, int count)
    {
        if (type == Type)
            SetText(count == 0 ? "+" : count);
    }

    private void OnUnlocked(BoosterType type)
    {
        if (type != Type)
            return;
        Sprite.SetSprite(UnlockedSpriteName);
        CurrentSprite.SetSprite("Booster/Button");
        _badge.SetActive(true);
    }
}
