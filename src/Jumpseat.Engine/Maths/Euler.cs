namespace Jumpseat.Engine;

/// <summary>Rotations as degrees about Z, then X, then Y. A positive X looks down, a positive Y turns right.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; it is all put into the yaw.
        var radians = level > 1e-3f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);

        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));
    }

    /// <summary>The upright rotation whose forward is the given direction.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The same angle above -180 and up to 180.</summary>
    public static float Signed(float degrees)
    {
        var positive = Positive(degrees);
        return positive > 180 ? positive - 360 : positive;
    }

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float Positive(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }
}
