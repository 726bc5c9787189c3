using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A control that clicks on release, wherever that is, unless it or the finger has travelled since the press.</summary>
public class Button : Control
{
    private bool _isHoverOver;

    /// <summary>Raised after every click of any button.</summary>
    public static event Action<Button>? StaticClick;

    public event Action? Click;

    /// <summary>Raised before <see cref="Click"/> on the next click only.</summary>
    public event Action? ClickOnce;

    public event Action? OnHoverOver;

    public event Action? OnHoverOut;

    /// <summary>The child that holds the icon and the label.</summary>
    [Bind("Content")]
    public Node? ContentContainer { get; private set; }

    public bool HasClickHandler => Click is not null;

    /// <summary>The sprite on the button's own node, which not every button has.</summary>
    public SpriteRenderer CurrentSprite =>
        field ??= Node.Get<SpriteRenderer>() ?? throw new InvalidOperationException($"The button '{Node}' has no sprite.");

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void SetVisible(bool isVisible) => Node.SetActive(isVisible);

    /// <summary>Notes that the pointer is over the button; true if it was over this same one before.</summary>
    public bool HoverOver(Button? prevHover)
    {
        if (!_isHoverOver)
            OnHoverOver?.Invoke();
        _isHoverOver = true;
        return prevHover == this;
    }

    public void HoverOut()
    {
        if (_isHoverOver)
            OnHoverOut?.Invoke();
        _isHoverOver = false;
    }

    public override void Unpress(InputTouch touch)
    {
        // A handler that throws must not leave the button, and the list around it, pressed for good.
        if (IsPressed && Interactively && !IsMoved && !IsTouchDragged)
            Log.Guard(RaiseClick);
        Log.Guard(() => base.Unpress(touch));
    }

    private void RaiseClick()
    {
        try
        {
            ClickOnce?.Invoke();
        }
        finally
        {
            ClickOnce = null;
        }

        Click?.Invoke();
        StaticClick?.Invoke(this);
    }
}
