/*
 * Draws the marker for an empty seat place from one mesh shared by all places. Build returns it
 * hidden, so the caller has to show it.
 */
namespace Jumpseat.Content;

/// <summary>A glowing frame with a plus on the floor, where a seat can go.</summary>
public static class FreePlaceModel
{
    static readonly Mesh Mesh = BuildMesh();

    /// <summary>
    /// The bars are 0.02 thick around their origin, so this lift leaves their underside 0.01 above
    /// the place.
    /// </summary>
    public static SceneObject Build(SceneObject place) => place.Draw("Free place", Mesh, Vector3.UnitY * 0.02f).Owner.Hidden();

    static Mesh BuildMesh()
    {
        const float half = 0.36f, bar = 0.05f;
        var (mesh, light) = (new MeshBuilder { Glow = 1 }, Color.Hex(0x7BF0B0));
        foreach (var side in new[] { -half, half })
        {
            // Each bar is longer by its own width, 0.77 in all, so that the four overlap at the
            // corners.
            mesh.RoundedBox(new(side, 0, 0), new(bar, 0.02f, 2 * half + bar), 0.01f, light);
            mesh.RoundedBox(new(0, 0, side), new(2 * half + bar, 0.02f, bar), 0.01f, light);
        }

        return mesh.RoundedBox(default, new(0.3f, 0.02f, 0.07f), 0.01f, light).RoundedBox(default, new(0.07f, 0.02f, 0.3f), 0.01f, light).Build();
    }
}
