/*
 * Lists the pictures of the game's locations as named shots, each with an action that sets the
 * scene up and frames it. Most go through Restaurant, which builds the location afresh, finishes
 * the days if a look is asked for, and then runs the shot's own framing step. The France shot sets
 * up its location itself.
 */
using Kitchen.World;
using static Kitchen.Playtest.LocationDriver;

namespace Kitchen.Playtest;

/// <summary>Each zone as the story finds it and in each of its looks, the whole lot, and the terrace in France.</summary>
internal sealed class WorldShots : IShotList
{
    private const int LastDay = 6;
    private const float ZoneZoom = 0.42f;

    private static readonly (string Name, float X, float Z)[] Zones =
    [
        ("truck", 4.05f, 6.95f), ("court", 8.25f, 7), ("family", 12.55f, 7), ("garden", 11.45f, 11.4f), ("terrace", 5.2f, 11.6f),
    ];

    /// <summary>
    /// The first query gives 5 zones times 4 states, 20 shots: look 0 is named truck-start, look 2
    /// truck-look2. Names have to stay distinct, as they are built from the zone and the state
    /// alone.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. from zone in Zones
           from look in Enumerable.Range(0, 4)
           let state = look == 0 ? "start" : $"look{look}"
           select Restaurant($"{zone.Name}-{state}", look, () => LookAt(zone.X, zone.Z, ZoneZoom)),
        .. Zones.Select(zone => Restaurant($"{zone.Name}-premium", 1, () =>
        {
            WearPremiumLooks();
            LookAt(zone.X, zone.Z, ZoneZoom);
        })),
        Restaurant("wide-start", 0, () => LookAt(7, 8.5f, 1)),
        .. from x in new[] { -9, 30 }
           from z in new[] { -9, 30 }
           select Restaurant($"corner-{(x < 0 ? "west" : "east")}-{(z < 0 ? "south" : "north")}", 1, () =>
           {
               LookAt(x, z, 1);
               RunFor(1);
           }),
        new("world/france", () =>
        {
            SetUpLocation(LocationId.France);
            LookAt(4.4f, 5.9f, 0.8f);
        }),
        Restaurant("building", 0, () =>
        {
            // The camera is placed before the changes, so the animations of removing and building
            // start within the view; the strip covers 1.4 seconds.
            LookAt(4.5f, 6.7f, ZoneZoom);
            BuildingManager.Remove("USA_day1_scrap", animate: true);
            BuildingManager.Build("USA_day1_flowers", null, animate: true);
        }) with { StripSeconds = 1.4f },
        Restaurant("long-press", 1, () =>
        {
            LookAt(4.5f, 7.6f, 0);
            PressPointer(Canvas.Size / 2);
            RunFor(0.45f);
        }),
        Restaurant("notice", 0, () =>
        {
            LookAt(4.5f, 7.6f, 0.25f);
            HoldPointer(Canvas.Size / 2, 1);
        }),
    ];

    /// <summary>
    /// Look 0 leaves the location as SetUpLocation makes it; 1 to 3 finish the days up to LastDay
    /// in that look. The framing step comes last because it acts on the finished place.
    /// </summary>
    private static Shot Restaurant(string name, int look, Action frame) => new($"world/{name}", () =>
    {
        SetUpLocation();
        if (look > 0)
            FinishDays(LastDay, (byte)look);
        frame();
    });

    private static void WearPremiumLooks()
    {
        var groups = LocationFacade.LocationDatabase.GetAllGroups();
        // Groups without a premium customization are left out, as index 0 would point at nothing
        // in them.
        foreach (var group in groups.Where(group => group.PremiumCustomizations.Count > 0))
            LocationFacade.Factory.ChangeGroupCustomization(LocationManager.Get(group.Id)!, 0, isPremium: true);
    }
}
