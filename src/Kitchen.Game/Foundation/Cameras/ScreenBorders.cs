namespace Kitchen.Foundation;

/// <summary>The margins, in pixels, that anchors keep clear. Top and bottom count a third of the screen's insets.</summary>
public readonly record struct ScreenBorders(Vector2 ScreenSize, Rect SafeArea)
{
    public static ScreenBorders Current => new(Canvas.Size, Canvas.SafeArea);

    public float BottomBorder => SafeArea.Y / 3;

    public float TopBorder => (ScreenSize.Y - SafeArea.MaxY) / 3;

    public float LeftBorder => SafeArea.X;

    public float RightBorder => ScreenSize.X - SafeArea.MaxX;

    public bool UseSafeZones => SafeArea.X > 0 || SafeArea.Y > 0;
}
