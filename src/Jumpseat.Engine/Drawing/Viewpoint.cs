namespace Jumpseat.Engine;

/// <summary>What the window shows: the leading camera, gliding over when another takes the lead.</summary>
public sealed class Viewpoint
{
    const float GlideSeconds = 0.6f;

    (Vector3 Position, Quaternion Rotation, float Angle) glideStart;
    float glide = 1;
    float cameraAngle = 60;

    public Camera? Camera { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public bool IsGliding => glide < 1;

    /// <summary>The tangent of half the angle from the window's top to its bottom.</summary>
    public float HalfHeight => MathF.Tan(float.DegreesToRadians(cameraAngle) / 2) * Display.Size.Y / GameDisplay.DesignSize.Y;

    /// <summary>Where a point shows, in screen units; z is its distance ahead, and negative behind the view.</summary>
    public Vector3 ScreenPoint(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        var depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        return new Vector3(Display.Size / 2 + local.XY() / depth * UnitsPerTangent, depth);
    }

    /// <summary>The direction from the view through a point of the screen.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint) =>
        Vector3.Normalize(Vector3.Transform(new Vector3((screenPoint - Display.Size / 2) / UnitsPerTangent, 1), Rotation));

    float UnitsPerTangent => Display.Size.Y / 2 / HalfHeight;

    internal void Follow(float seconds)
    {
        var leader = Leader();
        if (leader == null)
            return;

        if (leader != Camera)
        {
            glide = Camera.Exists() ? 0 : 1;
            glideStart = (Position, Rotation, cameraAngle);
            Camera = leader;
        }

        glide = MathF.Min(1, glide + seconds / GlideSeconds);
        var share = Ease.InOutSine.At(glide);
        Position = Vector3.Lerp(glideStart.Position, leader.Owner.Position, share);
        Rotation = IsGliding ? Quaternion.Slerp(glideStart.Rotation, leader.Owner.Rotation, share) : leader.Owner.Rotation;
        cameraAngle = float.Lerp(glideStart.Angle, leader.FieldOfView, share);
    }

    static Camera? Leader()
    {
        Camera? leader = null;
        foreach (var camera in Camera.All)
        {
            if (camera.Target == null && (leader == null || camera.Priority >= leader.Priority))
                leader = camera;
        }

        return leader;
    }
}
