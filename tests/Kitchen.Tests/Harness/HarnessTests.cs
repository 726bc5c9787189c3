/*
 * Runs deliberately broken scenarios in worker processes and checks that each is reported as a
 * failure with the right reason. The outer class is not an EngineTest, so its methods run in the
 * test runner itself and can inspect the result that a worker sends back. The nested class is one,
 * so it runs inside a worker and checks what a restart resets and what it keeps.
 */
using System.Diagnostics;

namespace Kitchen.Tests;

/// <summary>Every other test trusts the harness to fail when it should.</summary>
public sealed class HarnessTests
{
    [Theory]
    [InlineData("throws", "broken on purpose")]
    [InlineData("logs", "unexpected error(s): broken on purpose")]
    [InlineData("logs after a restart", "unexpected error(s): broken on purpose")]
    [InlineData("keeps a game object over a restart", "captured 'kept', a Node of the old game")]
    [InlineData("expects in vain", "no error containing")]
    [InlineData("waits in vain", "in vain for: () => Clock.Frame < 0")]
    [InlineData("hangs", "had not used the processor for 1 s")]
    [InlineData("spins", "after 1 s of processor time")]
    [InlineData("sleeps in a loop", "on the wall clock")]
    public async Task AScenarioFailsWhenIt(string fault, string reason)
    {
        // Only the faults that never end need a short limit. The others fail by themselves and
        // keep the default.
        var timeLimit = fault is "hangs" or "spins" or "sleeps in a loop" ? TimeSpan.FromSeconds(1) : (TimeSpan?)null;

        var result = await Worker.RunAsync(Misbehave, [fault], new GameOptionsAttribute(), timeLimit);

        Assert.Contains(reason, result.Failure);
    }

    [Fact]
    public void KnowsNoWindow()
    {
        var referenced = typeof(Driver).Assembly.GetReferencedAssemblies().Select(assembly => assembly.Name);
        Assert.DoesNotContain("Kitchen.Desktop", referenced);
        Assert.Empty(Directory.GetFiles(AppContext.BaseDirectory, "SDL*"));
    }

    private static void Misbehave(string[] job)
    {
        // Picks the fault without running it. The default arm serves "sleeps in a loop", so a
        // misspelt name would also nap forever.
        Action fault = job[0] switch
        {
            "throws" => () => throw new InvalidOperationException("broken on purpose"),
            "logs" => () => Log.Error("broken on purpose"),
            "logs after a restart" => () => Restart(() => Log.Error("broken on purpose")),
            "keeps a game object over a restart" => KeepOverARestart,
            "expects in vain" => () => ExpectError("anything"),
            "waits in vain" => () => RunUntil(() => Clock.Frame < 0),
            "hangs" => () => Thread.Sleep(Timeout.Infinite),
            "spins" => () => Busy(TimeSpan.MaxValue),
            _ => NapForever,
        };
        fault();
    }

    private static void KeepOverARestart()
    {
        // The lambda captures a node made before the restart, and the failure is expected to name
        // both the variable and its type.
        var kept = new Node("kept");
        Restart(() => kept.SetActive(false));
    }

    /// <summary>Uses the processor a little every tenth of a second, as a loop that polls and sleeps does.</summary>
    private static void NapForever()
    {
        // Busy for 2 ms in every 100, this is neither idle nor heavy: it would take about 50 s to
        // use up 1 s of processor time. Only a limit on the wall clock ends it soon.
        while (true)
        {
            Busy(TimeSpan.FromMilliseconds(2));
            Thread.Sleep(98);
        }
    }

    /// <summary>
    /// Measures elapsed time, but spins instead of sleeping, so the processor is in use throughout.
    /// TimeSpan.MaxValue makes it endless in practice.
    /// </summary>
    private static void Busy(TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < time)
            Thread.SpinWait(100);
    }

    public sealed class Restarting : EngineTest
    {
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        [GameOptions(Environment = "stage", Date = "2027-05-01T23:00:00+02:00")]
        public void GivesFreshStaticsTheSameFolderAndALaterClock(bool killed)
        {
            // A string and an enum value are plain data, so the code after the restart may capture
            // them, unlike a node.
            var (root, key) = (Application.DataRoot, HostKey.Enter);
            Application.Quitting += () => Preferences.SetInt("Quit", 1);
            // Moves the frame count off zero, so that the 0 found later proves a reset.
            RunFrames(3);

            Restart(after: TimeSpan.FromHours(2), killed: killed, rest: () =>
            {
                Assert.Equal((0, root, HostKey.Enter), (Clock.Frame, Application.DataRoot, key));
                // An orderly quit raises Quitting and stores the preference. A killed game gets no
                // such chance, so the key must be missing.
                Assert.Equal(("stage", !killed), (Application.EnvironmentName, Preferences.HasKey("Quit")));
                // 23:00 on 1 May plus the two hours is 01:00 on 2 May, in the same local offset.
                Assert.Equal(new DateTime(2027, 5, 2, 1, 0, 0), Application.LocalNow, TimeSpan.FromSeconds(1));
            });
        }
    }
}
