/*
 * Builds the suitcase, neck pillow and earphones and hangs them on a passenger. Each public method
 * draws a shared mesh and returns the new scene object. The pillow and earphones have one mesh
 * each, made when the class is initialised, while suitcases are made on demand and cached by
 * colour and size. The case is drawn at its parent's origin, so the X and Z of Handle are for the
 * caller to apply; only its Y shapes the mesh.
 */
namespace Jumpseat.Content;

/// <summary>What passengers carry and wear.</summary>
public static class TravelGear
{
    /// <summary>Where a suitcase rolls beside its owner, and how high its handle is.</summary>
    public static readonly Vector3 Handle = new(0.38f, 0.96f, 0.1f);

    static readonly Color Metal = Color.Hex(0xB9C2D0);
    static readonly Color Rubber = Color.Hex(0x363C4C);
    /// <summary>
    /// Has to stay above EarphonesMesh, whose initialiser reads it: static fields are set in the
    /// order they are written.
    /// </summary>
    static readonly Color Tomato = Color.Hex(0xFF7A59);
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(Color, bool), Mesh> suitcases = new();
    static readonly Mesh PillowMesh = ShapePillow();
    static readonly Mesh EarphonesMesh = ShapeEarphones();

    /// <summary>The large one encloses the small one, so that a passenger who shows both still rolls a single case.</summary>
    public static SceneObject Suitcase(SceneObject parent, Color color, bool isLarge) =>
        parent.Draw("Suitcase", suitcases.GetOrAdd((color, isLarge), static key => ShapeSuitcase(key.Item1, key.Item2))).Owner;

    public static SceneObject Pillow(Skeleton wearer, Look look) =>
        wearer[Joint.Chest].Draw("Pillow", PillowMesh, new Vector3(0, look.TorsoLength + 0.02f, 0)).Owner;

    public static SceneObject Earphones(Skeleton wearer, Look look)
    {
        var earphones = wearer[Joint.Head].Draw("Earphones", EarphonesMesh, FaceMesh.Center).Owner;
        // Widened so that the band and cups clear the fuller hair.
        earphones.LocalScale = new Vector3(look.Hair == HairStyle.Afro ? 1.18f : 1);
        return earphones;
    }

    static Mesh ShapeSuitcase(Color color, bool isLarge)
    {
        var mesh = new MeshBuilder();
        // The centres differ by 0.04, so the large case spans heights 0.07 to 0.75 and the small
        // one 0.10 to 0.64, inside it on every axis.
        var size = isLarge ? new Vector3(0.24f, 0.68f, 0.45f) : new Vector3(0.19f, 0.54f, 0.38f);
        var middle = new Vector3(0, 0.37f + (isLarge ? 0.04f : 0), 0);
        mesh.RoundedBox(middle, size, 0.05f, color);
        foreach (var z in (float[])[-0.09f, 0.09f])
        {
            mesh.Block(middle + Vector3.UnitZ * z, new Vector3(size.X + 0.016f, size.Y - 0.14f, 0.04f), isLarge ? Theme.WarmWhite.Mixed(color, 0.3f) : color.Shaded(0.8f));
            // The rods start at 0.6, below the top of either case, so no gap shows where they come
            // out.
            mesh.Tube([new(0, 0.6f, z), new(0, Handle.Y, z)], 0.012f, Metal, 4);
            mesh.Block(new Vector3(0, 0.055f, z * 1.5f), new Vector3(0.15f, 0.11f, 0.07f), Rubber);
        }

        return mesh.Block(new Vector3(0, Handle.Y, 0), new Vector3(0.04f, 0.035f, 0.22f), Rubber).Build();
    }

    static Mesh ShapePillow()
    {
        var lavender = Color.Hex(0xC9C2F7);
        // Nine points from 40 to 320 degrees leave an opening of 80 around 0. Height falls from
        // 0.025 at the middle point to -0.023 at both ends, and the ellipsoids below round off the
        // tube's open ends.
        Vector3[] path = [.. Enumerable.Range(0, 9).Select(i => HairMesh.Direction(40 + 35 * i, 90) * 0.175f + Vector3.UnitY * (-0.012f * MathF.Abs(i - 4) + 0.025f))];
        return new MeshBuilder().Tube(path, 0.078f, lavender, 7)
            .Ellipsoid(path[0], new Vector3(0.08f), lavender, 7).Ellipsoid(path[^1], new Vector3(0.08f), lavender, 7).Build();
    }

    static Mesh ShapeEarphones()
    {
        // A half circle from -90 to 90 degrees. Its radius of 0.295 ends the band inside the outer
        // cups, which run from 0.28 to 0.325.
        var mesh = new MeshBuilder().Tube([.. Enumerable.Range(0, 9).Select(i => HairMesh.Direction(90, -90 + 22.5f * i) * 0.295f)], 0.022f, Tomato, 5);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Cylinder(new Vector3(0.22f * side, -0.025f, 0), new Vector3(0.28f * side, -0.025f, 0), 0.088f, Color.Hex(0xE6ECF5), 8);
            mesh.Cylinder(new Vector3(0.28f * side, -0.025f, 0), new Vector3(0.325f * side, -0.025f, 0), 0.08f, Tomato, 8, 0.06f);
        }

        return mesh.Build();
    }
}
