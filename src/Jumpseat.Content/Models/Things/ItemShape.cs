namespace Jumpseat.Content;

/// <summary>How one kind of stock looks, and how it stands on a tray or shelf. Its origin is its foot; it faces -z.</summary>
/// <param name="ShelfPoints">Its places in the space of the tray or shelf that is made for it.</param>
public sealed record ItemShape(Mesh Mesh, Sprite Picture, Vector3[] ShelfPoints)
{
    public static readonly ItemShape Sandwich = new(FoodMeshes.Sandwich(), Icons.Named("sandwich"), TrayModel.Points(3, 4));
    public static readonly ItemShape FruitCake = new(FoodMeshes.FruitCake(), Icons.Named("fruit-cake"), TrayModel.Points(3, 4));
    public static readonly ItemShape Water = new(DrinkMeshes.WaterBottle(), Icons.Named("water"), TrayModel.Points(3, 4));
    public static readonly ItemShape CoffeePot = new(DrinkMeshes.CoffeePot(), Icons.Named("coffee-pot"), ShelfModel.Points(3, 2));
    public static readonly ItemShape Wine = new(DrinkMeshes.WineBottle(), Icons.Named("wine-bottle"), ShelfModel.Points(4, 2));
    public static readonly ItemShape Pillow = new(ComfortMeshes.Pillow(), Icons.Named("pillow"), ShelfModel.Points(2, 4));
    public static readonly ItemShape Earphones = new(ComfortMeshes.Earphones(), Icons.Named("earphones"), ShelfModel.Points(3, 3));
    public static readonly ItemShape ToiletRoll = new(ComfortMeshes.ToiletRoll(), Icons.Named("toilet-roll"), ShelfModel.RollPoints);
    public static readonly ItemShape Cloth = new(ComfortMeshes.Cloth(), Icons.Named("cloth"), TrayModel.Points(3, 4));

    public Bounds Bounds => Mesh.Bounds;

    /// <summary>Draws the item as a child, which can be posed while its parent stays in place.</summary>
    public MeshRenderer Draw(SceneObject item) => item.Draw("Model", Mesh);

    /// <summary>The middles of the cells of a level grid.</summary>
    public static Vector3[] Grid(int columns, int rows, Vector2 area, float height) =>
    [
        .. from row in Enumerable.Range(0, rows)
           from column in Enumerable.Range(0, columns)
           select new Vector3(((column + 0.5f) / columns - 0.5f) * area.X, height, ((row + 0.5f) / rows - 0.5f) * area.Y),
    ];
}
