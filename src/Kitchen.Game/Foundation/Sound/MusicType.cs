namespace Kitchen.Foundation;

/// <summary>The kinds of music: the title theme, the restaurant's and a level's.</summary>
public enum MusicType
{
    Start,
    Meta,
    Core,
}
