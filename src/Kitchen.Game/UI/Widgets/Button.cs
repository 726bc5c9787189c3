using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>A control that clicks on release, wherever that is, unless it or the finger has travelled since the press.</summary>
public class Button : Control
{
    // The button around this one in a chain of hovers; no button is ever put inside another, so nothing sets it.
#pragma warning disable CS0649
    private readonly Button? _parentUiItem;
#pragma warning restore CS0649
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

    /// <summary>Lets the button take part in a chain of hovers, when the pointer is over a button inside it.</summary>
    public bool IsHoverEnabled { get; set; }

    /// <summary>The sprite on the button's own node, which not every button has.</summary>
    public SpriteRenderer CurrentSprite =>
        field ??= Node.Get<SpriteRenderer>() ?? throw new InvalidOperationException($"The button '{Node}' has no sprite.");

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void SetVisible(bool isVisible) => Node.SetActive(isVisible);

    /// <summary>
    /// Notes that the pointer is over the button, and over each button around it that takes hovers; true if it was over this
    /// same one, or one of those, before.
    /// </summary>
    public bool HoverOver(Button? prevHover)
    {
        if (!_isHoverOver)
            OnHoverOver?.Invoke();
        _isHoverOver = true;
        return prevHover == this || (_parentUiItem is { IsHoverEnabled: true } parent && parent.HoverOver(prevHover));
    }

    /// <summary>Notes that the pointer has left the button for another, or for none.</summary>
    public void HoverOut(Button? currHoverButton)
    {
        if (_isHoverOver)
            OnHoverOut?.Invoke();
        _isHoverOver = false;
    }

    /// <summary>Hears which button the pointer is over now; a plain button has nothing to do with it.</summary>
    public void CurrentOverUIItem(Button? overUIItem)
    {
    }

    /// <summary>Whether this button is one of those around the given one.</summary>
    public bool CheckIsUIItemChildOfMe(Button? uiItem)
    {
        for (var around = uiItem?._parentUiItem; around is not null; around = around._parentUiItem)
        {
            if (around == this)
                return true;
        }

        return false;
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
