using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Screens;

namespace Kitchen.Playtest;

/// <summary>Uses the boosters with the pointer, on a level that <see cref="BoardDriver"/> plays.</summary>
public static class BoosterDriver
{
    private const float FlightSeconds = 0.7f;

    public static BoosterButton ButtonOf(BoosterType type) => type switch
    {
        BoosterType.Hammer => BoostersManager.HammerButton,
        BoosterType.Whisk => BoostersManager.WhiskButton,
        BoosterType.Glove => BoostersManager.GloveButton,
        _ => BoostersManager.BurnerButton,
    };

    /// <summary>Unlocks every booster and gives the player this many more of each.</summary>
    public static void GrantBoosters(int count)
    {
        foreach (var type in Enum.GetValues<BoosterType>())
        {
            PlayerData.Boosters.Unlock(type);
            PlayerData.Boosters.Add(type, count);
        }
    }

    /// <summary>Presses a booster's button, waits until its figure is at the board, and clicks the places.</summary>
    public static void UseBooster(BoosterType type, params (int Column, int Row)[] places)
    {
        Click(ButtonOf(type));
        RunFor(FlightSeconds);
        foreach (var (column, row) in places)
            Click(BoardDriver.SpotOf(column, row));
    }

    public static void RunUntilInputReturns() => RunUntil(() => Board.IsInputEnabled);
}
