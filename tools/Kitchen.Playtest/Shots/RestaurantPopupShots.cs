/*
 * Plays the story up to a chosen point and then opens the popup that belongs there. The scenarios
 * build on each other: DoTask buys a stage and skips its scene, TickOffTask adds the laptop,
 * EarnGift waits for the gift, Unwrap opens it and SendRewards taps the rewards away. A change to
 * an early step therefore alters each later picture. The options need no story and open over a
 * plain save.
 */
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Playtest.RestaurantDriver;
using static Kitchen.Playtest.StoryDriver;

namespace Kitchen.Playtest;

/// <summary>The laptop, the gift, the new day, the look pickers, the catalogue and the options.</summary>
internal sealed class RestaurantPopupShots : IShotList
{
    private const string Bench = "USA_day1_bench";

    public IEnumerable<Shot> Shots =>
    [
        new("laptop/tasks", OpenBusyLaptop),
        new("laptop/star-flight", BuyWithStars) { StripSeconds = 1.8f },
        new("laptop/check-mark", () => TickOffTask(1)) { StripSeconds = 2 },
        new("laptop/no-tasks", OpenLaptopInFrance),
        new("laptop/prestige", () => OpenTab("PrestiegeLevelsButton")),
        new("laptop/news", () => OpenTab("NewsButton")),
        new("day/gift", () => EarnGift()),
        new("day/rewards", () => Unwrap(seconds: 0.9f)),
        new("day/rewards-flight", SendRewards) { StripSeconds = 0.9f },
        new("day/night", () => EndDay(seconds: 2)),
        new("day/new-day", () => EndDay(seconds: 6.5f)),
        new("looks/picker", PickLook),
        new("looks/picker-premium", PickPremiumLook),
        new("looks/catalogue", () => Browse(clicks: 0)),
        new("looks/catalogue-products", () => Browse(clicks: 1)),
        new("looks/premium", () => Browse(clicks: 2)),
        new("options/settings", Open<SettingsPopup>),
        new("options/language", Open<SelectLanguagePopup>),
        new("options/notifications", Open<NotificationsPopup>),
        new("options/regions", Open<RegionSelectionPopup>),
        new("options/name", Open<EnterNamePopup>),
        new("options/exit", AskToExit),
    ];

    private static void Open<T>()
        where T : BasePopup
    {
        EnterRestaurant(new PreparedSave());
        OpenPopup<T>();
    }

    private static void AskToExit()
    {
        EnterRestaurant(new PreparedSave());
        BasePage.GetPage<MetaGameplayPage>()!.BackPressed();
        RunFor(1);
    }

    /// <summary>
    /// Starts with task 8 of day 2 still open and two stars in hand, then buys a stage. The
    /// laptop's tab pictures and the star flight start from here too.
    /// </summary>
    private static void OpenBusyLaptop()
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 8) with { Stars = 2 });
        BuyStage();
        SkipScene();
        OpenLaptop();
        RunFor(1.5f);
    }

    private static void OpenLaptopInFrance()
    {
        EnterRestaurant(new PreparedSave());
        LocationDriver.EnterLocation(LocationId.France);
        OpenLaptop();
    }

    private static void OpenTab(string button)
    {
        OpenBusyLaptop();
        Click(button);
        RunFor(0.5f);
    }

    /// <summary>
    /// No time runs after the click, so that the strip catches the stars from the start of their
    /// flight.
    /// </summary>
    private static void BuyWithStars()
    {
        OpenBusyLaptop();
        Click(Cards[0].DoButton);
    }

    private static void DoTask(int task)
    {
        EnterRestaurant(StoryProgress.Before(day: 1, task));
        BuyStage();
        SkipScene();
    }

    private static void TickOffTask(int task)
    {
        DoTask(task);
        OpenLaptop();
    }

    /// <summary>
    /// Task 7 of day 1 is the one whose completion brings the gift. The box is returned so that
    /// Unwrap can click it; the plain gift picture ignores it.
    /// </summary>
    private static GiftMessageBox EarnGift()
    {
        TickOffTask(7);
        return WaitForGift();
    }

    private static void Unwrap(float seconds)
    {
        Click(EarnGift().TouchArea!);
        RunFor(seconds);
    }

    /// <summary>
    /// The rewards get two seconds to come out before the tap, which is the last step, so the strip
    /// begins with their departure.
    /// </summary>
    private static void SendRewards()
    {
        Unwrap(seconds: 2);
        Click(BaseMessageBox.Head!.TouchArea!);
    }

    /// <summary>
    /// Runs one second less than it is told: 2 becomes 1, and 6.5 becomes 5.5. A value below 1
    /// would ask for negative time.
    /// </summary>
    private static void EndDay(float seconds)
    {
        DoTask(8);
        RunFor(seconds - 1);
    }

    /// <summary>
    /// The restyled bench offers its looks as buttons, and index 1 is the second of them. The save
    /// carries 45 cash, which the premium picture inherits.
    /// </summary>
    private static void PickLook()
    {
        EnterRestaurant(StoryProgress.Before(day: 2, task: 1) with { Cash = 45 });
        Click(Restyle(Bench).CustomizationGroupView.ItemButtons[1]);
        RunFor(1);
    }

    /// <summary>
    /// The premium group must have opened before one of its looks can be clicked, hence the pause
    /// between the two clicks.
    /// </summary>
    private static void PickPremiumLook()
    {
        PickLook();
        Click("OpenPremiumCustomizationButton");
        RunFor(0.6f);
        Click("PremiumGroupView/Look1");
        RunFor(1);
    }

    /// <summary>
    /// Each click takes the first entry of whatever the catalogue shows by then, so the count is
    /// the depth: 0 stays on the opening view, 1 goes a step in and 2 a step further.
    /// </summary>
    private static void Browse(int clicks)
    {
        EnterRestaurant(StoryProgress.Before(day: 3, task: 1) with { Cash = 45 });
        OpenCatalogue();
        for (var i = 0; i < clicks; i++)
            ClickInCatalogue(0);
        RunFor(1.5f);
    }
}
