/*
 * Lays friends out two to a row and answers questions about their ticks. No selection is stored
 * here: each answer is read afresh from the boxes, and SetItemsCheck writes straight to them.
 */
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The grid of friends to pick from.</summary>
public sealed class FriendsListView : VerticalGridView
{
    private const int ElementsInRow = 2;

    public bool HasSelected => Friends.Any(friend => friend.IsSelected);

    /// <summary>True of an empty list too.</summary>
    public bool AllSelected => Friends.All(friend => friend.IsSelected);

    /// <summary>
    /// The cast throws on an element of another type, so only FriendElementView may be added to
    /// this grid.
    /// </summary>
    private IEnumerable<FriendElementView> Friends => Items.Cast<FriendElementView>();

    public override void Add(ListElement? element)
    {
        if (element is null)
            return;

        SetItemInRow(element, ElementsInRow);
        Items.Add(element);
    }

    /// <summary>
    /// Builds a new list, so ticks changed while a request is under way do not alter the ids
    /// already taken.
    /// </summary>
    public List<string> GetSelectedElementIds() => [.. Friends.Where(friend => friend.IsSelected).Select(friend => friend.Id)];

    public void RemoveWithId(string id) => Remove(Items.FindIndex(item => ((FriendElementView)item).Id == id));

    public void SetItemsCheck(bool value)
    {
        foreach (var friend in Friends)
            friend.IsSelected = value;
    }

    public void SetAlpha(float value)
    {
        foreach (var friend in Friends)
            friend.SetAlpha(value);
    }

    public Sequence PlayShowAnimation() => Tween.Together(Friends.Select(friend => friend.PlayShowAnimation()));

    public Sequence PlayHideAnimation() => Tween.Together(Friends.Select(friend => friend.PlayHideAnimation()));
}
