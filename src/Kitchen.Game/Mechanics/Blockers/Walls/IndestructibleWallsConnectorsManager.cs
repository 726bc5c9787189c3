namespace Kitchen.Mechanics;

/// <summary>The corners of the grid as the walls that never break see them.</summary>
public static class IndestructibleWallsConnectorsManager
{
    public static bool IsDirectionBlocked(byte connector, byte from, byte to) => CornerAt(connector).IsDirectionBlocked(from, to);

    public static bool IsConnectorBetweenIndestructibleWalls(byte connector) => CornerAt(connector).HasArms;

    internal static WallCorner CornerAt(byte connector) => WallCorner.At(connector, IndestructibleWallsManager.HasWall);
}
