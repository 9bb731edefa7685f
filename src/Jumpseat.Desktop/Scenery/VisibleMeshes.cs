namespace Jumpseat.Desktop;

/// <summary>What a mesh needs of its shader beyond the plainest case.</summary>
[Flags]
enum MeshFeatures { None = 0, Jointed = 1, Pictured = 2, Hazy = 4, Blended = 8 }

/// <summary>A renderer as one lens sees it.</summary>
/// <param name="Order">Lower is drawn first.</param>
/// <param name="Bounds">In the world, as it stands in this frame.</param>
readonly record struct SeenMesh(MeshRenderer Renderer, Mesh Mesh, MeshFeatures Features, float Order, bool IsInFront, Bounds Bounds = default);

/// <summary>Finds the meshes in view, and puts them in the order in which they are drawn.</summary>
sealed class VisibleMeshes
{
    public const float HazeStart = 40;

    /// <summary>A thing that is still on its way to the hands takes its place among the others.</summary>
    const float ArmsReach = 1.8f;

    static readonly Comparison<SeenMesh> byOrder = (a, b) => a.Order.CompareTo(b.Order);

    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public List<SeenMesh> Opaque { get; } = [];

    /// <summary>From far to near.</summary>
    public List<SeenMesh> Blended { get; } = [];

    /// <param name="detail">Stretches the distances at which the coarser meshes take over.</param>
    public void Gather(in Lens lens, float detail)
    {
        Opaque.Clear();
        Blended.Clear();
        var otherEye = OtherEye(lens);
        foreach (var renderer in MeshRenderer.All)
        {
            var bounds = BoundsOf(renderer);
            if (renderer.Material.Color.A > 0 && lens.Sees(bounds) && lens.Films(renderer.Owner) && !IsHeldTo(otherEye, renderer, bounds))
                Add(renderer, bounds, lens.Position, detail);
        }

        Opaque.Sort(byOrder);
        Blended.Sort(byOrder);
    }

    public static Bounds BoundsOf(MeshRenderer renderer)
    {
        if (renderer is not { PosedBounds: null, Bones: [var first, ..] bones })
            return (renderer.PosedBounds ?? renderer.Mesh.Bounds).Transformed(renderer.Owner.Matrix);

        var all = renderer.Mesh.Bounds.Transformed(first.Matrix);
        foreach (var bone in bones)
        {
            var one = renderer.Mesh.Bounds.Transformed(bone.Matrix);
            all = new Bounds(Vector3.Min(all.Min, one.Min), Vector3.Max(all.Max, one.Max));
        }

        return all;
    }

    /// <summary>An eye that holds things close, and that this lens does not look from.</summary>
    static SceneObject? OtherEye(in Lens lens)
    {
        foreach (var foreground in Foreground.All)
        {
            if (foreground.Eye is { } eye && eye != lens.Camera.Owner)
                return eye;
        }

        return null;
    }

    /// <summary>
    /// What has reached the hands of another eye is left out: seen from the jump seat, a pillow in the standing
    /// attendant's hands would hang in the air. The distance comes first, being cheaper than finding the holder.
    /// </summary>
    static bool IsHeldTo(SceneObject? eye, MeshRenderer renderer, in Bounds bounds) =>
        eye != null && Vector3.Distance(eye.Position, bounds.Nearest(eye.Position)) < ArmsReach && Foreground.Holding(renderer.Owner)?.Eye == eye;

    void Add(MeshRenderer renderer, in Bounds bounds, Vector3 eye, float detail)
    {
        var nearest = Vector3.Distance(eye, bounds.Nearest(eye));
        var farthest = (Vector3.Abs(bounds.Center - eye) + bounds.Extents).Length();
        var mesh = renderer.MeshAt(nearest, detail);
        var material = renderer.Material;
        var isInFront = nearest < ArmsReach && Foreground.Holds(renderer.Owner);
        var features = (renderer.Bones != null ? MeshFeatures.Jointed : 0)
            | (material.Picture != null ? MeshFeatures.Pictured : 0)
            | (material.IsHazed && farthest > HazeStart ? MeshFeatures.Hazy : 0);

        // Going by the far end puts a room after the things that stand in it.
        if (material.IsBlended || material.Color.A < 1)
            Blended.Add(new SeenMesh(renderer, mesh, features | MeshFeatures.Blended, -(nearest + farthest), isInFront, bounds));
        else
            Opaque.Add(new SeenMesh(renderer, mesh, features, nearest + farthest, isInFront, bounds));
    }
}
