namespace Jumpseat.Desktop;

/// <summary>Where a graphic's own space lies in the picture, and how finely its art must be rasterised for that.</summary>
readonly struct Placement
{
    const float FinestInWorld = 4;

    readonly Vector2 origin;

    Placement(Matrix4x4 toClip, float shown, float raster, Vector2? origin = null) =>
        (ToClip, PixelsPerUnit, RasterScale, IsOnGrid, this.origin) = (toClip, shown, raster, origin.HasValue, origin ?? default);

    public Matrix4x4 ToClip { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Pixels per unit for text and pictures. It moves in steps, so that what grows or nears reuses a few sizes.</summary>
    public float RasterScale { get; }

    /// <summary>Neither turned nor scaled, so that its art can match the window pixel for pixel.</summary>
    public bool IsOnGrid { get; }

    public static Placement OnScreen(in Matrix4x4 matrix)
    {
        var toClip = matrix * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Display.Size, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        var (x, y) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var unit = Display.PixelsPerUnit;
        if (Vector2.Distance(x, Vector2.UnitX) + Vector2.Distance(y, Vector2.UnitY) < 1e-4f)
            return new Placement(toClip, unit, unit, matrix.Translation.XY());

        var scale = MathF.Max(x.Length(), y.Length());
        return new Placement(toClip, unit * scale, unit * Stepped(scale));
    }

    public static Placement InWorld(in Matrix4x4 matrix, Vector2 middle, in Lens lens)
    {
        var (x, y) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        var offset = Vector3.Transform(new Vector3(middle, 0), matrix) - lens.Position;
        var distance = MathF.Max(Vector3.Dot(offset, lens.Forward), MathF.Max(offset.Length() / 2, Lens.Near));

        // Seen at a slant a sign covers fewer pixels, and finer art would only sparkle.
        var area = MathF.Abs(Vector3.Dot(Vector3.Cross(x, y), offset)) / distance;
        var shown = MathF.Sqrt(area) * lens.FocalLength / distance;
        return new Placement(matrix * lens.WorldToClip, shown, Stepped(MathF.Min(shown, FinestInWorld)));
    }

    /// <summary>On the grid, the nearest point that lies between pixels.</summary>
    public Vector2 Snap(Vector2 point) => IsOnGrid ? Vector2.Round((point + origin) * PixelsPerUnit) / PixelsPerUnit - origin : point;

    static float Stepped(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(scale, 1e-3f)) * 3) / 3);
}
