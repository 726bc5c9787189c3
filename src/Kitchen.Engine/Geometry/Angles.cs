namespace Kitchen.Engine;

/// <summary>Angles in degrees. Euler angles turn about z (anticlockwise on screen), then x, then y.</summary>
public static class Angles
{
    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Normalize(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The shorter turn from one direction to another, from -180 to 180.</summary>
    public static float Delta(float from, float to)
    {
        var turn = Normalize(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static Quaternion ToRotation(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll are the same turn; yaw takes all of it.
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }
}
