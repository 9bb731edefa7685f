namespace Jumpseat.Content;

/// <summary>A seat's belt: buckled over a lap, or hanging in two ends off the cushion.</summary>
static class BeltMeshes
{
    const float Top = CabinPlan.SittingHeight;

    // The colours differ so that a glance at a lap is enough.
    static readonly Color LooseStrap = Color.Hex(0xFF8A2E);
    static readonly Color FastenedStrap = Color.Hex(0x2FB672);
    static readonly Color Steel = Color.Hex(0xEEF2F8);

    public static readonly Mesh Fastened = ShapeFastened();
    public static readonly Mesh Loose = ShapeLoose();

    static Mesh ShapeFastened()
    {
        var mesh = new MeshBuilder { Glow = 0.25f };

        // It lies in the fold between belly and thighs, where slim and stout sitters differ least.
        Vector3[] half = [new(0.29f, Top, 0), new(0.25f, 0.715f, -0.11f), new(0.17f, 0.785f, -0.17f), new(0.05f, 0.79f, -0.195f)];
        Vector3[] path = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        var across = new Vector3(0, 0.016f, 0.027f);
        mesh.Grid(path.Length - 1, 1, (column, edge) => new Vertex(path[column] + across * (2 * edge - 1), new Vector3(path[column].X * 3, 0.8f, -0.5f), FastenedStrap));

        using (mesh.At(new Vector3(0, 0.797f, -0.2f), new Vector3(59, 0, 0)))
            mesh.Plate(Vector3.Zero, new Vector2(0.092f, 0.072f), 0.018f, Steel, steps: 1).Stripe(new Vector3(0, 0, -0.003f), 0.05f, 0.03f, CabinColors.DarkSteel);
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
