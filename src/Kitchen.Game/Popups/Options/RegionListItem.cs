/*
 * Shows a region's name and picture in a list, with a mark that SetCurrent turns on or off. A tap
 * is passed on through Clicked, and the owner decides what it does.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The postcard of one region.</summary>
public sealed class RegionListItem : ListElement<LocationId>, ICreatable
{
    [Bind] private Text _regionNameText = null!;
    [Bind] private SpriteRenderer _picture = null!;
    [Bind] private SpriteRenderer _currentMark = null!;
    [Bind(".")] private Button _button = null!;

    public event Action? Clicked;

    public void OnCreate()
    {
        _button.Click += SoundManager.UI.Button.PlayPositiveClickSound;
        _button.Click += () => Clicked?.Invoke();
    }

    public void SetCurrent(bool isCurrent) => _currentMark.Enabled = isCurrent;

    protected override void OnSetData(LocationId data, bool asFloating)
    {
        _regionNameText.Value = data.ToString();
        // The enum name is part of the asset path, so renaming a region means renaming its sprite
        // too.
        _picture.SetSprite($"Popup/Region/{data}");
    }
}
