namespace Kitchen.Bonuses;

/// <summary>Where the figure of a booster that is aimed at the board is.</summary>
public enum BoosterState
{
    Idle,
    MovingToBoard,
    IdleNearBoard,
    MovingToToken,
    MovingFromBoard,
}
