namespace Jumpseat.Content;

/// <summary>The name plate on top of a shelf's back board.</summary>
public static class ShelfSign
{
    public static void Build(SceneObject shelf, string name, Bounds board)
    {
        var plate = shelf.Sign("Name plate", new Vector2(260, 64), board.Size.X, new Vector3(0, board.Max.Y + 0.075f, board.Min.Z));
        plate.Panel("Plate", Place.Fill(), Theme.Amber);
        plate.Text(name, Place.Fill(Theme.Tight), Theme.Navy, 44, bold: true);
    }
}
