using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The box of one stage on a task's card.</summary>
public sealed class StageCheckboxView : CheckBox, ICreatable, IReleasable
{
    private const float CheckMarkScale = 0.35f;

    private static readonly Vector3 CheckMarkPosition = new(0, -0.08f, -0.3f);

    [Bind(".")] private SpriteRenderer _backgroundSprite = null!;

    private CheckMarkView? _checkMarkView;

    /// <summary>Without the scale of the popup, which is shrunk while it is closed.</summary>
    public override Vector2 Size => _backgroundSprite.LocalRect.Size;

    public void OnCreate() => Changed += OnChanged;

    public void OnReleased() => Value = false;

    public void PlayCheckMarkAnimation(Action complete)
    {
        Value = true;
        _checkMarkView!.PlayAppear2Animation(complete);
    }

    private void OnChanged(bool isTicked)
    {
        if (isTicked)
        {
            _checkMarkView ??= CheckMarkView.Attach(Node, CheckMarkPosition, CheckMarkScale);
            return;
        }

        Recycler.Release(_checkMarkView);
        _checkMarkView = null;
    }
}
