namespace Kitchen.UI;

/// <summary>A button with an icon, a label or both: the nodes Icon and Label below it.</summary>
public abstract class ButtonWithContent : Button
{
    [Bind] private SpriteRenderer? _icon = null;
    [Bind("Label")] private Text? _text = null;

    protected bool IsIconVisible
    {
        set => _icon?.Enabled = value;
    }

    protected bool IsTextVisible
    {
        set => _text?.Visible = value;
    }

    protected void SetIcon(string spriteName) => _icon?.SetSprite(spriteName);

    protected void SetText(object text) => _text?.Value = text.ToString();

    protected override void OnAwake() => OnCreated();

    protected virtual void OnCreated()
    {
    }
}
