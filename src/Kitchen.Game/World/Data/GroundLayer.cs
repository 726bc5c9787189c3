namespace Kitchen.World;

/// <summary>
/// The sorting orders of a location, from the ground up. People and furniture sort by depth among the standing.
/// </summary>
public enum GroundLayer
{
    Grass = -7,
    Lawn = -6,
    Tufts = -5,
    Path = -4,
    Floor = -3,
    Rug = -2,
    Shadow = -1,
    Standing = 0,
}
