namespace Kitchen.World;

/// <summary>The way a character faces, as the player sees it.</summary>
public enum CharacterRotation
{
    FrontLeft,
    Front,
    FrontRight,
    Right,
    BackRight,
    Back,
    BackLeft,
    Left,
}
