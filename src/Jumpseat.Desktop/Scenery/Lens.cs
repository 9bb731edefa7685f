namespace Jumpseat.Desktop;

/// <summary>
/// One camera's way from the world to the picture. The game's axes are left-handed, as OpenGL's clip space is, so this
/// projection is the only conversion there is; it leaves the fronts of triangles wound clockwise.
/// </summary>
readonly struct Lens
{
    public const float Near = 0.1f;
    const float Far = 1200;

    readonly Vector4 left, right, bottom, top;

    Lens(Camera camera, Vector3 position, Quaternion rotation, float halfHeight, Vector2 pixels)
    {
        (Camera, Position, Pixels) = (camera, position, pixels);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        FocalLength = pixels.Y / 2 / halfHeight;

        var projection = new Matrix4x4
        {
            M11 = pixels.Y / pixels.X / halfHeight,
            M22 = 1 / halfHeight,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        WorldToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;

        var columns = Matrix4x4.Transpose(WorldToClip);
        (left, right, bottom, top) = (columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y);
    }

    Lens(in Lens whole, Vector4 left, Vector4 right)
    {
        (Camera, Position, Forward, FocalLength, WorldToClip, Pixels) = (whole.Camera, whole.Position, whole.Forward, whole.FocalLength, whole.WorldToClip, whole.Pixels);
        (this.left, this.right, bottom, top) = (left, right, whole.bottom, whole.top);
    }

    public Camera Camera { get; }
    public Vector3 Position { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 WorldToClip { get; }
    public Vector2 Pixels { get; }

    /// <summary>How many pixels one unit covers at a distance of one unit.</summary>
    public float FocalLength { get; }

    public static Lens OfView(Vector2 pixels) => new(View.Camera!, View.Position, View.Rotation, View.HalfHeight, pixels);

    public static Lens Of(Camera camera, RenderTarget target) => new(
        camera, camera.Owner.Position, camera.Owner.Rotation, MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2), new Vector2(target.Width, target.Height));

    /// <summary>The clip-space z, divided by w, of something at a distance ahead.</summary>
    public static float DepthAt(float distance) => (Far + Near - 2 * Far * Near / distance) / (Far - Near);

    /// <summary>The same view, seeing only what lies between two of its columns, given from -1 at the left to 1 at the right.</summary>
    public Lens Strip(float from, float to)
    {
        var (across, depth) = ((left - right) / 2, (left + right) / 2);
        return new Lens(this, across - from * depth, to * depth - across);
    }

    /// <summary>The columns that a box covers, from -1 at the left to 1 at the right: all of them where it reaches behind the eye.</summary>
    public (float From, float To) ColumnsOf(in Bounds bounds)
    {
        var (from, to) = (1f, -1f);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), WorldToClip);
            if (clip.W < Near)
                return (-1, 1);

            (from, to) = (MathF.Min(from, clip.X / clip.W), MathF.Max(to, clip.X / clip.W));
        }

        return (MathF.Max(from, -1), MathF.Min(to, 1));
    }

    public bool Sees(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }

    /// <summary>A camera with a stage films that alone, and every other one films all but the stages.</summary>
    public bool Films(SceneObject node)
    {
        if (Camera.Target != null && Camera.Stage != null)
            return node.IsInside(Camera.Stage);

        foreach (var camera in Camera.All)
        {
            if (camera is { Target: not null, Stage: { } stage } && node.IsInside(stage))
                return false;
        }

        return true;
    }
}
