using Kitchen.Foundation;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>A row of look buttons with at most one selected. It sinks off the screen to make way for another.</summary>
public abstract class LookRow : Element
{
    private const float ShowPositionY = 0;
    private const float HidePositionY = -4;
    private const float SlideDuration = 0.5f;
    private const float ButtonPitch = 3;

    private CustomizationButton? _selectedItem;

    /// <summary>Another look than before has been selected, by a tap or by <see cref="Select"/>.</summary>
    public event Action<byte>? SelectionChanged;

    /// <summary>Those beyond the group's last look are inactive.</summary>
    [Bind]
    public List<CustomizationButton> ItemButtons { get; private set; } = null!;

    public byte? Selected => _selectedItem?.CustomizationId;

    /// <summary>A look that has no button is ignored.</summary>
    public void Select(byte look)
    {
        if (ItemButtons.Find(button => button.Node.IsActive && button.CustomizationId == look) is { } found)
            OnButtonClicked(found);
    }

    /// <summary>Leaves nothing selected.</summary>
    public void Close()
    {
        _selectedItem?.Unselect();
        _selectedItem = null;
    }

    public void SetShown(bool isShown, bool animate)
    {
        var y = isShown ? ShowPositionY : HidePositionY;
        Node.KillTweens();
        if (animate)
            Node.TweenLocalMoveY(y, SlideDuration);
        else
            Node.SetLocalPositionY(y);
    }

    protected override void OnAwake() => ItemButtons.ForEach(button => button.Click += OnButtonClicked);

    /// <summary>Gives each look from <paramref name="firstLook"/> on a button, and centres those.</summary>
    protected void Offer(List<CustomizationData> looks, int firstLook)
    {
        Close();
        var count = Math.Min(looks.Count - firstLook, ItemButtons.Count);
        foreach (var (place, button) in ItemButtons.Index())
        {
            button.Node.SetActive(place < count);
            if (place >= count)
                continue;

            button.Init((byte)(firstLook + place), looks[firstLook + place]);
            button.SetLocalPositionX((place - (count - 1) / 2f) * ButtonPitch);
        }
    }

    private void OnButtonClicked(CustomizationButton button)
    {
        if (button == _selectedItem)
            return;

        Close();
        _selectedItem = button;
        button.Select();
        SelectionChanged?.Invoke(button.CustomizationId);
    }
}
