using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The laptop's page for prestige levels, whose two lists have nothing to show.</summary>
public sealed class PrestiegeLevelsTabView : TabView
{
    [Bind]
    public VerticalListView RegionsListView { get; private set; } = null!;

    [Bind]
    public VerticalListView PremiumItemsListView { get; private set; } = null!;

    public override void Init()
    {
    }
}

/// <summary>An item of <see cref="PrestiegeLevelsTabView.RegionsListView"/>.</summary>
public sealed class RegionView : ListElement;

/// <summary>An item of <see cref="PrestiegeLevelsTabView.PremiumItemsListView"/>.</summary>
public sealed class PremiumItemView : ListElement;
