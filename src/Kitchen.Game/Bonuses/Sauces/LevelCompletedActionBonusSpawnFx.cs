namespace Kitchen.Bonuses;

/// <summary>A spare move on its way from the move counter to the board.</summary>
public sealed class LevelCompletedActionBonusSpawnFx : FlyingSpark
{
    private const float FlightDuration = 0.75f;

    public Tween PlayMoveToBoard(Vector3 spawnPosition) =>
        Fly(spawnPosition, FlightDuration, Ease.InQuad, Ease.InOutBack, lingering: 1);
}
