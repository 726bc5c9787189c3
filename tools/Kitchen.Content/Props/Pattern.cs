namespace Kitchen.Content.Props;

/// <summary>What can be painted on a surface; a part asks for one by its name in lower case.</summary>
internal enum Pattern
{
    Plain,
    Stripes,
    Bands,
    Wedges,
    Rings,
    Checks,
    Diamonds,
    Gingham,
    Dots,
    Planks,
    Boards,
    Bricks,
    Shingles,
    Cobbles,
    Speckles,
    Patches,
    Glass,
    Ripples,
}
