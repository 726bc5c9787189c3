/*
 * Checks the things a level asks the player to collect: tablecloth, to-go bags and salt shakers.
 * Each test plays a small board, hits cells or draws a chain, and then compares the state of the
 * chip or cloth with the count of the goal. Hits made without Strike or RunMove do not wait for
 * the move to end, which lets a test look at a goal while its item is still on the way.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.UI;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Mechanics;

public sealed class CollectableTests : MechanicsTest
{
    /// <summary>
    /// Target 0 counts the customers, so the goal written in the level text comes at index 1.
    /// </summary>
    private static Target Goal => TargetsManager.Targets[1];

    [Theory]
    [InlineData("r r r g g", "~ # # # #", "~~~..")]
    [InlineData("r r r g g", "# # # ~ #", "...~.")]
    [InlineData("r r * g g", "~ # # # #", "~~~~.")]
    public void AChainThatTouchesClothSpreadsItOverAllThatTheMoveHits(string board, string marks, string covered)
    {
        PlayLevel(board, "goal: Tablecloth 9", marks);
        Move((0, 0), (1, 0), (2, 0));
        // A strike that is no part of a chain spreads nothing, even in the third case, where the
        // cloth has reached its neighbour (3, 0).
        Strike((4, 0));

        var signs = Enumerable.Range(0, 5).Select(column => TableclothManager.HasTablecloth(Cell((column, 0))) ? '~' : '.');
        Assert.Equal(covered, string.Concat(signs));
        // The cloth that was there from the start does not count: ~~~.. gives 3 - 1 = 2, and an
        // untouched cloth gives 0.
        Assert.Equal(covered.Count('~') - 1, Goal.CurrentCount);
    }

    [Fact]
    public void AnInnerCornerOfTheHemComesAndGoesAsTheClothGrows()
    {
        PlayLevel("r r\nr r", "", "~ #\n# #");
        var rig = TableclothManager.Items[0].View.Animation;
        var hems = new List<string> { Hems() };
        foreach (var place in ((int, int)[])[(1, 0), (0, 1), (1, 1)])
        {
            // Spreads the cloth one cell at a time from (0, 0). Covering the right cell removes
            // the right hem, covering the one below turns the bottom hem into a corner, and
            // covering the diagonal one removes that too.
            TableclothManager.OnSlotHitting(Cell((0, 0)), Cell(place), 0);
            hems.Add(Hems());
        }

        Assert.Equal(["right bottom", "bottom", "corner", ""], hems);

        string Hems() =>
            (Hem("Outline_Right", "right ") + Hem("Outline_Bot", "bottom") + Hem("Corner_Outline_Bot_Rigth", "corner")).Trim();

        string Hem(string part, string word) => rig.IsPartShown(part) ? word : "";
    }

    [Fact]
    public void ABagLosesOneLayerAMoveToFoodBesideItUnlessSomethingIsInTheWay()
    {
        PlayLevel("3 3 3 3 3\n    =\nr r r r g\ng 3 g g g", "", "# # # 3 #\n# # # # #\n# # # # #");
        var bags = ((int Column, int Row)[])[(0, 0), (1, 2), (2, 0), (3, 0), (4, 0)];
        // Holds the chips themselves, since a bag may fall to another cell during the strike.
        var chips = bags.Select(place => (ToGoBagChip)ChipAt(place.Column, place.Row)!).ToList();
        Strike(HitSource.BombSauce, (0, 1), (1, 1), (2, 1), (3, 1), (0, 0), (0, 2));
        RunFor(0.5f);

        // The first two bags are each reached twice and lose one layer. The third is behind the =
        // wall, the fourth is under ice, and the fifth touches a struck cell only by a corner.
        Assert.Equal([2, 2, 3, 3, 3], chips.Select(bag => (int)bag.LayersCount));
        Assert.Equal("IdleTape1", chips[0].View.Animation.Current!.Name);
    }

    [Fact]
    public void OnlySaucesThatBlastAndTheHammerHitABagItself()
    {
        // Four sources take a layer each, so with 5 layers the bag outlasts them all and is still
        // there for every later source.
        PlayLevel("5 g g g");
        var bag = (ToGoBagChip)ChipAt(0, 0)!;
        var effective = Enum.GetValues<HitSource>().Where(source =>
        {
            var before = bag.LayersCount;
            Strike(source, (0, 0));
            return bag.LayersCount < before;
        });
        // The query is lazy and its filter strikes the bag, so it must run just once; ToList does
        // that.
        Assert.Equal(
            [HitSource.BombSauce, HitSource.LavaSauce, HitSource.ComboSauce, HitSource.HammerBooster], effective.ToList());
    }

    [Fact]
    public void AFreedBagFliesToAnOpenGoalAndOtherwiseBurstsAndIsPooledOnce()
    {
        var sounds = RecordSounds();
        PlayLevel("1 g g g 1", "goal: ToGoBag 1");
        var (flyer, burster) = (ChipAt(0, 0)!.BaseView, (ToGoBagChipView)ChipAt(4, 0)!.BaseView);
        HitManager.HitIndex(Cell((0, 0)), HitSource.HammerBooster);
        // Stops just short of the goal, to show that the bag counts when it arrives and not when
        // it is freed.
        RunUntil(() => Vector2.Distance(flyer.Container.Position.XY(), Goal.View.Position2D) < 1);
        Assert.False(Goal.IsComplete);
        RunUntil(() => Goal.IsComplete);
        Assert.Contains(SoundEvents.TokenObjective, sounds);

        Strike((4, 0));
        Assert.IsType<ColoredChip>(ChipAt(4, 0));
        Assert.Equal((1, 0), (Goal.CurrentCount, CountShown<ToGoBagChipView>()));
        Assert.Equal(Vector3.Zero, burster.Container.LocalPosition);
        // If a view had been put back twice, two of these three calls would return the same one.
        Assert.Equal(3, Enumerable.Range(0, 3).Select(_ => Recycler.Get<ToGoBagChipView>()).Distinct().Count());
    }

    [Fact]
    public void AShakerIgnoresHitsFallsAndCountsOnItsExitBeforeTheMoveEnds()
    {
        PlayLevel("S S g\nr r g\nb b g", "goal: SaltShaker 2", "# # #\n# # #\nv v #");
        var count = Goal.View.Node.GetAll<Text>().Single();
        // The hit clears the r below the shaker but not the shaker, which drops from row 0 to row
        // 1.
        Strike(HitSource.BombSauce, (0, 0), (0, 1));
        Assert.IsType<SaltShakerChip>(ChipAt(0, 1));

        RunMove(() =>
        {
            HitManager.HitIndex(Cell((0, 2)), HitSource.HammerBooster);
            FallManager.Fall();
            RunUntil(() => Goal.CurrentCount == 1);
            // The goal has already counted the shaker, while its text still shows the old number.
            Assert.Equal("x2", count.Value);
        });
        Assert.Equal(("x1", 1), (count.Value, CountShown<SaltShakerChipView>()));
        Assert.IsType<ColoredChip>(ChipAt(0, 2));

        Strike((1, 1), (1, 2));
        Assert.True(Goal.IsComplete);
    }

    [Fact]
    public void AShakerWithoutAGoalIsReportedButStillLeaves()
    {
        // The expected error is announced before the level starts, so it is covered whenever it is
        // reported.
        ExpectError("Target for chip of type SaltShakerChip doesn't exists!");
        PlayLevel("S g\nr g", "", "# #\nv #");
        Strike((0, 1));
        Assert.Equal(0, CountShown<SaltShakerChipView>());
    }
}
