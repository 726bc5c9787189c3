namespace Kitchen.Engine;

/// <summary>The logical screen that game code sees, whatever the window's size; its pixels count from the bottom left.</summary>
public static class Canvas
{
    public const int Width = 1334;
    public const int Height = 750;
    public const float PixelsPerUnit = 50;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the canvas that nothing hides: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Real pixels to one canvas pixel. The host sets it; it only decides which copy of a picture is drawn.</summary>
    public static float Density { get; set; } = 1;
}
