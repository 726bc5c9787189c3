/*
 * Holds the unbreakable walls and their joints, and answers whether they cut a step. Walls go in
 * first, then AddConnector puts joints on the corners where they end, and SetViewSprite shapes the
 * walls by those joints. Straight steps are settled by the wall between the cells, diagonal ones
 * by CutsChain or CutsFall.
 */
using Kitchen.Boards;
using static Kitchen.Mechanics.IndestructibleWallsConnectorsManager;

namespace Kitchen.Mechanics;

/// <summary>The level's walls that never break, and their joints.</summary>
public static class IndestructibleWallsManager
{
    private static readonly LevelElements<IndestructibleWall> Walls = new();
    private static readonly LevelElements<IndestructibleWallConnector> Connectors = new();

    public static void Init()
    {
        Walls.Follow(wall => wall.SetViewSprite());
        Connectors.Follow();
    }

    public static void Add(byte index, bool isHorizontal) => Walls.Add(new IndestructibleWall(index, isHorizontal));

    /// <summary>Puts a joint on the corner if any of these walls ends there; the walls must be in place.</summary>
    public static void AddConnector(byte index)
    {
        // The corner's arms are read here and handed to the joint's view, so a wall added
        // afterwards would not change its sprite. A repeated index adds nothing.
        if (IsConnectorBetweenIndestructibleWalls(index) && !HasConnector(index))
            Connectors.Add(new IndestructibleWallConnector(CornerAt(index)));
    }

    public static bool HasConnector(byte index) => Connectors.At(index) is not null;

    public static IndestructibleWallConnectorView GetConnector(byte index) =>
        Connectors.At(index)?.View ?? throw new KeyNotFoundException($"There is no wall connector at cell {index}.");

    public static IndestructibleWall? GetWall(byte from, byte to) => Walls.Between(from, to);

    public static bool HasWall(byte from, byte to) => GetWall(from, to) is not null;

    public static bool IsDirectionBlockedForSequence(byte from, byte to) => Walls.Blocks(from, to, CutsChain);

    public static bool IsDirectionBlockedForFalling(byte from, byte to) => Walls.Blocks(from, to, CutsFall);

    public static void Unload()
    {
        Walls.Unload();
        Connectors.Unload();
    }

    private static bool CutsChain(byte corner, byte from, byte to) =>
        HasConnector(corner) && IsDirectionBlocked(corner, from, to);

    /// <summary>
    /// Needs no joint, but a corner whose own cell is a hole does not cut a fall here.
    /// </summary>
    private static bool CutsFall(byte corner, byte from, byte to) =>
        Board.IsValid(corner) && IsDirectionBlocked(corner, from, to);
}
