/*
 * Lists the areas and passes a clicked one on through the inherited ElementClicked.
 */
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The catalogue's first page.</summary>
public sealed class AreaPanelView : HidablePanelView<AreaListElement, Area>
{
    public void Init(List<Area> areas) => FillListView(areas);
}
