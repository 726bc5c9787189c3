namespace Kitchen.UI;

/// <summary>A horizontal list whose items form columns.</summary>
public class HorizontalGridView : HorizontalListView
{
    /// <summary>Only places the item: the caller then appends it to <see cref="ListView.Items"/>.</summary>
    public void SetItemInColumn(ListElement element, int elementInColumn) =>
        SetItemInLine(element, elementInColumn, -Vector3.UnitY);
}
