namespace Jumpseat.Content;

/// <summary>A seat's belt: buckled over a lap, or hanging in two ends off the cushion.</summary>
static class BeltMeshes
{
    const float Top = CabinPlan.SittingHeight;

    // The colours differ so that a glance at a lap is enough.
    static readonly Color LooseStrap = Color.Hex(0xFF8A2E);
    static readonly Color FastenedStrap = Color.Hex(0x39C970);
    static readonly Color Steel = Color.Hex(0xEEF2F8);

    public static readonly Mesh Fastened = ShapeFastened();
    public static readonly Mesh Loose = ShapeLoose();

    static Mesh ShapeFastened()
    {
        var mesh = new MeshBuilder { Glow = 0.25f };
        Vector3[] half = [new(0.32f, Top, -0.02f), new(0.265f, 0.73f, -0.13f), new(0.19f, 0.805f, -0.19f), new(0.07f, 0.82f, -0.225f)];
        Vector3[] path = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        var across = new Vector3(0, 0.035f, 0.028f);
        mesh.Grid(path.Length - 1, 1, (column, edge) => new Vertex(path[column] + across * (2 * edge - 1), new Vector3(path[column].X * 3, 0.6f, -0.7f), FastenedStrap));

        using (mesh.At(new Vector3(0, 0.827f, -0.233f), new Vector3(39, 0, 0)))
            mesh.Block(Vector3.Zero, new Vector3(0.14f, 0.11f, 0.025f), Steel).Quad(new Vector3(0, 0, -0.014f), Vector3.UnitX * 0.07f, Vector3.UnitY * 0.05f, Theme.Slate);
        return mesh.Build();
    }

    static Mesh ShapeLoose()
    {
        var mesh = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
        {
            Vector3[] path = [new(0.26f * side, Top + 0.005f, 0.14f), new(0.245f * side, Top + 0.005f, -0.305f), new(0.245f * side, Top - 0.055f, -0.368f), new(0.26f * side, Top - 0.22f, -0.37f)];
            mesh.Grid(path.Length - 1, 1, (column, edge) => new Vertex(path[column] + Vector3.UnitX * (0.06f * edge - 0.03f), column < 2 ? Vector3.UnitY : -Vector3.UnitZ, LooseStrap));
            mesh.Block(path[^1], new Vector3(side < 0 ? 0.085f : 0.05f, 0.09f, 0.02f), Steel);
        }

        return mesh.Build();
    }
}
