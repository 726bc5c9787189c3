using System.Text.Json;
using Kitchen.Bonuses;

namespace Kitchen.Playtest;

/// <summary>What a monkey's run carries from one start of the game to the next.</summary>
internal sealed class Diary
{
    public int Seed { get; init; }

    public int Minutes { get; init; }

    /// <summary>Where a failure leaves its picture and its actions, without an extension.</summary>
    public string ReportPath { get; init; } = "";

    /// <summary>Describes the save that the run began with.</summary>
    public string Start { get; set; } = "";

    /// <summary>The frames of the sittings that have ended.</summary>
    public int Frames { get; set; }

    /// <summary>What the player had when the game last ended; null when there is nothing to hold it to.</summary>
    public Holdings? Owned { get; set; }

    /// <summary>The booster whose lesson was running then. The lesson lends one, and again when it is repeated.</summary>
    public BoosterType? Lent { get; set; }

    /// <summary>The coins of a replay's fee that its level had not taken yet, nor saved: a kill gives them back.</summary>
    public int Unsaved { get; set; }

    public List<string> Actions { get; init; } = [];

    /// <summary>How often things happened, to show how far the run got.</summary>
    public SortedDictionary<string, int> Tally { get; init; } = [];

    public double Seconds => (double)(Frames + Clock.Frame) / Application.TargetFrameRate;

    public static Diary Unpack(string packed) => JsonSerializer.Deserialize<Diary>(packed)!;

    public string Pack() => JsonSerializer.Serialize(this);

    public string Summarise() => $"{Start}: {string.Join(", ", Tally.Select(each => $"{each.Value} {each.Key}"))}";

    public void Note(string action) => Actions.Add($"{Seconds,8:0.00} s  {action}");

    public void Count(string happening) => Tally[happening] = Tally.GetValueOrDefault(happening) + 1;
}
