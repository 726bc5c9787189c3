using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A pooled row that shows one goal by its icon.</summary>
public abstract class TargetView : Element, IReleasable
{
    /// <summary>The room that the row takes in a layout, in canvas pixels, whatever it shows.</summary>
    [Setting] private Vector2 _dimensions = default;

    public override Vector2 Size => _dimensions / Canvas.PixelsPerUnit;

    [Bind] public SpriteRenderer IconSprite { get; private set; } = null!;

    /// <summary>Everything that fades with the row.</summary>
    protected abstract Renderer[] Parts { get; }

    public void SetAlpha(float value) => Parts.SetAlpha(value);

    public Sequence DoFade(float value, float duration, Ease ease) => Parts.Fade(value, duration, ease).Tag(Node);

    public void OnReleased()
    {
        Node.KillTweens();
        Scale = Vector3.One;
        SetAlpha(1);
    }
}
