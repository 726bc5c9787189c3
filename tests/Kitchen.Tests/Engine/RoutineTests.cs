/*
 * Checks when waits end, which clock they count, where a routine's failure goes, and how a host
 * stops its routine. Each test starts small local routines, moves the engine on with helpers of
 * the base class such as `RunFor`, and compares what the routines recorded. Even a wait that is
 * already over needs a frame to resume, so the records stay empty until frames run.
 */
namespace Kitchen.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void WaitsEndOnTheirFrameInTheOrderTheyBeganAndNeverAtOnce()
    {
        var ended = new List<string>();
        using var cancelled = new CancellationTokenSource();
        After(Wait.Seconds(0.2f), "seconds").Forget();
        After(Wait.Frames(12), "frames").Forget();
        After(Wait.Until(() => true), "until").Forget();
        After(Wait.Seconds(0), "zero").Forget();
        After(Wait.NextFrame.Unless(cancelled.Token), "cancelled").Forget();
        cancelled.Cancel();
        Assert.Empty(ended);

        RunFor(1);

        // At 60 frames a second, 0.2 seconds is 12 frames, so the last two end together and keep
        // their starting order. The cancelled wait adds no entry.
        Assert.Equal(["until 1", "zero 1", "seconds 12", "frames 12"], ended);

        async Routine After(Wait wait, string name)
        {
            var began = Clock.Frame;
            await wait;
            ended.Add($"{name} {Clock.Frame - began}");
        }
    }

    [Fact]
    public void OnlyRealTimeCountsSleep()
    {
        var (real, game) = (Pause(Wait.RealSeconds(60)), Pause(Wait.Seconds(1)));

        // The hour covers the 60 real seconds but adds less than one second to game time.
        PassTime(TimeSpan.FromHours(1));
        RunFrames();

        Assert.True(real.IsCompleted);
        Assert.False(game.IsCompleted);

        static async Routine Pause(Wait wait) => await wait;
    }

    [Fact]
    public void AFailureGoesToItsAwaiterOrElseToTheLog()
    {
        var caught = Catch();
        Fail("nobody waits").Forget();

        Assert.Equal("somebody waits", Await(caught));
        ExpectError("nobody waits");

        static async Routine Fail(string message)
        {
            await Wait.NextFrame;
            throw new InvalidOperationException(message);
        }

        static async Routine<string> Catch()
        {
            try
            {
                await Fail("somebody waits");
                return "";
            }
            catch (InvalidOperationException error)
            {
                return error.Message;
            }
        }
    }

    [Fact]
    public void AFrameRoutineEndsWithItsHostEvenIfThatComesBackInTheSameFrame()
    {
        var host = new Node().Add<ClipRegion>();
        var steps = 0;
        host.StartRoutine(Count());
        RunFrames(2);

        host.Node.SetActive(false);
        host.Node.SetActive(true);
        RunFrames(2);

        // One step at the start and one in each of two frames make 3; reactivating the host does
        // not revive the loop.
        Assert.Equal(3, steps);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }
}
