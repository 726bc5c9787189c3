namespace Kitchen.Content;

/// <summary>Copies the faces of the game's typeface from their package to <c>Fonts/</c>.</summary>
public sealed class FontStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var face in (string[])["Bold", "BoldItalic", "ExtraBold", "ExtraBoldItalic"])
            build.WriteBytes($"Fonts/OpenSans-{face}", Read(face));
    }

    internal static byte[] Read(string face) => Embedded.Read($"Fonts/OpenSans-{face}.ttf");
}
