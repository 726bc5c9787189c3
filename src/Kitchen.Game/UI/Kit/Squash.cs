using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>
/// Squashes the control on this node while it is held and lets it bounce back. Only its sprite and its content are scaled,
/// so the node stays free for other animations.
/// </summary>
public sealed class Squash : Component
{
    private const float DownDuration = 0.06f;
    private const float UpDuration = 0.24f;
    private const float Bounce = 4;

    private static readonly Vector2 Squashed = new(0.96f, 0.92f);

    [Bind(".")] private Control _control = null!;
    [Bind(".")] private SpriteRenderer? _sprite = null;
    [Bind] private Node? _content = null;

    private Vector3 _spriteScale;
    private Vector3 _contentScale;
    private Vector2 _factor = Vector2.One;

    protected override void OnAwake()
    {
        // That kind has a bounce of its own.
        if (_control is AnimatedButton)
            return;

        (_spriteScale, _contentScale) = (_sprite?.Scale ?? default, _content?.LocalScale ?? default);
        _control.Down += () => TweenTo(Squashed, DownDuration);
        _control.Release += LetGo;
        _control.Cancel += LetGo;
    }

    private void LetGo() => TweenTo(Vector2.One, UpDuration).Ease(Ease.OutBack, Bounce);

    private Tween TweenTo(Vector2 factor, float duration)
    {
        this.KillTweens();
        return Tween.To(() => _factor, Show, factor, duration).Tag(this);
    }

    private void Show(Vector2 factor)
    {
        _factor = factor;
        _sprite?.Scale = _spriteScale * factor.WithZ(1);
        _content?.LocalScale = _contentScale * factor.WithZ(1);
    }
}
