namespace Kitchen.Playtest;

// Looking at the frame. Nothing is drawn unless a scenario asks for it here.
public static partial class Driver
{
    private static readonly DrawList Frame = new();

    /// <summary>Fills and returns the draw list of the scene as it stands.</summary>
    public static DrawList DrawFrame()
    {
        FrameLoop.Draw(Frame);
        return Frame;
    }

    /// <param name="scale">The picture's pixels to one canvas pixel.</param>
    /// <param name="crop">The part to show, in canvas pixels from the top left, as one reads them off a whole picture.</param>
    public static Picture TakePicture(float scale = 1, Rect? crop = null)
    {
        Canvas.Density = scale;
        return Rasteriser.Draw(DrawFrame(), crop ?? Canvas.SafeArea, scale);
    }

    /// <inheritdoc cref="TakePicture"/>
    public static void SavePicture(string path, float scale = 1, Rect? crop = null) => TakePicture(scale, crop).Save(path);

    /// <summary>Runs for some seconds and saves evenly spaced frames of them side by side, four to a row.</summary>
    public static void SaveStrip(string path, float seconds, int frames = 12, float scale = 0.35f, Rect? crop = null)
    {
        List<Picture> pictures = [TakePicture(scale, crop)];
        while (pictures.Count < frames)
        {
            RunFor(seconds / (frames - 1));
            pictures.Add(TakePicture(scale, crop));
        }

        Picture.Sheet(pictures, columns: 4).Save(path);
    }
}
