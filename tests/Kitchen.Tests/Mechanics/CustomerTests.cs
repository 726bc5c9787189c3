/*
 * Follows customers through the three queues: how they come, move up, change places, get angry and
 * receive chips. A queue has a primary customer in front and a secondary one behind, and Places
 * writes the queues as "front+back" with the customers' numbers. Serve fills orders without a move
 * on the board, so queues can change while moods stand still; Move and PassMoves end real moves
 * and do change moods. Turnover is the wait after which a queue has settled again.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.UI;
using static Kitchen.Mechanics.CustomerEmotion;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Mechanics;

public sealed class CustomerTests : MechanicsTest
{
    private static IReadOnlyList<CustomersQueue> Queues => CustomersManager.Queues;

    [Fact]
    public void CustomersComeInOrderMoveUpAndAreBorrowedUntilAllAreServed()
    {
        BuildLevel(Rows, Customers("r1", "g1", "b1", "r2", "r3", "r4", "r5"));
        Assert.Equal(3, Queues.Select(queue => queue.PrimaryCustomer!.View.AnimationView.Behavior).Distinct().Count());
        StartLevel();
        Assert.Equal("0+3 1+4 2+5", Places());
        Assert.Equal([ChipColor.Red, ChipColor.Green, ChipColor.Blue], CustomersManager.GetIncompleteOrdersColors());

        // Queue 1 is served each time. Customer 4 moves up and 6, the last one waiting, comes in
        // behind; then 6 moves up. After that the queue borrows 3 from queue 0 and 5 from queue 2,
        // and at last nobody is left to lend.
        foreach (var expected in (string[])["0+3 4+6 2+5", "0+3 6+ 2+5", "0+ 3+ 2+5", "0+ 5+ 2+", "0+ + 2+"])
        {
            Serve(Front(1));
            RunFor(Turnover);
            Assert.Equal(expected, Places());
            Assert.All(Queues.Where(queue => queue.PrimaryCustomer is not null), AssertInFront);
        }

        Assert.True(CustomersManager.IsAllCustomersServed());
        Assert.Empty(CustomersManager.GetIncompleteOrdersColors());
        Assert.Equal((2, 2), (TargetsManager.Targets[0].CountLeft, CountShown<CustomerView>()));
    }

    [Fact]
    public void AChipGoesToTheAngriestThenToTheOrderNearestDoneThenToTheFirstQueue()
    {
        PlayLevel(Rows, Customers("r5 g9", "r3 b9", "r3 b9", "y1"));
        // The y1 order belongs to customer 3, who stands behind in queue 0, and orders there do
        // not count.
        Assert.False(CustomersManager.HasMostSuitableOrderOfColor(ChipColor.Yellow, out _));

        Move((0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        // Moods are equal at first, so the smaller orders go before r5, and queue 1 wins the tie
        // with queue 2. Of five chips it takes 3, queue 2 takes the other 2, and queue 0 gets
        // none.
        Assert.Equal([5, 0, 1], Queues.Select(queue => (int)queue.PrimaryCustomer!.Orders[0].CountLeft));
        Assert.Equal([Happy, Excited, Excited], Queues.Select(queue => queue.PrimaryCustomer!.Emotion));

        Assert.True(CustomersManager.HasMostSuitableOrderOfColor(ChipColor.Red, out var order));
        // Queue 2 lacks only one red, but queue 0 went hungry for a move and is now angrier, and
        // mood comes before nearness.
        Assert.Same(Front(0).Orders[0], order);
    }

    [Theory]
    [InlineData(true, "State1InState2 State2InState3 State3InState4 State4InState5 State5Action1 State5BackInState4")]
    [InlineData(false, "")]
    public void MoodsMoveOneStepAMoveAndShowOnlyWhenSwitchedOn(bool areShown, string clips)
    {
        BuildLevel(Rows, Customers("b9", "p1", "p1", "p1"));
        CustomerAnimationView.IsEmotionsEnabled = areShown;
        StartLevel();
        var rig = Front(0).View.AnimationView.Animation;
        var played = new List<string>();
        rig.Completed += playback => played.Add(playback.Name);

        // Four moves lead from Excited to Angry. The fifth finds no lower mood and plays
        // State5Action1 instead of a change.
        for (var move = 0; move < 5; move++)
        {
            PassMoves(1);
            RunFor(1);
        }

        Assert.Equal((Angry, Excited), (Front(0).Emotion, Queues[0].SecondaryCustomer!.Emotion));
        Move((0, 2), (1, 2), (2, 2));
        RunFor(1);

        // Three blue chips arrive in one move, yet the mood rises by a single step.
        Assert.Equal((Frustrated, 0.25f), (Front(0).Emotion, Front(0).MoodLevel));
        Assert.Equal(clips, string.Join(' ', played.Where(name => !name.Contains("Idle"))));
        Assert.StartsWith(areShown ? "State4Idle" : "State1Idle", rig.Current!.Name);
    }

    [Fact]
    public void ALateChipNeitherServesTwiceNorWritesIntoAnotherCustomersBubble()
    {
        PlayLevel(Rows, Customers("r1 b1", "p1", "p1", "p1", "p1", "p1", "g7", "g7 y7"));
        var (red, blue) = (Front(0).Orders[0], Front(0).Orders[1]);
        red.UpdateHidden();
        blue.UpdateHidden();
        // Both chips were announced by UpdateHidden, but only the red one lands. The customer
        // already counts as served and leaves before the blue one arrives.
        red.Update();
        Assert.True(Front(0).IsServed);
        RunFor(Turnover);
        Serve(Front(1));
        RunFor(Turnover);
        // Makes sure the case is real: the bubble of the old blue order now belongs to customer 7,
        // whose orders both show 7.
        Assert.Contains(Queues[1].SecondaryCustomer!.Orders, order => order.View == blue.View);

        blue.Update();
        Assert.Equal("x7", blue.View.Node.GetAll<Text>().Single().Value);
        Assert.Equal(2, TargetsManager.Targets[0].CurrentCount);
    }

    [Fact]
    public void ASwipeExchangesTheRolesAtOnceSoChipsGoToTheOneComingForward()
    {
        PlayLevel(Rows, Customers("r3", "p1", "p1", "r3"));
        var swipes = 0;
        Queues[0].Swiped += () => swipes++;

        Swipe(0);
        // Customers 0 and 3 both want r3, so only their roles decide. The chips serve 3, who is
        // still on the way forward, and 0 returns to the front with all 3 left.
        Move((0, 0), (1, 0), (2, 0));
        RunFor(Turnover);

        Assert.Equal((1, "0+ 1+ 2+", 3), (swipes, Places(), (int)Front(0).Orders[0].CountLeft));
        AssertInFront(Queues[0]);
    }

    [Fact]
    public void ASwappingQueueLendsNobodyUntilItsSwapIsOver()
    {
        PlayLevel(Rows, Customers("p1", "p1", "p1", "p1"));
        Serve(Front(1));
        RunFor(0.6f);
        Swipe(0);
        RunUntil(() => Queues[1].PrimaryCustomer is null);
        // Queue 0 has two customers but lends none while they change places. Once they stand,
        // customer 0, now at the back, goes over to queue 1.
        Assert.Equal("3+0 + 2+", Places());

        RunFor(Turnover);
        Assert.Equal("3+ 0+ 2+", Places());
        Assert.All(Queues, AssertInFront);
    }

    [Fact]
    public void ASwipeNeedsInputAndAStandingCustomerAndOnlyShakesALoneOne()
    {
        PlayLevel(Rows, Customers("p1", "p1", "p1", "p1", "p1", "p1", "p1"));
        Board.SetInputState(false, InputChangingReason.HitStarted);
        Swipe(0);
        Board.SetInputState(true, InputChangingReason.MoveCompleted);
        Serve(Front(0));
        Swipe(0);
        RunUntil(() => Front(0).NumberInQueue == 3);
        // This swipe comes as soon as customer 3 becomes the front one, still stepping up. Had any
        // of the three swipes worked, the order would not be 3+6.
        Swipe(0);
        Assert.Equal("3+6 1+4 2+5", Places());

        Serve(Front(1));
        RunFor(Turnover);
        var rest = Queues[1].LocalPosition;
        Swipe(1);
        RunFrames(2);
        Assert.NotEqual(rest, Queues[1].LocalPosition);
        // A second swipe in the middle of the shake must not make the shaken position the new
        // place of rest.
        Swipe(1);
        RunFor(1.1f);
        Assert.Equal(rest, Queues[1].LocalPosition);
    }

    [Fact]
    public void CustomersLeaveALostLevelAndNoChipOfItReachesTheNext()
    {
        PlayLevel(Rows, Customers("r3", "p1", "p1", "p1"));
        // DrawChain does not wait for the move to end, so the level is left while its chips are
        // still under way.
        DrawChain((0, 0), (1, 0), (2, 0));
        Board.AbandonLevel();
        RunFor(0.6f);
        Assert.Equal(-10, Queues[0].SecondaryCustomer!.View.LocalPosition.X);

        PlayLevel(Rows, Customers("r3"));
        Assert.Equal((0, 1), (TargetsManager.Targets[0].CurrentCount, CountShown<CustomerView>()));
    }

    // Each queue as the numbers of its front and back customer.
    private static string Places() => string.Join(
        ' ', Queues.Select(queue => $"{queue.PrimaryCustomer?.NumberInQueue}+{queue.SecondaryCustomer?.NumberInQueue}"));

    private static void Swipe(int queue)
    {
        var start = ((Spot)Queues[queue]).Point;
        DragThrough(start, start + new Vector2(60, 0));
    }

    private static void AssertInFront(CustomersQueue queue)
    {
        // A customer can have the right role and still be walking, so the view is checked for its
        // place and full size too.
        var view = queue.PrimaryCustomer!.View;
        Assert.Equal((true, queue.Position, Vector3.One), (view.IsShown, view.Position, view.Scale));
    }
}
