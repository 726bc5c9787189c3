using System.Text.Json.Serialization;
using Kitchen.Player;

namespace Kitchen.Playtest;

/// <summary>All the attempts at one level.</summary>
public sealed record LevelResult(int Level, Band Band, IReadOnlyList<LevelRun> Runs)
{
    [JsonIgnore]
    public IEnumerable<LevelRun> Wins => Runs.Where(run => run is { IsCareless: false, IsWon: true });

    /// <summary>The per cent of its attempts that the careful bot won.</summary>
    public double WinRate => RateOf(isCareless: false) ?? 0;

    /// <summary>The same for the careless bot, if it played.</summary>
    public double? CarelessWinRate => RateOf(isCareless: true);

    public bool IsInBand => WinRate >= Band.Least && WinRate <= Band.Most;

    public bool LacksPrestige => Level >= CoreLevelsData.FirstPrestigeLevel && !Wins.Any(run => run.HasPrestige);

    private double? RateOf(bool isCareless) =>
        Runs.Where(run => run.IsCareless == isCareless).Average(run => run.IsWon ? 100 : (int?)0);
}
