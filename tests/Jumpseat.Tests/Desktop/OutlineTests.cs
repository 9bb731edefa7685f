/*
 * Checks how OutlinePainter sorts the visible meshes for an aimed tray: the tray's own go to one
 * list and those of the food on it to another. The test makes the list of visible meshes itself
 * from all active renderers, so the result does not depend on what the camera sees.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public class OutlineTests
{
    [Fact]
    public void The_food_on_an_aimed_tray_hides_the_trays_outline_without_being_outlined_itself()
    {
        using var game = TestGame.Start(saved => SavedStock.Shelve(saved, "Tray 1", DeliveryItemType.ItemTypes.Sandwich, 5));
        var tray = game.Find<ShelfEntry>(tray => tray.Owner.Name == "Tray 1");
        game.Player.AimAt(tray);
        Assert.True(tray.outlinable.Enabled);

        var visible = game.All<MeshRenderer>().FindAll(renderer => renderer.Owner.IsActive).ConvertAll(renderer => new SeenMesh(renderer, renderer.Mesh, default, 0, false));
        List<SeenMesh> outlined = [], carried = [];
        OutlinePainter.Sort(visible, tray.outlinable, outlined, carried);

        var food = tray.shelfManager.items.SelectMany(item => item.FindAll<MeshRenderer>()).ToList();
        // Without this check an empty tray would pass, as the checks on its food would have
        // nothing to test.
        Assert.Equal(5, tray.shelfManager.items.Count);
        // Being in the carried list is what lets the food cover the outline behind it.
        Assert.All(food, part => Assert.Contains(carried, seen => seen.Renderer == part));
        Assert.DoesNotContain(outlined, seen => food.Contains(seen.Renderer));
        Assert.Contains(outlined, seen => seen.Renderer.Owner.IsInside(tray.Owner));
    }
}
