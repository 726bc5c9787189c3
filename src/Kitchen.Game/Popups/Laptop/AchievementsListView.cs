/*
 * Places each added element in a grid two columns wide before recording it in Items, and ignores
 * null.
 */
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A list of two columns.</summary>
public sealed class AchievementsListView : VerticalGridView
{
    private const int ElementsInRow = 2;

    public override void Add(ListElement? element)
    {
        if (element is null)
            return;

        SetItemInRow(element, ElementsInRow);
        Items.Add(element);
    }
}
