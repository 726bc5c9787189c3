namespace Kitchen.Boards;

/// <summary>A step between neighbouring cells, or a side of a cell. Up is towards row 0.</summary>
public enum Direction
{
    None = 1,
    Left = 2,
    Up = 4,
    Right = 8,
    Down = 16,
    UpLeft = Up | Left,
    DownLeft = Down | Left,
    UpRight = Up | Right,
    DownRight = Down | Right,
}
