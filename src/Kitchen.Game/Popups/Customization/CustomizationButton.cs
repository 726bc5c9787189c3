/*
 * Shows one look as an icon with an optional price, and passes itself to Click when tapped. Init
 * may run again to reuse the tile for another look. Select and Unselect change only the
 * appearance, so the owner must remember which tile is chosen.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The tile of one look.</summary>
public sealed class CustomizationButton : Element
{
    private const float SelectedScale = 1.05f;
    private const float HighlightDuration = 0.3f;

    private static readonly Vector2 IconRoom = new(106, 106);

    [Bind] private SpriteRenderer _icon = null!;
    [Bind] private SpriteRenderer _highlight = null!;
    [Bind] private Text _priceText = null!;
    [Bind(".")] private Button _button = null!;

    public event Action<CustomizationButton>? Click;

    public CustomizationData Data { get; private set; } = null!;

    /// <summary>
    /// The look's index in the list that its row was filled from, not the button's place in the
    /// row.
    /// </summary>
    public byte CustomizationId { get; private set; }

    public void Init(byte look, CustomizationData data)
    {
        (CustomizationId, Data) = (look, data);
        _icon.SetSpriteToFit(data.Icon, IconRoom);
    }

    /// <summary>A price in cash, or none.</summary>
    public void ShowPrice(int? price) => _priceText.Value = price is null ? "" : $"<q=ToqueCash> {price}";

    public void Select()
    {
        Node.SetScaleXY(SelectedScale);
        _highlight.Show();
        _highlight.TweenFade(1, HighlightDuration);
    }

    public void Unselect()
    {
        Node.SetScaleXY(1);
        // A fade still running would raise the alpha again after it is set to 0, the value from
        // which Select fades in.
        _highlight.KillTweens();
        _highlight.Alpha = 0;
        _highlight.Hide();
    }

    protected override void OnAwake()
    {
        _button.Click += SoundManager.UI.Button.PlayPositiveClickSound;
        _button.Click += () => Click?.Invoke(this);
        Unselect();
    }
}
