/*
 * Builds one card terminal as a scene object: a mesh made once and shared by every terminal, plus
 * a lit sign whose label is handed back in the record. Callers change the amount through that
 * label, so the mesh stays the same whatever is charged.
 */
namespace Jumpseat.Content;

/// <summary>A hand-held card terminal with a card in it. It stands upright about its origin and faces -z.</summary>
/// <param name="Display">The amount on its lit screen.</param>
public sealed record TerminalModel(SceneObject Root, Label Display)
{
    const float FaceZ = -0.031f;

    static readonly Mesh Mesh = BuildMesh();

    public static TerminalModel Build(SceneObject parent, string name, Vector3 position, Vector3 angles)
    {
        var root = parent.Draw(name, Mesh, position, angles).Owner;
        // Sits at z = -0.035, 0.004 in front of the screen plate at FaceZ, so the digits do not
        // share a plane with it.
        var screen = root.Sign("Screen", new(220, 120), 0.16f, new(0, 0.1f, FaceZ - 0.004f), showsThrough: true);
        return new TerminalModel(root, screen.Text("000", Place.Fill(Theme.Tight), Theme.Navy, 72, bold: true));
    }

    static Mesh BuildMesh()
    {
        var mesh = new MeshBuilder()
            .RoundedBox(default, new(0.21f, 0.37f, 0.06f), 0.022f, PropParts.Graphite, steps: 2)
            .RoundedBox(new(0, 0.16f, 0.025f), new(0.2f, 0.11f, 0.09f), 0.04f, Theme.Sky, steps: 2)
            .Block(new(0, 0.235f, 0.01f), new(0.12f, 0.07f, 0.002f), Theme.WarmWhite)
            .Plate(new(0, -0.21f, 0), new(0.13f, 0.12f), 0.014f, Theme.Amber)
            .Plate(new(-0.03f, -0.21f, -0.002f), new(0.022f, 0.115f), 0.001f, Theme.DeepAmber);
        for (var key = 0; key < 12; key++)
        {
            var color = key switch { 9 => Theme.Red, 10 => Theme.Amber, 11 => Theme.Green, _ => Theme.PaleSky };
            // Three keys to a row, counted from the top: key 0 lies at x = -0.056, y = 0.005, and
            // key 11 at x = 0.056, y = -0.133. The integer division picks the row, so the coloured
            // keys 9 to 11 form the bottom one.
            mesh.RoundedBox(new((key % 3 - 1) * 0.056f, 0.005f - key / 3 * 0.046f, FaceZ), new(0.046f, 0.034f, 0.014f), 0.007f, color);
        }

        // Set after the body and the keys, with only the screen plate still to be added.
        mesh.Glow = 1;
        return mesh.Plate(new(0, 0.1f, FaceZ), new(0.165f, 0.1f), 0.012f, Color.Hex(0xC9F2DC)).Build();
    }
}
