/*
 * Feeds a pacer made-up readings of two clocks, one that stops during sleep and one that runs on,
 * and checks the game steps and the real time it counts.
 */
namespace Kitchen.Tests.Engine;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Launch = TimeSpan.FromHours(5);

    private readonly FramePacer _pacer = new(TimeSpan.Zero, Launch);

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void EveryMonitorGetsSixtyStepsASecond(double hertz)
    {
        var looks = Enumerable.Range(1, (int)(hertz * 10)).Select(look => TimeSpan.FromSeconds(look / hertz));

        // Ten seconds ask for 600 steps: two per look at 30 Hz, and often none at 144 Hz.
        Assert.InRange(looks.Sum(time => _pacer.TakeSteps(time, Launch + time)), 598, 600);
    }

    /// <summary>
    /// Five seconds awake would be 300 steps but give only four. In the last row the clocks differ
    /// by 0.98 s, which is too little to count as sleep.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 4, 5)]
    [InlineData(0.02, 3600, 1, 3600)]
    [InlineData(3600, 3600, 4, 3600)]
    [InlineData(0.02, 1, 1, 0.02)]
    public void AStallOrSleepCountsAsRealTimeButIsNotPlayedBack(double awake, double withSleep, int steps, double realTime)
    {
        Assert.Equal(steps, _pacer.TakeSteps(TimeSpan.FromSeconds(awake), Launch + TimeSpan.FromSeconds(withSleep)));
        Assert.Equal(realTime, _pacer.RealTime, precision: 3);
    }
}
