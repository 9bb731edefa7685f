/*
 * Checks the catalog's package sizes, the cloth included, against the box model and the shelf
 * points of each item's shape.
 */
namespace Jumpseat.Tests;

public sealed class PackingTests
{
    [Fact]
    public void Every_package_of_the_catalog_fits_under_its_lid_and_onto_one_shelf()
    {
        using var game = TestGame.Start();
        Assert.All(CatalogTable.Stock.Append(CatalogTable.Cloth), entry =>
        {
            var shape = ItemBuilder.ShapeOf(entry.Type);
            // The shape's bounds are moved to each packing point, so having both corners inside
            // the box means that the whole item is inside.
            var packed = BoxModel.Build(new SceneObject("Box"), shape, entry.Count).ItemPoints.Select(shape.Bounds.Moved).ToList();

            Assert.Equal(entry.Count, packed.Count);
            Assert.All(packed, item => Assert.True(BoxModel.Bounds.Contains(item.Min) && BoxModel.Bounds.Contains(item.Max), $"{entry.Name} sticks out at {item}"));
            Assert.InRange(entry.Count, 1, shape.ShelfPoints.Length);
        });
    }
}
