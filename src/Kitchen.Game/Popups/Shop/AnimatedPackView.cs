using Kitchen.Foundation;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A tile of the bank. All of it is one button, whose face is painted on the background.</summary>
public abstract class AnimatedPackView : ListElement, ICreatable
{
    private const float StartScale = 0.55f;

    /// <summary>What the animations scale, so that the list around the tile sees a steady size.</summary>
    [Bind("Body")] private SpriteRenderer _backgroundSprite = null!;

    /// <summary>What is written on the button's face, and sinks with it.</summary>
    [Bind] private Node _face = null!;

    [Setting] private Vector2 _facePressedPosition = Vector2.Zero;

    private List<Renderer> _renderers = [];
    private string _unpressedSpriteName = "";
    private Vector2 _faceUnpressedPosition;

    [Bind(".")]
    public Button Button { get; private set; } = null!;

    public virtual void OnCreate()
    {
        _renderers = Node.GetAll<Renderer>();
        _unpressedSpriteName = _backgroundSprite.Sprite!.Name;
        _faceUnpressedPosition = _face.LocalPosition.XY();
        Button.Down += PlayDownAnimation;
        Button.Release += PlayUpAnimation;
        Button.Cancel += PlayUpAnimation;
    }

    public Sequence PlayShowAnimation()
    {
        Node.KillTweens();
        _renderers.SetAllAlphas(0);
        _backgroundSprite.Node.SetScaleXY(StartScale);
        return Tween.Together(_renderers.FadeAll(1, 0.135f, Ease.InOutSine), PopAnimation.Grow(_backgroundSprite.Node)).Tag(Node);
    }

    public Sequence PlayHideAnimation()
    {
        Node.KillTweens();
        return PopAnimation.Shrink(_backgroundSprite.Node).Insert(0.108f, _renderers.FadeAll(0, 0.162f, Ease.InOutSine));
    }

    private void PlayDownAnimation()
    {
        _backgroundSprite.SetSprite($"{_unpressedSpriteName}/Pressed");
        _face.SetLocalPositionXY(_facePressedPosition);
    }

    private void PlayUpAnimation()
    {
        _backgroundSprite.SetSprite(_unpressedSpriteName);
        _face.SetLocalPositionXY(_faceUnpressedPosition);
    }
}
