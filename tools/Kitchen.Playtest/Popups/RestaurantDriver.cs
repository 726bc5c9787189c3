using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;
using TaskView = Kitchen.Popups.TaskView;

namespace Kitchen.Playtest;

/// <summary>Works the restaurant's popups with the pointer: the laptop, the gift, the look pickers and the catalogue.</summary>
public static class RestaurantDriver
{
    private const float SceneTimeout = 180;

    public static TaskTabView TasksTab => BasePopup.Get<LaptopPopup>()!.TasksTabView;

    public static List<TaskView> Cards => [.. TasksTab.ListView.Items.Cast<TaskView>()];

    /// <summary>For <see cref="PreparedSave.Edit"/>: so many of the saved day's tasks are done and ticked off.</summary>
    public static void CloseTasks(int count)
    {
        DayData.Load(LocationId.USA, PlayerData.Story.CurrentDay, out var day);
        PlayerData.Story.TotalFollowers = FollowersManager.CalculateFollowersInTasks(day!.Tasks);
        foreach (var task in day.Tasks.Take(count))
        {
            PlayerData.Story.AddFollowers(FollowersManager.GetFollowersByTask(task));
            task.Stages.ForEach(_ => PlayerData.Story.CompleteStage(task.Id, task.Stages.Count));
            PlayerData.Story.CloseTask(task.Id);
        }
    }

    /// <summary>Enters the restaurant as it is on the morning after some days.</summary>
    public static void EnterBuiltRestaurant(int days, PreparedSave save)
    {
        EnterRestaurant(save with { Day = Math.Min(days + 1, 6) });
        LocationDriver.FinishDays(days);
        RunFor(1);
    }

    /// <summary>Clicks the laptop's button and waits until it has opened; its check marks may then still be drawing.</summary>
    public static LaptopPopup OpenLaptop()
    {
        Click(MetaGameplayPage.LaptopButton);
        return WaitForPopup<LaptopPopup>();
    }

    public static void WaitForInput() => RunUntil(() => InputManager.Instance.IsInputEnabled, what: "input to return");

    /// <summary>Clicks a card's button in the open laptop and waits until the stage's scene has begun.</summary>
    public static void BuyStage(int card = 0)
    {
        WaitForInput();
        RunFor(0.3f);
        Click(Cards[card].DoButton);
        RunUntil(() => CutsceneController.IsPlaying, what: "the stage's scene");
    }

    /// <summary>Skips the dialogue of the running scene and confirms what it asks, until it ends or something else holds.</summary>
    public static void PlayScene(Func<bool>? until = null)
    {
        var deadline = Clock.RealTime + SceneTimeout;
        while (CutsceneController.IsPlaying && until?.Invoke() != true)
        {
            if (Clock.RealTime > deadline)
                throw new ScenarioException("The scene does not end.");

            if (BaseMessageBox.Head is DialogSpeakers { State: ViewState.Open, CanTap: true } dialogue)
                Click(dialogue.SkipButton);
            else if (BasePopup.Top is CustomizationPopup { State: ViewState.Open } picker)
                Click(picker.PositiveButton);
            else if (BasePopup.Top is EnterNamePopup { State: ViewState.Open } entry)
                Click(entry.ConfirmButton);
            else
                RunFrames();
        }

        RunFor(1);
    }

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
