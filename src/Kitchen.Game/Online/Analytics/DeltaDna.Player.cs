/*
 * Builds the events about the player rather than about levels or spending. Handlers pass a builder
 * to Send without waiting a frame, so they report the game as it stands when its event is raised.
 * Two fields carry state between them: the campaign, which OnAttributionChanged writes and
 * OnNewPlayer reads, and the count of skipped dialogs, which listeners added in Subscribe reset
 * and raise and OnTaskCompleted reads. WithReward also serves the event for a completed level.
 */
using System.Text.Json.Nodes;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Online;

// The player's arrival, lessons, tasks, rewards, options and clicks.
public static partial class DeltaDna
{
    /// <summary>Skips since the last cutscene began.</summary>
    private static int _dialogsSkipped;

    /// <summary>
    /// Held in memory alone, so a newPlayer event built before OnAttributionChanged has run carries
    /// no campaign.
    /// </summary>
    private static string _attributionCampaign = "";

    public enum InteractionActionType
    {
        Click,
        Swipe,
    }

    public enum InteractionElementType
    {
        Indicator,
        Button,
    }

    public enum Pages
    {
        MetaGameplay,
        CoreGameplay,
    }

    public enum Popups
    {
        BankPopup,
        BuyConsumablePopup,
        LevelFailedPopup,
    }

    public static void OnAttributionChanged(Attribution attribution)
    {
        // Stored before the event is built, because the builder reads the field for both the
        // channel and the campaign. Unlike events opened with Begin, this one goes without the
        // player's standing.
        _attributionCampaign = attribution.Campaign ?? "";
        Send(() => new AnalyticsEvent("adjustAttribution")
            .With("acquisitionChannel", _attributionCampaign)
            .With("adjAttrActivityKind", "")
            .With("adjAttrAdgroup", attribution.Adgroup ?? "")
            .With("adjAttrCampaign", _attributionCampaign)
            .With("adjAttrCreative", attribution.Creative ?? "")
            .With("adjAttrNetwork", attribution.Network ?? "")
            .With("adjAttrTrackerName", attribution.TrackerName ?? "")
            .With("adjAttrTrackerToken", attribution.TrackerToken ?? ""));
    }

    private static void OnNewPlayer()
    {
        Send(() => new AnalyticsEvent("newPlayer").With("acquisitionChannel", _attributionCampaign).AddDefaultParams());
        // Start sends both newPlayer and clientDevice only while this value is 0, so the one mark
        // stands for the two of them.
        Preferences.SetInt(NewPlayerKey, 1);
    }

    private static void OnClientDevice() => Send(() => Begin("clientDevice")
        .With("deviceName", Client.DeviceName)
        .With("deviceType", Device.DeviceType)
        .With("hardwareVersion", Device.HardwareVersion)
        .With("manufacturer", Device.Manufacturer)
        .With("operatingSystem", Device.OperatingSystem)
        .With("operatingSystemVersion", Device.OperatinSystemVersion)
        .With("timezoneOffset", Device.TimeZoneOffset));

    private static void OnGameStarted() => Send(() => Begin("gameStarted"));

    private static void OnTutorialStep(TutorialStep.TutorialStepArgs args) => Send(() => Begin("tutorialStep")
        .With("tutorialStep", args.Step)
        .With("tutorialStepNumber", args.Number)
        .With("tutorialType", args.IsInitial ? "initial" : "contextual")
        .With("tutorialMandatory", args.IsUnskippable));

    /// <summary>
    /// The stage picks the modules and the customization and is joined to the task's id, so a task
    /// with several stages gets a separate taskID for each: id 7 at stage 1 gives 7_1.
    /// </summary>
    private static void OnTaskCompleted(Task task, int stage) => Send(() =>
    {
        // The divisor for the skipped share, which is a whole percentage: 1 skip in 3 dialogs
        // gives 100 / 3 = 33. Multiplying by 100 first matters, as 1 / 3 in integers would be 0. A
        // stage without dialogs reports 0 and avoids a division by zero.
        var dialogues = task.Stages[stage].Modules.Count(module => module.ModuleType == ModuleType.Dialog);
        return Begin("taskCompleted")
            .With("taskName", task.Title)
            .With("taskID", $"{task.Id}_{stage}")
            .With("city", City)
            .With("region", Region)
            .With("taskDay", PlayerData.Story.CurrentDay)
            .With("narrativeAvailable", dialogues)
            .With("narrativeSkipped", dialogues == 0 ? 0 : _dialogsSkipped * 100 / dialogues)
            .With("customization", task.GetParams(stage).CustomizableObject is { Length: > 0 } id ? id : "None")
            .With("taskTimer", 0);
    });

    private static void OnFacebookLoginSucceeded() => Send(() => Begin("socialConnect").With("socialPlatform", "FACEBOOK"));

    private static void OnDailyRewardClaimed() => Send(() =>
    {
        // The index has moved on to the next day, and from the last day to 0.
        var (index, cycle) = (DailyReward.RewardIndex, DailyReward.Cycle);
        // An empty cycle is caught here too, since 0 >= 0, so the lookup below never gets -1.
        if (index >= cycle.Count)
        {
            Log.Error($"Invalid daily reward index: {index}");
            return null;
        }

        // In a cycle of 7, index 3 means that day 3 was claimed, at cycle[2]; index 0 means day 7,
        // at cycle[6].
        var day = index == 0 ? cycle.Count : index;
        return Begin("reward").WithReward($"Daily_Login_{day}", Products.Of(cycle[day - 1]), "DAILY_REWARD");
    });

    private static void OnGiftReceived(Reward[] rewards) => Send(() =>
        Begin("reward").WithReward($"Day_Completed_{PlayerData.Story.CurrentDay}", Products.Of(rewards), "DAY_COMPLETED"));

    private static AnalyticsEvent WithReward(this AnalyticsEvent analyticsEvent, string name, Products products, string type) =>
        analyticsEvent
            .With("reward", new JsonObject { ["rewardName"] = name, ["rewardProducts"] = products.ToJson() })
            .With("rewardType", type);

    private static void SendOption(string option, string action) =>
        Send(() => Begin("options").With("option", option).With("action", action));

    /// <summary>
    /// The location is a plain Enum so that a value of either Pages or Popups fits.
    /// </summary>
    private static void SendClick(Enum location, string name, InteractionElementType type = InteractionElementType.Button) =>
        Send(() => Begin("uiInteraction")
            .With("UIAction", InteractionActionType.Click)
            .With("UILocation", location)
            .With("UIName", name)
            .With("UIType", type));
}
