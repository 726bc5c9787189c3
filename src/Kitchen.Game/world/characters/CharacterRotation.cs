namespace Kitchen.World;

/// <summary>The way a character faces, as the camera sees it. Story files store the values.</summary>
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
