using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.LocationDriver;

namespace Kitchen.Tests.World;

/// <summary>The restaurant as a new player finds it, with the look picker but without the screens.</summary>
public abstract class WorldTest : EngineTest
{
    protected const string Bench = "USA_day1_bench";
    protected const string Truck = "USA_day1_truck";
    protected const string Tables = "USA_day1_tables";
    protected const string Scrap = "USA_day1_scrap";
    protected const string Menu = "USA_day1_menu";

    protected static readonly Vector3 BenchPlace = new(4.5f, 0, 7.6f);

    protected WorldTest() => Boot();

    /// <summary>Goes on in a new process on the same saves, after a kill.</summary>
    protected static void Reopen(Action rest) => Restart(
        () =>
        {
            Boot();
            rest();
        },
        killed: true);

    protected static LocationGroup Group(string id) =>
        LocationManager.Get(id) ?? throw new ScenarioException($"'{id}' is not shown.");

    protected static string KindShown(string groupId) => Group(groupId).Objects[0].Id;

    protected static PlayerData.LocationGroupProgressData? Saved(string groupId) => PlayerData.Location.GetObjectState(groupId);

    /// <summary>Picks a look in the open picker and confirms it; its build animation has only just begun.</summary>
    protected static void Confirm(byte look)
    {
        Preview(look);
        Click(Picker().PositiveButton);
    }

    protected static void Preview(byte look) => Picker().CustomizationGroupView.Select(look);

    protected static void BackOut()
    {
        Picker().BackPressed();
        RunUntil(() => BasePopup.IsStackEmpty);
    }

    private static CustomizationPopup Picker() => GameDriver.WaitForPopup<CustomizationPopup>();

    private static void Boot()
    {
        SetUpLocation();
        Popup.Initialization();
        Await(BasePopup.Load<CustomizationPopup>());
    }
}
