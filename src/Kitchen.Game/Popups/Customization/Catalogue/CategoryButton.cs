/*
 * Shows one collection's icon as a tab and reports clicks on itself through Clicked, from which
 * the tab column reads Data to select that collection.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The tab of one collection, greyed unless it is the selected one.</summary>
public sealed class CategoryButton : Button, ICreatable, IReleasable
{
    private static readonly Vector2 IconRoom = new(56, 56);
    private static readonly Color Unselected = new(0.5f, 0.5f, 0.5f);

    [Bind] private SpriteRenderer _icon = null!;

    public event Action<CategoryButton>? Clicked;

    public Category Data { get; private set; } = null!;

    public void OnCreate()
    {
        Click += SoundManager.UI.Button.PlayPositiveClickSound;
        Click += () => Clicked?.Invoke(this);
    }

    /// <summary>
    /// The column subscribes again each time it takes a button, so handlers left here would run
    /// beside the new ones.
    /// </summary>
    public void OnReleased() => Clicked = null;

    /// <summary>A locked collection keeps its picture to itself.</summary>
    public void Init(Category category, bool locked = false)
    {
        Data = category;
        // Set both ways, since a reused button may have been locked before.
        _icon.Enabled = !locked;
        _icon.SetSpriteToFit(category.IconSpriteId, IconRoom);
    }

    public void SetSelected(bool isSelected) => _icon.Color = isSelected ? Color.White : Unselected;
}
