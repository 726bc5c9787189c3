using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A block of ice around a chip, with a snowflake for each layer.</summary>
public sealed class IceView : BoardElementView, IReceivable
{
    [Bind] private SpriteRenderer _background = null!;
    [Bind] private SpriteRenderer _foreground = null!;

    public void OnReceived() => this.Conceal(_background, _foreground);

    /// <summary>Shows so many layers; with none left, the last picture stays.</summary>
    public void UpdateState(byte layersCount)
    {
        switch (layersCount)
        {
            case 1 or 2:
                _background.SetSprite($"Mechanics/Ice/{layersCount}/Background");
                _foreground.SetSprite($"Mechanics/Ice/{layersCount}/Foreground");
                _background.Show();
                break;
            case 3:
                _foreground.SetSprite("Mechanics/Ice/3");
                _background.Hide();
                break;
            case > 3:
                throw new ArgumentException("[IceView] Может быть только 3 слоя");
        }
    }

    public void PlayShatter() => FxManager.GetAndPlay(Effects.Core.IceShards, position: Position);

    public override Tween PlayAppearAnimation() => this.Grow(_background, _foreground);
}
