namespace Kitchen.Playtest;

/// <summary>A full board while the player thinks: hints come and go and the customers fidget.</summary>
internal sealed class IdleBoardScene : IBenchScene
{
    public string Name => "level/idle";

    public int? BytesPerFrame => 1024;

    public void Arrange() => FullBoard.Enter();
}
