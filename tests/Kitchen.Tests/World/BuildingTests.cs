/*
 * Checks that changes made to the groups of a location show in the scene, reach the save at the
 * right moment and come back after a reload. BuildingManager calls alter the scene and buffer a
 * change in LocationChanges. SaveChanges writes that buffer out, while Clear or entering another
 * location drops it. The tests step time with RunFor, then compare what stands in the scene
 * (Group, KindShown) with what is stored (Saved). EnterLocation reloads the scene, and Reopen runs
 * its assertions after a restart from saved data. The later tests cover animations, fog over
 * closed zones and walkable paths.
 */
using Kitchen.Player;
using Kitchen.World;
using static Kitchen.Playtest.LocationDriver;

namespace Kitchen.Tests.World;

public sealed class BuildingTests : WorldTest
{
    [Fact]
    public void ChangesOutliveAReloadOnlyIfTheyWereNotDropped()
    {
        // Both calls act on the scene, but neither writes to the save, so Saved(Menu) is still
        // null a second later.
        BuildingManager.Build(Menu, null, animate: false);
        BuildingManager.Remove(Scrap, animate: true);
        RunFor(1);
        Assert.Null(LocationManager.Get(Scrap));
        Assert.Null(Saved(Menu));

        // With the buffer dropped, the reload builds from the save alone and the menu is gone
        // again.
        LocationChanges.Clear();
        EnterLocation();
        Assert.Null(LocationManager.Get(Menu));

        BuildingManager.Build(Menu, null, animate: false);
        BuildingManager.Remove(Scrap, animate: false);
        LocationChanges.SaveChanges();
        Reopen(
            () => Assert.Equal((true, false), (LocationManager.Get(Menu) is not null, LocationManager.Get(Scrap) is not null)));
    }

    [Fact]
    public void ChangesBufferedInOneLocationAreNotSavedIntoAnother()
    {
        // The menu is buffered for the first location and not saved before the move, so it must be
        // neither written during the move nor carried into France.
        BuildingManager.Build(Menu, null, animate: false);
        EnterLocation(LocationId.France);
        Assert.Null(Saved(Menu));
        Assert.Single(PremiumCatalogManager.GetAreas());

        EnterLocation();
        Assert.Equal(5, PremiumCatalogManager.GetAreas().Count);
        Assert.True(Group(Bench).Locked);
    }

    [Fact]
    public void ARepairUnlocksTheChosenLookAndBackingOutLeavesTheWreck()
    {
        var outcomes = new List<string>();
        void Repair() => BuildingManager.Repair(Bench, () => outcomes.Add("done"), () => outcomes.Add("cancelled"));

        Repair();
        // Previewing swaps the look on display only. Backing out has to restore the worn bench,
        // leave the group locked, buffer nothing and keep its place blocked in the walk graph.
        Preview(2);
        BackOut();
        Assert.Equal(("bench_worn", true, false), (KindShown(Bench), Group(Bench).Locked, LocationChanges.HasChanges));
        Assert.False(WalkGraph.Active!.IsWalkable(BenchPlace));

        Repair();
        Confirm(2);
        RunFor(1);
        Assert.Equal(["cancelled", "done"], outcomes);
        LocationChanges.SaveChanges();
        EnterLocation();
        Assert.Equal(("garden-bench", false), (KindShown(Bench), Group(Bench).Locked));
    }

    [Fact]
    public void ALookIsSavedWithItsOwnPremiumFlagAndAnImpossibleOneFallsBack()
    {
        // Index 0 with the premium flag names a different look from regular index 0. Index 9 does
        // not exist for the truck, which therefore falls back to its worn look.
        PlayerData.Location.SetCustomization(Bench, 0, isPremium: true);
        PlayerData.Location.SetCustomization(Truck, 9, isPremium: true);
        EnterLocation();
        Assert.Equal(("hotdog-bench", "step-van_worn_270"), (KindShown(Bench), KindShown(Truck)));

        BuildingManager.Repair(Bench, null, null);
        // The bench still has the premium flag in the save here, so confirming regular look 3 must
        // replace the flag together with the index.
        Confirm(3);
        RunFor(1);
        LocationChanges.SaveChanges();
        EnterLocation();
        Assert.Equal("planter-bench", KindShown(Bench));
    }

    /// <summary>
    /// Saved regular look 2 is inherited as 2. Saved premium look 1 gives 0, and so does having
    /// nothing saved.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(1, true, 0)]
    [InlineData(null, false, 0)]
    public void AGroupInheritsOnlyASavedRegularLook(int? saved, bool isPremium, int expected)
    {
        if (saved is not null)
            PlayerData.Location.SetCustomization("USA_day1_lamps", (byte)saved, isPremium);
        // The buffered look 3 is expected in no row, which proves that inheritance reads the save
        // and not the buffer.
        LocationChanges.Add("USA_day1_lamps", 3, locked: false, removed: false);

        BuildingManager.BuildWithInherit("USA_day2_lamps", "USA_day1_lamps", null, animate: false);
        LocationChanges.SaveChanges();
        Assert.Equal(
            (expected, expected), (Group("USA_day2_lamps").CurrentCustomization, Saved("USA_day2_lamps")!.CurrentCustomization));
    }

    [Fact]
    public void EveryGroupReportsItsBuildOnceWithinTwoSecondsEvenWhenTappedAndThenVanishes()
    {
        FinishDays(6);
        var groups = LocationFacade.LocationDatabase.GetAllGroups().ConvertAll(data => LocationManager.Add(data.Id, 0));
        var reports = new List<LocationGroup>();
        groups.ForEach(group => group.PlayBuildAnimation(() => reports.Add(group)));
        RunFor(0.2f);
        // Tapping 0.2 s into the build starts a second animation over the first. The build must
        // still report by 0.2 + 1.8 = 2 s.
        groups.ForEach(group => group.PlaySelectionAnimation());
        RunFor(1.8f);
        // Comparing sorted ids as lists catches both a missing report and a doubled one.
        Assert.Equal(groups.Select(group => group.Id).Order(), reports.Select(group => group.Id).Order());
        Assert.All(groups.SelectMany(group => group.Objects), AssertWhole);

        groups.ForEach(group => BuildingManager.Remove(group.Id, animate: true));
        RunFor(1);
        Assert.All(groups, group => Assert.Null(LocationManager.Get(group.Id)));

        // What comes back from the pool was last seen fading or shrinking.
        Assert.All(groups.SelectMany(group => LocationManager.Add(group.Id, 1).Objects), AssertWhole);
    }

    [Fact]
    public void AClosedZoneIsFoggedWithItsPreviewsAndIsSavedOpenBeforeTheFogHasLifted()
    {
        const string Fountain = "USA_day2_fountain";
        static Color ColorOf(string id) => Group(id).Objects[0].SpriteRenderers[^1].Color;

        // The restyle creates new sprites inside a closed zone, and these must take the fog colour
        // too.
        LocationFacade.Factory.ChangeGroupCustomization(Group(Fountain), 1, isPremium: false);
        Assert.Equal((LocationZone.FogColor, Color.White), (ColorOf(Fountain), ColorOf(Bench)));

        LocationZoneManager.PlayOpenAnimation(1, null);
        RunFor(0.5f);
        // Hiding halfway through the opening must win: a second later the fog is back and the zone
        // still counts as closed.
        LocationZoneManager.Hide(1);
        RunFor(1);
        Assert.Equal((LocationZone.FogColor, false), (ColorOf(Fountain), PlayerData.Story.IsOpenZone(1)));

        LocationZoneManager.PlayOpenAnimation(1, null);
        // No time passes between the start of the opening and the restart, so the zone has to be
        // stored as open when the animation begins.
        Reopen(() => Assert.Equal(Color.White, ColorOf(Fountain)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryZoneOfTheFinishedRestaurantCanBeReachedFromTheStreet(byte look)
    {
        FinishDays(6, look);
        Vector3[] places =
        [
            new(4.5f, 0, 6.5f), new(7.8f, 0, 7), new(12.4f, 0, 6.4f),
            new(10.6f, 0, 10.6f), new(6.65f, 0, 11.25f), new(3.85f, 0, 10.05f),
        ];
        // The last point must equal the target exactly, so a path that stops at the nearest
        // reachable spot fails.
        Assert.All(places, place => Assert.Equal(place, WalkGraph.Active!.FindPath(new Vector3(6.25f, 0, 4.7f), place)[^1]));
    }

    /// <summary>
    /// A faded colour, a shrunken scale or a raised sprite is what an unfinished animation would
    /// leave behind.
    /// </summary>
    private static void AssertWhole(LocationObject shown) => Assert.All(shown.SpriteRenderers, sprite =>
        Assert.Equal((Color.White, Vector3.One, 0), (sprite.Color, sprite.Scale, sprite.Node.LocalPosition.Y)));
}
