namespace Kitchen.Playtest;

/// <summary>How one attempt of the bot at a level went.</summary>
public sealed record LevelRun(int Level, bool IsCareless, bool IsWon, int Moves, bool HasPrestige, int Coins)
{
    public double GameSeconds { get; init; }

    /// <summary>The processor time that it took.</summary>
    public double BusySeconds { get; init; }
}
