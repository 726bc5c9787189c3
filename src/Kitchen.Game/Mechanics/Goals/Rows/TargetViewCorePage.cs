using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Mechanics;

/// <summary>A goal on the level page: what is left of it, and a tick once it is met.</summary>
public sealed class TargetViewCorePage : TargetView
{
    [Bind] private Text _countText = null!;
    [Bind] private SpriteRenderer _completionSprite = null!;

    protected override Renderer[] Parts => [IconSprite, _countText, _completionSprite];

    public void Init(Target target)
    {
        _countText.Show();
        _completionSprite.Hide();
        IconSprite.SetSprite(target.SpriteName);
        OnUpdated(target);
    }

    public void OnUpdated(Target target)
    {
        PlayUpdatedAnimation();
        _countText.Value = $"x{target.CountLeft}";
    }

    public void PlayUpdatedAnimation() => Node.Pulse();

    public void OnCompleted()
    {
        _countText.Hide();
        _completionSprite.Show();
    }

    public void Unload() => Recycler.Release(this);
}
