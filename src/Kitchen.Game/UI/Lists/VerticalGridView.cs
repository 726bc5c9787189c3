namespace Kitchen.UI;

/// <summary>A vertical list whose items form rows. The first row starts in the middle and springs up to the top.</summary>
public class VerticalGridView : VerticalListView
{
    /// <summary>Only places the item: the caller then appends it to <see cref="ListView.Items"/>.</summary>
    public void SetItemInRow(ListElement element, int elementInRow) => SetItemInLine(element, elementInRow, Vector3.UnitX);
}
