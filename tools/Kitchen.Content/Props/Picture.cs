namespace Kitchen.Content.Props;

/// <summary>Premultiplied colours, row by row from the top, and the pixel position of the model's origin.</summary>
internal sealed record Picture(int Width, int Height, Vector4[] Pixels, Vector2 Pivot)
{
    /// <summary>Averages each square of samples into one pixel.</summary>
    public Picture Shrink(int factor)
    {
        var (width, height) = (Width / factor, Height / factor);
        var pixels = new Vector4[width * height];
        for (var y = 0; y < height * factor; y++)
        {
            for (var x = 0; x < width * factor; x++)
                pixels[y / factor * width + x / factor] += Pixels[y * Width + x] / (factor * factor);
        }

        return new Picture(width, height, pixels, Pivot / factor);
    }

    public void CopyTo(byte[] bytes)
    {
        for (var i = 0; i < Pixels.Length; i++)
        {
            for (var channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)(Math.Clamp(Pixels[i][channel], 0, Math.Clamp(Pixels[i].W, 0, 1)) * 255 + 0.5f);
        }
    }
}
