using Kitchen.Foundation;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Playtest;

/// <summary>Works the restaurant's popups with the pointer: the laptop, the gift, the look pickers and the catalogue.</summary>
public static class RestaurantDriver
{
    public static TaskTabView TasksTab => BasePopup.Get<LaptopPopup>()!.TasksTabView;

    public static List<TaskView> Cards => [.. TasksTab.ListView.Items.Cast<TaskView>()];

    /// <summary>Clicks the laptop's button and waits until it has opened; its check marks may then still be drawing.</summary>
    public static LaptopPopup OpenLaptop()
    {
        Click(MetaGameplayPage.LaptopButton);
        return WaitForPopup<LaptopPopup>();
    }

    public static void WaitForInput() => RunUntil(() => InputManager.Instance.IsInputEnabled, what: "input to return");

    public static GiftMessageBox WaitForGift()
    {
        RunUntil(() => BaseMessageBox.Head is GiftMessageBox { State: ViewState.Open }, what: "the gift");
        RunFor(0.6f);
        return BaseMessageBox.Get<GiftMessageBox>()!;
    }

    /// <summary>Unwraps the gift and sends its rewards to the counters.</summary>
    public static void CollectGift()
    {
        var touchArea = WaitForGift().TouchArea!;
        Click(touchArea);
        RunFor(1);
        Click(touchArea);
        RunUntil(() => BaseMessageBox.Head is not GiftMessageBox);
        RunFor(0.5f);
    }

    /// <summary>Opens the picker on a group, as a long press does.</summary>
    public static CustomizationPopup Restyle(string groupId)
    {
        CustomizationManager.Customize(LocationManager.Get(groupId)!);
        var picker = WaitForPopup<CustomizationPopup>();
        RunFor(0.5f);
        return picker;
    }

    public static void OpenCatalogue()
    {
        Click(MetaGameplayPage.PremiumStoreButton);
        WaitForPopup<PremiumCatalogPopup>();
    }

    /// <summary>Clicks an area, or a product, on the catalogue's shown page.</summary>
    public static void ClickInCatalogue(int item)
    {
        Click(BasePopup.Get<PremiumCatalogPopup>()!.Node.GetAll<VerticalListView>(includeInactive: false)[0].Items[item]);
        RunFor(0.3f);
    }
}
