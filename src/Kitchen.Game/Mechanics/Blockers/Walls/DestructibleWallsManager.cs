/*
 * Keeps the level's breakable walls and the list of corner connectors, and answers whether a step
 * between two cells is cut. Straight steps depend on the wall between the cells; diagonal ones go
 * through CutsChain or CutsFall, which ask the corner's arms. OnSlotHitting takes broken walls out
 * of these answers at once, while the delay goes to their destruction, and then drops the
 * connectors left loose. Walls and connectors are added separately, and Unload clears both.
 */
using Kitchen.Boards;
using static Kitchen.Mechanics.DestructibleWallsConnectorsManager;

namespace Kitchen.Mechanics;

/// <summary>The level's walls that break, and the connectors that still join them.</summary>
public static class DestructibleWallsManager
{
    private static readonly LevelElements<DestructibleWall> Standing = new();
    private static readonly List<byte> ConnectorIndices = [];

    public static IReadOnlyList<DestructibleWall> Walls => Standing.Items;

    public static void Init() => Standing.Follow(wall => wall.UpdateType(0));

    public static void Add(byte index, bool isHorizontal) => Standing.Add(new DestructibleWall(index, isHorizontal));

    public static void AddConnector(byte index) => ConnectorIndices.Add(index);

    public static bool HasConnector(byte index) => ConnectorIndices.Contains(index);

    public static DestructibleWall? GetWall(byte from, byte to) => Standing.Between(from, to);

    public static bool HasWall(byte from, byte to) => GetWall(from, to) is not null;

    public static bool IsDirectionBlockedForSequence(byte from, byte to) => Standing.Blocks(from, to, CutsChain);

    public static bool IsDirectionBlockedForFalling(byte from, byte to) => Standing.Blocks(from, to, CutsFall);

    /// <summary>Lets the wall on a refused step show itself; a step cut at a corner has none.</summary>
    public static void AffectDirectionBlockerForSequence(byte from, byte to) =>
        GetWall(from, to)?.AffectDirectionBlockerForSequence(from, to);

    /// <summary>Breaks the walls of a cell, which block nothing from now on, however late they are seen to break.</summary>
    public static void OnSlotHitting(byte index, float delay)
    {
        foreach (var wall in Standing.FindAll(wall => wall.IsAffectedByChipDestroy(index)))
        {
            wall.Destroy(index, delay);
            Standing.Remove(wall);
        }

        // Runs once the broken walls are out of Standing, since IsLoose counts only the walls left
        // there.
        DestroyConnectors(delay);
    }

    public static void Unload()
    {
        Standing.Unload();
        ConnectorIndices.Clear();
    }

    private static bool CutsChain(byte corner, byte from, byte to) =>
        HasConnector(corner) && IsDirectionBlocked(corner, from, to);

    /// <summary>
    /// A connector at a corner beside a hole cuts the fall on either diagonal; otherwise the
    /// corner's arms decide, connector or not.
    /// </summary>
    private static bool CutsFall(byte corner, byte from, byte to) =>
        (HasConnector(corner) && IsConnectorBetweenWallAndEmptySlot(corner))
        || (Board.IsValid(corner) && IsDirectionBlocked(corner, from, to));

    /// <summary>
    /// Two walls keep a connector; with one or none it goes, unless a horizontal one ends beside a
    /// hole.
    /// </summary>
    private static bool IsLoose(byte connector) =>
        GetConnectorWalls(connector).Count <= 1 && !IsConnectorBetweenWallAndEmptySlot(connector);

    private static void DestroyConnectors(float delay)
    {
        // FindAll returns a new list, so removing from ConnectorIndices inside the loop is
        // allowed.
        foreach (var connector in ConnectorIndices.FindAll(IsLoose))
        {
            GetConnectorWalls(connector).ForEach(wall => wall.UpdateType(delay));
            ConnectorIndices.Remove(connector);
        }
    }
}
