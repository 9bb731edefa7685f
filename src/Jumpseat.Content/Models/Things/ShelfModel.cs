namespace Jumpseat.Content;

/// <summary>A rack for one kind of stock, whose back board shows its picture. Its origin is its foot; it faces -z.</summary>
/// <param name="Floor">The room of the rack, without what stands on it.</param>
/// <param name="Board">The room of the back board.</param>
public sealed record ShelfModel(MeshRenderer Body, Bounds Floor, Bounds Board)
{
    const float FloorY = 0.035f;

    static readonly Vector3 CounterSize = new(0.8f, 0.72f, 0.6f);

    /// <summary>The roll rack is small enough for the ledge in the toilet.</summary>
    public static readonly Vector3 RollSize = new(0.62f, 0.54f, 0.38f);

    static readonly (Mesh Rack, Mesh Picture) Counter = Meshes(CounterSize);
    static readonly (Mesh Rack, Mesh Picture) Rolls = Meshes(RollSize);

    public static Vector3[] RollPoints => Points(3, 2, RollSize);

    public static ShelfModel Build(SceneObject shelf, Sprite picture) => Build(shelf, picture, CounterSize, Counter);

    public static ShelfModel BuildForRolls(SceneObject shelf) => Build(shelf, Icons.Named("toilet-roll"), RollSize, Rolls);

    public static Vector3[] Points(int columns, int rows) => Points(columns, rows, CounterSize);

    static Vector3[] Points(int columns, int rows, Vector3 size) => ItemShape.Grid(columns, rows, new(size.X - 0.07f, size.Z - 0.08f), FloorY);

    static ShelfModel Build(SceneObject shelf, Sprite picture, Vector3 size, (Mesh Rack, Mesh Picture) meshes)
    {
        shelf.Sticker(meshes.Picture, picture);
        var corner = size with { X = size.X / 2, Z = size.Z / 2 };
        return new ShelfModel(
            shelf.Draw("Model", meshes.Rack),
            new Bounds(-corner.Flat(), corner with { Y = 0.07f }),
            new Bounds(new(-corner.X, 0, corner.Z - 0.04f), corner));
    }

    static (Mesh Rack, Mesh Picture) Meshes(Vector3 size)
    {
        var (plan, wood) = (new Vector2(size.X, size.Z), Color.Hex(0xD9B283));
        var badge = new Vector3(0, size.Y - 0.17f, size.Z / 2 - 0.033f);
        var rack = new MeshBuilder()
            .Rim(default, plan, 0.04f, [new(-0.03f, 0), new(0, 0.004f), new(0, 0.06f), new(-0.012f, 0.07f), new(-0.028f, 0.06f), new(-0.03f, FloorY)], wood)
            .Mat(new(0, FloorY, 0), plan - new Vector2(0.04f), 0.02f, wood.Shaded(0.82f))
            .RoundedBox(new(0, size.Y / 2, size.Z / 2 - 0.015f), size with { Z = 0.03f }, 0.015f, Color.Hex(0x44618F))
            .Grounded(0.1f);
        rack.Glow = 0.5f;
        rack.Plate(badge, new(0.34f, 0.28f), 0.05f, Theme.WarmWhite);
        return (rack.Build(), new MeshBuilder { Glow = 0.6f }.Square(badge - Vector3.UnitZ * 0.004f, 0.25f).Build());
    }
}
