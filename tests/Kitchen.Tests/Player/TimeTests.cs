/*
 * Drives the game clock by frames, by time passing and by restarts, and checks what depends on it:
 * refilled and endless lives, the daily reward, and reminders. Lose and Idle set the scene for the
 * life tests, where one life takes 1200 seconds to return. Reopen takes a span to be away, which
 * may be negative for a clock set back.
 */
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Services;
using Lives = Kitchen.Player.PlayerData.Lives;

namespace Kitchen.Tests.Player;

/// <summary>The game clock and what runs on it: lives, the daily reward and reminders.</summary>
public sealed class TimeTests : PlayerTest
{
    [Fact]
    [GameOptions(Date = "2027-03-28T01:30:00+01:00")]
    public void TheClockIgnoresTheDeviceAfterFirstUseAndFollowsTheServer()
    {
        // 01:30 at +01:00 is 00:30 UTC. The device's nine-day jump and new zone are ignored below,
        // and just the hour passed counts.
        var start = new DateTime(2027, 3, 28, 0, 30, 0);
        Assert.Equal(start, Time.Now);

        Host.UtcNow += TimeSpan.FromDays(9);
        Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(2), null, null);
        PassTime(TimeSpan.FromHours(1));
        RunFrameOf(0);
        Assert.Equal(start.AddHours(1), Time.Now);

        Time.Set(1000);
        RunFrameOf(2);
        // Timestamps are in milliseconds: 1000 from the server plus a two-second frame.
        Assert.Equal(3000, Time.Now.ToTimestamp());
    }

    [Fact]
    public void LivesComeBackOnePeriodApartAndALossDoesNotRestartThePeriod()
    {
        Lose(2);
        Idle(300);
        Lose(1);
        // Three missing lives need 3 * 1200 seconds, less the 300 already waited: 3300. The refill
        // costs 140 for each missing life.
        Assert.Equal((2, 420, 3300), (Lives.Count, Lives.RefillCost, Lives.GetRefillTimeLeft()));

        // 300 seconds have already run, so after 899 more the period stands at 1199 and one
        // further second brings the life.
        foreach (var (seconds, lives) in ((int, int)[])[(899, 2), (1, 3), (1199, 3), (1, 4), (1200, 5)])
        {
            Idle(seconds);
            Assert.Equal(lives, Lives.Count);
        }

        Lives.TimerTicked += _ => Assert.Fail("The countdown runs on with full lives.");
        Idle(3);
        Assert.Equal(5, PlayerData.Instance.Load()!.Lives.Value);
    }

    /// <summary>
    /// One life is left before leaving. 3000 seconds bring two more and leave 600 to go; a very
    /// long absence stops at 5; a clock set back by 5000 lengthens the wait to 1200 + 5000.
    /// </summary>
    [Theory]
    [InlineData(3000, 3, 600)]
    [InlineData(1_000_000_000, 5, 0)]
    [InlineData(-5000, 1, 6200)]
    public void TimeAwayIsCountedAtTheNextStart(int secondsAway, int lives, float secondsLeft)
    {
        Lose(4);

        Reopen(
            () =>
            {
                PlayerData.FakeSync();
                Assert.Equal((lives, secondsLeft), (Lives.Count, Lives.SecondsLeft));
            },
            TimeSpan.FromSeconds(secondsAway));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SleepCountsWhetherOrNotTheWindowLostFocus(bool losesFocus)
    {
        Lose(4);

        SetFocus(!losesFocus);
        PassTime(TimeSpan.FromSeconds(3000));
        SetFocus(true);

        Assert.Equal(3, Lives.Count);
        Assert.InRange(Lives.SecondsLeft, 599, 600);
    }

    /// <summary>
    /// 59.9996 rounds to 60.000 and so shows 01:00. Without hours, 3725 seconds show just 02:05,
    /// and 90061 lose their whole day.
    /// </summary>
    [Fact]
    public void ACountdownRoundsToTheMillisecondAndDropsLargerUnits() => Assert.Equal(
        ["00:59", "01:00", "02:05", "01:01:01", "-01:-05"],
        [59.4f.ToTimeFormat(false), 59.9996f.ToTimeFormat(false), 3725.ToTimeFormat(false), 90061.ToTimeFormat(true),
            (-65).ToTimeFormat(false)]);

    [Fact]
    public void LivesStopAtZero()
    {
        Lose(7);

        Assert.Equal((0, 700), (Lives.Count, Lives.RefillCost));
    }

    [Fact]
    public void EndlessTimeAddsUpMakesLevelsFreeAndEndsPresentOrAway()
    {
        var endings = 0;
        Lives.EndlessLivesEnded += () => endings++;
        Lose(2);
        Lives.AddEndlessLivesTime(1);
        Idle(20);
        Lives.AddEndlessLivesTime(1);
        Lose(1);
        // Time is added in minutes: 60 - 20 + 60 leaves 100 seconds. The level lost meanwhile
        // costs nothing.
        Assert.Equal((5, 100f), (Lives.Count, Lives.SecondsLeft));

        Idle(100);
        Assert.Equal((1, -1f), (endings, Lives.DurationEndlessLives));

        Lives.AddEndlessLivesTime(30);
        Reopen(
            () =>
            {
                Lose(1);
                Assert.Equal((4, 1200f), (Lives.Count, Lives.SecondsLeft));
            },
            TimeSpan.FromMinutes(30));
    }

    [Fact]
    [GameOptions(Date = "2027-03-02T04:59:00+05:00")]
    public void TheDailyRewardTurnsAfterUtcMidnightAndCyclesThroughSkippedDays()
    {
        Assert.False(DailyReward.IsAvailable);
        DailyReward.Unlock();
        DailyReward.Claim();

        // The clock starts at 23:59 UTC, so 60 seconds reach midnight exactly, which is not
        // enough; the next 0.01 seconds are. Later gaps of three days still advance the index by
        // one.
        RunFrameOf(60);
        Assert.False(DailyReward.IsAvailable);
        for (var day = 1; day < 7; day++)
        {
            RunFrameOf(day == 1 ? 0.01f : 3 * 86400);
            DailyReward.CheckAvailability();
            Assert.Equal((true, day), (DailyReward.IsAvailable, DailyReward.RewardIndex));
            DailyReward.Claim();
        }

        Reopen(() =>
        {
            Assert.Equal((false, 0), (DailyReward.IsAvailable, DailyReward.RewardIndex));
            Assert.Equal((115, 3), (PlayerData.Coins.Count, PlayerData.Bonuses.GetCount()));
            Assert.Equal([2, 0, 2, 0], Enum.GetValues<BoosterType>().Select(PlayerData.Boosters.GetCount));
        });
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-3, 0)]
    public void SettingTheClockBackEarnsNoDailyReward(int days, int rewardIndex)
    {
        DailyReward.Unlock();
        DailyReward.Claim();

        Reopen(
            () =>
            {
                DailyReward.CheckAvailability();
                // Going back one day keeps the place in the cycle, going back three restarts it,
                // and neither offers a reward.
                Assert.Equal((false, rewardIndex), (DailyReward.IsAvailable, DailyReward.RewardIndex));
            },
            TimeSpan.FromDays(days));
    }

    [Fact]
    public void RemindersAreScheduledOnLeavingAndTakenBackOnReturn()
    {
        LocalNotificationsManager.Initialize();
        var service = LocalServices.Notifications;
        Lose(2);

        SetFocus(false);
        RunFrames(2);
        Assert.Equal([180, 1440], MinutesAhead());

        DataManager.Sync();
        RunFrames();
        LocalNotificationsManager.Register(LocalNotificationsManager.Type.Reminder24H, "Again", 600);
        // Two missing lives are full again in 40 minutes. Registering the 24-hour type again
        // replaces its entry, so 1440 gives way to 10.
        Assert.Equal([180, 40, 10], MinutesAhead());

        PassTime(TimeSpan.FromHours(1));
        Assert.Equal(2, service.Displayed.Count());
        SetFocus(true);
        Assert.Equal((0, 0, 2), (service.Scheduled.Count(), service.Displayed.Count(), service.CancelledCount));

        SetFocus(false);
        RunFrames(2);
        // The lives filled up during the hour, so no reminder for them returns.
        Assert.Equal([180, 1440], MinutesAhead());

        IEnumerable<double> MinutesAhead() =>
            service.Scheduled.Select(notification => Math.Round((notification.FireTime - Application.LocalNow).TotalMinutes));
    }

    private static void Lose(int levels)
    {
        PlayerData.FakeSync();
        for (var i = 0; i < levels; i++)
            PlayerData.OnLevelLoaded();
    }

    /// <summary>
    /// Steps one second per frame, so that the countdown ticks as in play instead of jumping.
    /// </summary>
    private static void Idle(int seconds)
    {
        for (var i = 0; i < seconds; i++)
            RunFrameOf(1);
    }
}
