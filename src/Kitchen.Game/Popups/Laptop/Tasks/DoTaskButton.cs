using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The button that buys a stage: green when the stars reach its cost, red when not, and clickable either way.</summary>
public sealed class DoTaskButton : SpriteChangingButton
{
    public const string AvailableSpriteName = "Popup/Laptop/Tasks/Button/Green";
    public const string UnavailableSpriteName = "Popup/Laptop/Tasks/Button/Red";

    private static readonly Color AvailableTextShadowColor = Color.FromBytes(41, 155, 13);
    private static readonly Color UnavailableTextShadowColor = Color.FromBytes(155, 27, 13);

    [Bind("Label")] private Text _labelText = null!;

    public void SetAvailable(bool available)
    {
        SetSprite(available ? AvailableSpriteName : UnavailableSpriteName);
        _labelText.ShadowColor = available ? AvailableTextShadowColor : UnavailableTextShadowColor;
    }
}
