/*
 * Assembles a seat from a body, a blended floor shadow and both states of the belt. Build takes a
 * near and a far mesh from a cache keyed by style, so seats of equal style share them. Shape makes
 * either mesh: cushion, sides, then back and headrest in a tilted frame, and last a repaint that
 * darkens the finished whole. A new seat shows the loose belt and hides the fastened one; whoever
 * changes the belt has to switch both objects.
 */
namespace Jumpseat.Content;

/// <summary>A passenger seat that stands on the parent's origin and faces -z. A sitter's hips are over the origin.</summary>
public sealed record SeatModel(SceneObject Root, MeshRenderer Body, SceneObject FastenedBelt, SceneObject LooseBelt)
{
    const float Top = CabinPlan.SittingHeight;

    static readonly Color Shell = Color.Hex(0xDDE1E8);
    static readonly Color Frame = Color.Hex(0x7C879B);
    static readonly float[] Sides = [-1, 1];
    static readonly System.Collections.Concurrent.ConcurrentDictionary<SeatStyle, (Mesh Near, Mesh Far)> meshes = new();
    static readonly Mesh Shadow = new MeshBuilder().Blot(Vector3.Zero, new Vector2(0.55f, 0.58f), Theme.Navy.WithAlpha(0.42f), 8).Build();

    public static SeatModel Build(SceneObject parent, SeatStyle style)
    {
        var root = parent.Child("Model");
        var (near, far) = meshes.GetOrAdd(style, static style => (Shape(style, isNear: true), Shape(style, isNear: false)));
        var body = root.Add(new MeshRenderer(near) { FarMesh = far });
        // The shadow's colour is partly transparent, which only shows with blending on.
        root.Draw("Shadow", Shadow, new Vector3(0, 0.01f, 0.03f)).Material.IsBlended = true;
        return new SeatModel(root, body, root.Draw("Fastened belt", BeltMeshes.Fastened).Owner.Hidden(), root.Draw("Loose belt", BeltMeshes.Loose).Owner);
    }

    static Mesh Shape(SeatStyle style, bool isNear)
    {
        var mesh = new MeshBuilder();
        // Half the thickness below Top, so the cushion's upper face lies exactly at sitting
        // height.
        Pad(mesh, isNear, new Vector3(0, Top - 0.085f, -0.07f), new Vector3(0.66f, 0.17f, 0.58f), style.Cushion, 0.06f);
        foreach (var side in Sides)
            AddSide(mesh, style, side, isNear);

        // Everything added inside this block is placed relative to the foot of the back and leans
        // 6 degrees with it.
        using (mesh.At(new Vector3(0, Top - 0.1f, 0.24f), new Vector3(6, 0, 0)))
        {
            AddBack(mesh, style, isNear);
            AddHeadrest(mesh, style, isNear);
        }

        // Less light reaches the legs and the crease between cushion and back.
        return mesh.Repaint(vertex =>
        {
            // Measured in y and z only, so the crease is a line across the full width. Its shade
            // rises from 0.78 on that line to 1 at about 0.31 away, and the height's from 0.6 at
            // the floor to 1 at about 0.57. The two multiply. Repainting comes last because it
            // needs every vertex in its final place.
            var crease = Vector2.Distance(new Vector2(vertex.Position.Y, vertex.Position.Z), new Vector2(Top, 0.17f));
            return vertex.Color.Shaded(MathF.Min(1, 0.6f + 0.7f * vertex.Position.Y) * MathF.Min(1, 0.78f + 0.7f * crease));
        }).Build();
    }

    static void AddSide(MeshBuilder mesh, SeatStyle style, float side, bool isNear)
    {
        var x = 0.355f * side;
        Pad(mesh, isNear, new Vector3(x, 0.8f, -0.03f), new Vector3(0.09f, 0.07f, 0.56f), style.Armrest);
        // The closed side reaches from 0.03 up into the armrest, so this style gets neither post
        // nor legs.
        if (style.HasShell)
        {
            Pad(mesh, isNear, new Vector3(x, 0.41f, 0), new Vector3(0.08f, 0.76f, 0.62f), style.Cloth);
            return;
        }

        mesh.Block(new Vector3(x, 0.6f, 0.13f), new Vector3(0.05f, 0.36f, 0.14f), Shell);
        mesh.Block(new Vector3(0.22f * side, 0.21f, 0.02f), new Vector3(0.05f, 0.42f, 0.14f), Frame);
        if (isNear)
            mesh.Block(new Vector3(0.22f * side, 0.02f, 0), new Vector3(0.06f, 0.04f, 0.56f), Frame);
    }

    static void AddBack(MeshBuilder mesh, SeatStyle style, bool isNear)
    {
        // Spelled out rather than left to Pad, which has no way to pass the last argument.
        if (isNear)
            mesh.RoundedBox(new Vector3(0, 0.36f, 0), new Vector3(0.7f, 0.76f, 0.16f), 0.07f, style.Cloth, 2);
        else
            mesh.Block(new Vector3(0, 0.36f, 0), new Vector3(0.7f, 0.76f, 0.16f), style.Cloth);
        Pad(mesh, isNear, new Vector3(0, 0.37f, -0.07f), new Vector3(0.42f, 0.5f, 0.06f), style.Cushion);

        // The folded table and the magazine pocket of whoever sits behind.
        Pad(mesh, isNear, new Vector3(0, 0.47f, 0.08f), new Vector3(0.5f, 0.32f, 0.04f), style.HasShell ? Color.Hex(0xEBD9B8) : Shell);
        if (!isNear)
            return;

        mesh.Block(new Vector3(0, 0.62f, 0.1f), new Vector3(0.07f, 0.05f, 0.02f), Frame);
        mesh.Block(new Vector3(0, 0.14f, 0.085f), new Vector3(0.48f, 0.15f, 0.03f), style.Cloth.Shaded(0.75f));
        mesh.Quad(new Vector3(0.06f, 0.23f, 0.088f), -Vector3.UnitX * 0.22f, Vector3.UnitY * 0.08f, Theme.Amber);
    }

    static void AddHeadrest(MeshBuilder mesh, SeatStyle style, bool isNear)
    {
        var middle = new Vector3(0, 0.79f, 0);
        Pad(mesh, isNear, middle, new Vector3(style.Wings > 0 ? 0.62f : 0.52f, 0.25f, 0.17f), style.Cloth, 0.06f);
        // Thicker than the headrest by 0.02, so the cloth stands out 0.01 at front and back.
        Pad(mesh, isNear, middle + Vector3.UnitY * 0.025f, new Vector3(0.32f, 0.22f, 0.19f), style.HeadCloth, 0.06f);
        if (style.Wings == 0)
            return;

        foreach (var side in Sides)
        {
            // Before the turn, the wing's rear edge stays at z 0.06 and its front lies at 0.02
            // minus Wings: with 0.2 the middle is -0.06, the length 0.24 and the front -0.18. The
            // angle changes sign with the side to mirror the pair.
            using (mesh.At(middle + new Vector3(0.31f * side, 0, 0.04f - style.Wings / 2), new Vector3(0, -16 * side, 0)))
                Pad(mesh, isNear, Vector3.Zero, new Vector3(0.09f, 0.25f, style.Wings + 0.04f), style.Cushion, 0.045f);
        }
    }

    static void Pad(MeshBuilder mesh, bool isNear, Vector3 center, Vector3 size, Color color, float radius = 0.03f)
    {
        // The far version keeps centre and size and drops only the rounding, so the outline hardly
        // changes when the meshes swap.
        if (isNear)
            mesh.RoundedBox(center, size, radius, color);
        else
            mesh.Block(center, size, color);
    }
}
