namespace Jumpseat.Content;

/// <summary>The name plate on the edge of the counter, under a shelf.</summary>
public static class ShelfSign
{
    public static void Build(SceneObject shelf, string name)
    {
        var plate = shelf.Sign("Name plate", new Vector2(260, 60), 0.56f, new Vector3(0, -0.09f, -0.45f));
        plate.Panel("Plate", Place.Fill(), Theme.Navy);
        plate.Text(name, Place.Fill(Theme.Tight), Theme.WarmWhite, Theme.Heading, bold: true);
    }
}
