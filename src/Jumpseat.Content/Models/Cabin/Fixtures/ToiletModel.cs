/*
 * Builds the toilet as one fixed mesh plus a separate door leaf, so that the leaf can slide while
 * the walls stay put. Build hangs the leaf and the marker points on a hidden root and returns the
 * ones a caller needs. Both meshes are shaped once, when the type is first used, and later builds
 * draw the same two. The doorway's two z values set the gap in the aisle wall, its posts, the
 * block above it and the width of the leaf.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The toilet compartment, hidden at first, with a door that slides along its aisle wall.</summary>
/// <param name="SitPoint">On the floor in front of the bowl, facing the way the sitter does.</param>
/// <param name="RollShelf">The middle of the ledge across from the doorway.</param>
public sealed record ToiletModel(SceneObject Root, SceneObject SitPoint, SceneObject RollShelf, Fixture Door)
{
    public const float WallThickness = 0.08f;
    public const float DoorwayFromZ = -6.9f;
    public const float DoorwayToZ = -5.95f;

    /// <summary>How far from the aisle's middle the lining over the windows stands.</summary>
    public const float LiningOutward = 2.33f;
    public static readonly Vector3 Bowl = new(2.72f, 0, -7.4f);
    public static readonly Vector3 Stand = Bowl + new Vector3(0, 0, 0.5f);

    const float DoorHeight = 2.4f;
    const float DoorWidth = DoorwayToZ - DoorwayFromZ;
    const float DoorZ = (DoorwayFromZ + DoorwayToZ) / 2;

    // The door's local z.
    const float Closed = -1.1847529f;
    const float Open = -3;

    static readonly Bounds Room = CabinPlan.Toilet;
    static readonly Vector3 Ledge = new(3.0f, 1.25f, DoorZ);
    static readonly Color Lining = Color.Hex(0xBFE8E0);
    /// <summary>
    /// Static fields are set in written order, and CompartmentShape reads Bowl, Room, Ledge and
    /// Lining, so the meshes must stay below those.
    /// </summary>
    static readonly Mesh Compartment = CompartmentShape();
    static readonly Mesh Leaf = LeafShape();

    public static ToiletModel Build(SceneObject parent)
    {
        var root = parent.Draw("Toilet", Compartment).Owner.Hidden();
        // The leaf is 0.05 thick, so from here its back stays 0.015 off the wall's face. That just
        // clears the posts, which stand 0.014 proud.
        var doorFoot = new Vector3(Room.Min.X - 0.04f, 0, DoorZ);
        // The scale turns the local run from Closed to Open into one door width: 0.95 / 1.815 is
        // about 0.523.
        var body = Slideway.Carriage(root, "Toilet door", doorFoot, new(0, 0, Closed), new(1, 1, DoorWidth / (Closed - Open)));
        body.Draw("Leaf", Leaf, angles: Mouldings.OnRightWall);
        // The bulk is given in the door's own axes, thin in x and wide in z, whereas the leaf is
        // drawn wide in x and then turned.
        var bulk = Bounds.Around(new(0, DoorHeight / 2, 0), new(0.07f, DoorHeight, DoorWidth + 0.06f));
        // The arrow point hangs on the root and not on the door, so it stays put while the leaf
        // slides.
        var door = Fixture.Of(body, bulk, root.Child("Toilet arrow point", doorFoot + new Vector3(-0.3f, 1.9f, 0)), ColliderKind.Solid);
        return new(root, root.Child("Sit point", Stand), root.Child("Roll shelf", Ledge), door);
    }

    static Mesh CompartmentShape()
    {
        var mesh = new MeshBuilder();
        using (mesh.OnSide(Fuselage.Right))
            DrawWalls(mesh, Room.Min.X - CabinPlan.AisleX);

        // The rail is 2.04 long and centred half a door width toward the open side, so it covers
        // the leaf's closed and open places with 0.07 to spare at both ends.
        using (mesh.At(new Vector3(Room.Min.X, 0, DoorZ), Mouldings.OnRightWall))
            mesh.Sign(new(0, 2.72f, 0), "WC", 0.26f, Teal).RoundedBox(new(DoorWidth / 2, DoorHeight + 0.04f, -0.03f), new(2 * DoorWidth + 0.14f, 0.09f, 0.1f), 0.03f, DarkSteel);
        mesh.Emblem(new(2.5f, 1.85f, Room.Min.Z - 0.005f), 0.34f);
        using (mesh.At(new Vector3(2.5f, 1.85f, Room.Max.Z + 0.005f), Mouldings.OnFrontWall))
            mesh.Emblem(Vector3.Zero, 0.34f);

        ToiletFittings.Draw(mesh, Room, Bowl, Ledge);
        return mesh.Build();
    }

    static void DrawWalls(MeshBuilder mesh, float x)
    {
        var (front, back, inner) = (Room.Min.Z, Room.Max.Z, x + WallThickness);
        // A wall is two sheets, WallThickness apart, facing opposite ways: Mist outside, Lining
        // inside.
        mesh.Bulkhead(front, -1, x, Mist).Bulkhead(front + WallThickness, 1, inner, Lining)
            .Bulkhead(back, 1, x, Mist).Bulkhead(back - WallThickness, -1, inner, Lining);
        foreach (var (from, to) in ((float, float)[])[(front, DoorwayFromZ), (DoorwayToZ, back)])
            mesh.AisleWall(x, from, to, Mist).AisleWall(inner, from, to, Lining, facesAisle: false);

        // A lining hides the windows, and a lower ceiling the vault.
        mesh.Extrude([new(LiningOutward, 0, Dado.InShade(0.5f)), new(LiningOutward, 0.96f, Dado), new(LiningOutward, 0.96f, Amber), new(LiningOutward, 1.01f, Amber), new(LiningOutward, 1.01f, Lining, 0.3f), new(LiningOutward, 2.4f, Lining, 0.3f), new(2.1f, 2.7f, Lamp, 0.9f), new(inner, 2.75f, Ivory, 0.8f)], front + 0.01f, back - 0.01f);
        mesh.Glowing(0.3f, () => mesh.Block(new(x + WallThickness / 2, (DoorHeight + 3.24f) / 2, DoorZ), new(WallThickness, 3.24f - DoorHeight, DoorWidth), Mist.InShade(0.05f)));
        // Posts cover the open edges between the two sheets, at both sides of the doorway and at
        // both ends of the wall.
        foreach (var z in (float[])[front + 0.02f, DoorwayFromZ, DoorwayToZ, back - 0.02f])
            mesh.RoundedBox(new(x + WallThickness / 2, 1.6f, z), new(WallThickness + 0.028f, 3.26f, 0.09f), 0.012f, Ivory);
    }

    static Mesh LeafShape()
    {
        var mesh = new MeshBuilder { Glow = 0.25f };
        mesh.RoundedBox(new(0, DoorHeight / 2 + 0.01f, 0), new(DoorWidth + 0.06f, DoorHeight, 0.05f), 0.02f, Teal)
            .ToiletBadge(new(0, 1.75f, -0.028f), 0.26f)
            .Panel(new(0, 0.4f, -0.025f), new(0.7f, 0.4f), 0.05f, 0.01f, Steel)
            .Capsule(new(-0.38f, 1.0f, -0.05f), new(-0.38f, 1.35f, -0.05f), 0.022f, Ivory, sides: 6);
        return mesh.Build();
    }
}
