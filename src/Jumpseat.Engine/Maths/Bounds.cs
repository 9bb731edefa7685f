namespace Jumpseat.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>Whether the boxes share some room; merely touching does not count.</summary>
    public bool Overlaps(in Bounds other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        var extents = Vector3.Abs(matrix.X.AsVector3()) * half.X + Vector3.Abs(matrix.Y.AsVector3()) * half.Y + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return Around(Vector3.Transform(Center, matrix), extents * 2);
    }
}
