namespace Jumpseat.Content;

/// <summary>
/// Our airliner from outside, at the cabin's own size: the floor at y = 0 and the nose toward -z. Its skin faces
/// outward only, so from the cabin nothing of it shows but the wings and the tail.
/// </summary>
public static class AirlinerModel
{
    /// <summary>How far the cabin's floor is above the ground.</summary>
    public const float FloorHeight = 4;

    /// <summary>Where the main wheels touch the ground.</summary>
    public static readonly Vector3 MainWheels = new(0, -FloorHeight, 5.5f);

    internal static readonly Color White = Color.Hex(0xEFF4FC);
    internal static readonly Color Navy = Color.Hex(0x24396B);
    internal static readonly Color Blue = Color.Hex(0x3DA0EC);
    internal static readonly Color Metal = Color.Hex(0xC5CEDA);
    internal static readonly Color Dark = Color.Hex(0x2A3247);

    static readonly Lazy<Mesh> whole = new(() => Lit().Body(withDoorway: false).Wings().Tail().Build());
    static readonly Lazy<Mesh> hull = new(() => Lit().Body(withDoorway: true).Build());
    static readonly Lazy<Mesh> wings = new(() => Lit().Wings().Tail().Build());
    static readonly Lazy<Mesh> gear = new(() => Lit().Leg(0, -16.5f, 0.42f).Leg(-2.6f, MainWheels.Z, 0.62f).Leg(2.6f, MainWheels.Z, 0.62f).Build());

    /// <summary>For a blended renderer, on the ground under the airplane.</summary>
    public static Mesh Shadow { get; } = ShadowShape();

    public static Mesh Whole => whole.Value;

    /// <summary>The body alone, open where the cabin's door is.</summary>
    public static Mesh Hull => hull.Value;

    public static Mesh WingsAndTail => wings.Value;
    public static Mesh Gear => gear.Value;

    // Daylight is brighter than the cabin's lamps.
    static MeshBuilder Lit() => new() { Glow = 0.4f };

    static Mesh ShadowShape()
    {
        var (mesh, shade, y) = (new MeshBuilder(), Dark.WithAlpha(0.5f), 0.14f - FloorHeight);
        foreach (var side in (float[])[-1, 1])
        {
            using (mesh.At(new Vector3(side * 11, y, 7.5f), new Vector3(0, side * -20, 0)))
                mesh.Blot(Vector3.Zero, new(12, 3.6f), shade);
        }

        return mesh.Blot(new(0, y, 1), new(4.6f, 28), shade).Build();
    }

    static MeshBuilder Leg(this MeshBuilder mesh, float x, float z, float wheelRadius)
    {
        var axle = new Vector3(x, wheelRadius - FloorHeight, z);
        mesh.Cylinder(axle, axle with { Y = -1.1f }, 0.15f, Metal, 6);
        foreach (var side in (float[])[-1, 1])
        {
            var outward = Vector3.UnitX * side;
            mesh.Cylinder(axle + outward * 0.16f, axle + outward * 0.56f, wheelRadius, Dark, 12);
            mesh.Cylinder(axle, axle + outward * 0.59f, wheelRadius * 0.45f, Metal, 8);
        }

        return mesh;
    }
}
