using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>A wall that breaks at the first hit on either of its cells.</summary>
public sealed class DestructibleWall : Wall
{
    private const float BreakDuration = 0.1f;

    private bool _isBreaking;

    public DestructibleWall(byte index, bool isHorizontal)
        : base(index, isHorizontal)
    {
        View = TakeView<DestructibleWallView>(BoardView.WallsContainer, EdgePosition);
        View.Init(isHorizontal);
    }

    public DestructibleWallView View { get; }

    /// <summary>Takes the shape that its connectors give it when the delay is over.</summary>
    public void UpdateType(float delay) => After(delay, () =>
    {
        if (!_isBreaking)
            View.SetWallType(GetMyType());
    });

    public DestructibleWallType GetMyType() =>
        (DestructibleWallsManager.HasConnector(FirstEnd), DestructibleWallsManager.HasConnector(Index)) switch
        {
            (true, true) => DestructibleWallType.Long,
            (false, true) => DestructibleWallType.MediumUp,
            (true, false) => DestructibleWallType.MediumDown,
            (false, false) => DestructibleWallType.Short,
        };

    public bool IsAffectedByChipDestroy(byte cell) => cell == Direction.First || cell == Direction.Second;

    /// <summary>Gives way a little towards <paramref name="from"/>, the cell that a chain tried to take.</summary>
    public void AffectDirectionBlockerForSequence(byte from, byte to) => View.PlayBlockAnimation(IsLeftOrDown(to, from));

    /// <summary>Breaks away from the cell that was hit.</summary>
    public void Destroy(byte initiator, float delay)
    {
        var other = initiator == Direction.First ? Direction.Second : Direction.First;
        After(delay, () =>
        {
            _isBreaking = true;
            View.PlayBreakAnimation(IsLeftOrDown(initiator, other));
        });
        After(delay + BreakDuration, Unload);
    }

    private static bool IsLeftOrDown(byte from, byte to) =>
        from.GetDirection(to) is Boards.Direction.Left or Boards.Direction.Down;
}
