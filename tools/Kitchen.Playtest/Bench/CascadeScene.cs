using Kitchen.Boards;

namespace Kitchen.Playtest;

/// <summary>Nine sauces going off on a full board, from letting go of the chain to the end of the move, over and over.</summary>
internal sealed class CascadeScene : IBenchScene
{
    public string Name => "level/cascade";

    public void Arrange() => FullBoard.Enter();

    public void Act()
    {
        if (!Board.IsInputEnabled)
            return;

        FullBoard.Renew();
        var fuse = FullBoard.Fuse.ToList();
        PressPointer(fuse[0]);
        fuse.ForEach(MovePointer);
        HostEvents.ReleasePointer();
    }
}
