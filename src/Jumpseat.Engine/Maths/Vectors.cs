namespace Jumpseat.Engine;

public static class Vectors
{
    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The direction of the vector, or zero where it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 With(this Vector3 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
