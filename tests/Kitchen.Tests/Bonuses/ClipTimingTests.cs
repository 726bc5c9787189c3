/*
 * Loads rig data and measures the time between two moments of a clip, without playing it. Rules
 * lists the moments, the limits and the reason for them, and one test walks the whole table
 * through TimeOf. A second test adds up two clips that no single rule could cover. When a clip is
 * retimed, the code that depends on it must change together with its rule.
 */
namespace Kitchen.Tests.Bonuses;

/// <summary>
/// The build checks that clips and events exist; these are the times that the code's own tweens and timers count on.
/// </summary>
public sealed class ClipTimingTests : GameTest
{
    private const string Start = "start";
    private const string End = "end";
    /// <summary>
    /// Stands for no upper limit. Adding the rounding to it leaves the float unchanged, so the
    /// range stays valid.
    /// </summary>
    private const float Any = float.MaxValue;
    /// <summary>
    /// Widens each range at both ends, because event times and clip lengths are floats.
    /// </summary>
    private const float Rounding = 0.001f;

    /// <summary>
    /// Equal limits ask for an exact time, a least of 0 gives only an upper limit, and Any gives
    /// only a lower one. So the burner's "FXFire" must come between 0.1 and 0.13 seconds before
    /// "TokenDisappear". The last text is not checked, but it is part of the record and so is
    /// printed with a rule.
    /// </summary>
    private static readonly Rule[] Rules =
    [
        new("Booster/Hammer", "Go", Start, End, 0.567f, 0.567f, "it arrives with its flight"),
        new("Booster/Hammer", "Action", Start, End, 1, Any, "the blow lands after a second"),
        new("Booster/Whisk", "Action", Start, End, 3.667f, 3.667f, "the reshuffle follows its way back"),
        new("Booster/Glove", "GoTo", "GoTo", End, 0.434f, Any, "it must be at the board before it waits"),
        new("Booster/Glove", "Action", "Action1", "Swap", 1.067f, Any, "it must reach the first chip before the swap"),
        new("Booster/Glove", "Action", "Swap", End, 0.51f, Any, "both chips must be put down before it leaves"),
        new("Booster/Glove", "Action", Start, End, 3.3f, Any, "input must not return before the veil has gone"),
        new("Booster/Burner", "GoTo", "GoTo", End, 0.5f, Any, "it must be at the board before it waits"),
        new("Booster/Burner", "IdleInBoard", Start, End, 2.667f, 2.667f, "the flight to a chip is timed by its ticks"),
        new("Booster/Burner", "IdleInBoard", Start, "Action", 0.667f, 0.667f, "the flight to a chip is timed by its ticks"),
        new("Booster/Burner", "Action", Start, "MoveComplete", 0.78f, 0.78f, "it slows down as it arrives"),
        new("Booster/Burner", "Action", "ColorToken", "FXFire", 0.834f, Any, "the tint must end before the fade"),
        new("Booster/Burner", "Action", "FXFire", "TokenDisappear", 0.1f, 0.13f, "the faded chip turns opaque again"),
        new("Booster/Burner", "Action", "FXFire", End, 0.9f, Any, "every bomb must land before the fall"),
        new("Booster/Scorch", "Action", Start, End, 0, 2.1f, "it must end before the burner does"),
        new("Booster/Fireball", "Action", Start, "MoveComplete", 0.633f, 0.633f, "the bomb appears as it lands"),
        new("Sauce/Bomb", "Action", Start, End, 0, 1.667f, "then its view is pooled"),
        new("Sauce/Lava", "Action", Start, End, 0.5f, 1.2f, "it bursts halfway, and then its view is pooled"),
        new("Sauce/Fire", "Disappear", Start, End, 0, 0.4f, "then it is pooled"),
        new("Sauce/Secret", "Appear", Start, End, 0.467f, 0.467f, "the move waits that long for it"),
        new("Sauce/Meter", "Disappear", Start, End, 0, 1, "then the next flask appears"),
        new("Mechanics/Bag", "DisappearTape0", Start, End, 0, 0.633f, "then its view is pooled"),
        new("Mechanics/Shaker", "end", Start, End, 0, 0.77f, "then it flies to its goal"),
        new("Mechanics/Plate", "Action", Start, "ConnectorDisappear", 0, 0.25f, "the tape must snap within its move"),
        new("Mechanics/Plate", "Disappear", Start, End, 0, 0.35f, "the chip must be free for the next move"),
    ];

    [Fact]
    public void ClipsKeepThePaceThatTheCodeCountsOn() => Assert.All(Rules, rule =>
    {
        var clip = RigData.Load(rule.Rig).Clips[rule.Clip];
        // Moments in the wrong order give a negative time, which falls below every least value, so
        // the order is checked as well.
        Assert.InRange(TimeOf(clip, rule.To) - TimeOf(clip, rule.From), rule.Least - Rounding, rule.Most + Rounding);
    });

    [Fact]
    public void ASecretSauceKeepsTheBoardBusyUntilItsTargetsAreStruck()
    {
        var clips = RigData.Load("Sauce/Secret").Clips;
        // The limit holds for the sum, so time may be moved from one clip to the other. The keys
        // must match the rig's spelling exactly.
        Assert.InRange(clips["ActionStart"].Length + clips["ActionFinisk"].Length, 1, Any);
    }

    /// <summary>
    /// The words "start" and "end" are taken before the events are searched, so an event of that
    /// name could not be measured. If an event occurs more than once, its first time counts, and a
    /// missing one throws.
    /// </summary>
    private static float TimeOf(RigClip clip, string moment) => moment switch
    {
        Start => 0,
        End => clip.Length,
        _ => clip.Events.First(each => each.Name == moment).Time,
    };

    /// <summary>The seconds that may pass between two moments of a clip, each its start, its end or one of its events.</summary>
    private sealed record Rule(string Rig, string Clip, string From, string To, float Least, float Most, string Why);
}
