/*
 * Pictures the analytics switch, and what follows from it, in the restaurant. SwitchedOn does the
 * shared walk there before a shot's own act runs, so an act starts with the settings popup just
 * used.
 */
using Kitchen.Popups;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Playtest;

/// <summary>The tester's view of the analytics events.</summary>
internal sealed class AnalyticsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        SwitchedOn("switch", () => { }),
        SwitchedOn("window", ShopDriver.ClosePopup),
        SwitchedOn("log", () =>
        {
            // Returns only once the top popup has changed.
            ShopDriver.ClosePopup();
            Click("AnalyticsLogWindow/ShowButton");
        }),
    ];

    private static Shot SwitchedOn(string name, Action act) => new($"analytics/{name}", () =>
    {
        EnterRestaurant(new PreparedSave { Level = 2 });
        ShopDriver.LogIn();
        OpenPopup<SettingsPopup>();
        Click("AnalyticsSwitch");
        act();
        RunFor(0.5f);
    })
    { Environment = "stage" };
}
