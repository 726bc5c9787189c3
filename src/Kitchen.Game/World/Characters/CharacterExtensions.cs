namespace Kitchen.World;

/// <summary>Turns facings into angles.</summary>
public static class CharacterExtensions
{
    /// <summary>The Euler angles of a facing in degrees; none for a value that is no facing.</summary>
    public static Vector3 ToEuler(this CharacterRotation rotation) => Vector3.UnitY * rotation switch
    {
        CharacterRotation.FrontLeft => 180,
        CharacterRotation.Front => 135,
        CharacterRotation.FrontRight => 90,
        CharacterRotation.Right => 45,
        CharacterRotation.Back => 315,
        CharacterRotation.BackLeft => 270,
        CharacterRotation.Left => 225,
        _ => 0,
    };
}
