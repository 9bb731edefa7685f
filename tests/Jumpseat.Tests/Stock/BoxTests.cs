/*
 * Follows delivered boxes through the cabin: carried, unloaded, swapped, thrown, binned and
 * restored. Stock is written into the saved game before the start, then the player acts, and often
 * a kill or restart shows what was really stored. Kill and Restart rebuild the game, so boxes and
 * trays are looked up again afterwards. AssertLowAndInTheZone is the common check of where boxes
 * come to rest.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class BoxTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_of_every_item_is_carried_shelved_and_binned_and_the_stock_outlasts_a_kill(bool usesKeyboard)
    {
        using var game = TestGame.Start(saved =>
        {
            SavedStock.Deliver(saved, [.. CatalogTable.Stock.Select(item => item.Type)]);
            saved.SetInt("ToiletIsExpanded", 1);
        });
        game.Player.UsesKeyboard = usesKeyboard;

        game.Player.ShelveBoxes();
        game.Kill();

        Assert.Empty(game.Player.LooseBoxes);
        // The full package of each item must be on the shelves, so a lost or doubled one shows up
        // in the count.
        Assert.All(CatalogTable.Stock, item => Assert.Equal(item.Count, game.Player.Shelved(item.Type)));
    }

    [Fact]
    public void A_kill_while_items_are_in_the_air_neither_loses_nor_doubles_one()
    {
        using var game = Delivered(ItemTypes.Sandwich);
        game.Player.Take(game.Player.LooseBoxes.Single());
        var tray = ShelfSave.Instance.shelfEntries[0];
        // Stops in the middle of unloading. A shelf point counts as filled when an item sets out
        // for it, while items lists what has landed, so five filled points with fewer than five
        // items means that some are in the air.
        game.Player.Use(tray, until: () => tray.shelfManager.filledPoints.Count == 5);
        Assert.True(tray.shelfManager.items.Count < 5);

        game.Kill();

        var box = Assert.Single(game.Player.LooseBoxes);
        // The five on their way count as shelved and the other seven stay in the box, which makes
        // the twelve of the package.
        Assert.Equal((5, 7, true), (game.Player.Shelved(ItemTypes.Sandwich), box.items.Count, box.coverIsOpen));
    }

    [Fact]
    public void A_closed_lid_and_a_tray_of_something_else_each_refuse_with_a_notice()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedStock.Deliver(saved, ItemTypes.Sandwich);
            SavedStock.Shelve(saved, "Tray 1", ItemTypes.FruitCake, 1);
        });
        var (box, tray) = (game.Player.LooseBoxes.Single(), ShelfSave.Instance.shelfEntries[0]);
        game.Player.Take(box);

        // The key switches the lid. The first press closes it, so the lid refuses; the second
        // opens it, so the tray, which holds fruit cake, refuses.
        foreach (var notice in new[] { "Box is close.", "Wrong shelf." })
        {
            game.Player.Press(Key.C);
            game.Player.Use(tray);
            game.Player.WaitUntil(() => game.Shows(notice), 1);
        }

        Assert.Equal(12, box.items.Count);
    }

    [Fact]
    public void A_box_stays_where_it_is_while_a_tray_or_a_product_is_held()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedStock.Deliver(saved, ItemTypes.Sandwich);
            SavedStock.Shelve(saved, "Pillow shelf", ItemTypes.Pillow);
        });
        var (player, box) = (game.Player, game.Player.LooseBoxes.Single().Owner.Get<TakeProductBox>());

        player.TakeProduct(ItemTypes.Pillow);
        player.Use(box);
        Assert.Null(player.Hands.playersCurrentBoxInHand);

        // Frees the hands, so that the tray alone is what blocks the box next.
        player.Bin();
        player.Take(ShelfSave.Instance.shelfEntries[0]);
        player.Use(box);
        Assert.Null(player.Hands.playersCurrentBoxInHand);
    }

    [Fact]
    public void A_box_that_is_swapped_on_its_way_into_the_hands_takes_the_other_ones_place()
    {
        using var game = Delivered(ItemTypes.Sandwich, ItemTypes.Pillow);
        // Lets the boxes settle, as the place of the second one is compared later.
        game.Run(3);
        var (first, second) = (game.Player.LooseBoxes[0], game.Player.LooseBoxes[1]);
        game.Player.Use(first.Owner.Get<TakeProductBox>());
        var place = second.Owner.Position;

        // Called directly and without running the game in between, so the first box is still on
        // its way to the hands when the swap begins.
        second.Owner.Get<TakeProductBox>().Interact();
        game.Run(1);

        Assert.Equal(0, Vector3.Distance(place, first.Owner.Position), 3);
        // The item in the hand comes from the second box, so the contents were swapped along with
        // the boxes.
        Assert.Same(second.items[^1], game.Player.Hands.playersHandItem);
    }

    [Fact]
    public void A_heap_of_boxes_comes_to_rest_in_the_marked_zone_and_can_be_cleared()
    {
        using var game = Delivered([.. Enumerable.Repeat(ItemTypes.Water, 14)]);
        game.Run(8);
        var boxes = game.Player.LooseBoxes;
        var places = boxes.ConvertAll(box => box.Owner.Position);
        game.Run(1);

        // Another second has passed and the positions are exactly equal, so the heap is at rest
        // and not creeping.
        Assert.Equal(places, boxes.ConvertAll(box => box.Owner.Position));
        AssertLowAndInTheZone(game);
        // Works from the nearest box outwards. MinBy gives null once no box is left, and that ends
        // the loop.
        while (game.Player.LooseBoxes.MinBy(box => Vector3.Distance(box.Owner.Position, View.Position)) is { } nearest)
        {
            game.Player.Take(nearest);
            game.Player.Bin();
        }

        game.Restart();
        Assert.Empty(game.Player.LooseBoxes);
    }

    [Fact]
    public void A_box_is_put_aside_though_others_lie_where_it_is_thrown_from()
    {
        // Four boxes cover the aisle by the galley, where a box that cannot be unloaded is thrown from, and one more lies further on.
        Vector3[] places = [new(0.55f, 0, -12.75f), new(1.15f, 0, -12.75f), new(0.55f, 0, -12), new(1.15f, 0, -12), new(0.85f, 0, -10)];
        using var game = TestGame.Start(_ =>
        {
            // Each record is itself JSON kept as a string inside the outer JSON, which is why its
            // quotes are escaped twice here.
            var records = places.Select((place, i) => $"\"{{\\\"saveIndex\\\":{100 + i},\\\"position\\\":{{\\\"x\\\":{place.X},\\\"y\\\":0,\\\"z\\\":{place.Z}}},\\\"index\\\":0}}\"");
            Files.Write(Files.PathOf("Box_save.json"), $"{{\"data\":[{string.Join(',', records)}]}}");
        });
        var player = game.Player;
        // The largest Z is -10, which picks the box that lies apart from the four in the aisle.
        player.Take(player.LooseBoxes.MaxBy(box => box.Owner.Position.Z)!);
        player.WalkTo(new Vector3(CabinPlan.AisleX, 0, -8));

        player.PutBoxAside();

        Assert.False(player.Hands.IsHandFull());
        // The box has left the hands but not the game, so all five still lie about.
        Assert.Equal(places.Length, player.LooseBoxes.Count);
    }

    [Fact]
    public void Boxes_and_crates_that_come_one_by_one_stack_in_the_marked_zone()
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        foreach (var ware in new[] { "Economy seat", "Water", "Wine" })
            game.Player.Order(game.Ware(ware), 4);

        game.Player.WaitUntil(() => game.All<Box>().Count == 12, 600);
        // The last box may still be falling when it is counted.
        game.Run(2);

        AssertLowAndInTheZone(game);
    }

    /// <summary>
    /// Both keys by which a box leaves the hands are tried.
    /// </summary>
    [Theory]
    [InlineData(Key.T)]
    [InlineData(Key.F)]
    public void A_box_that_reaches_through_the_wall_is_neither_thrown_nor_saved_there(Key letGo)
    {
        using var game = Delivered(ItemTypes.Sandwich);
        var player = game.Player;
        player.Take(player.LooseBoxes.Single());
        // The point on the left wall level with the delivery point, at eye height.
        var wall = CabinPlan.DeliveryPoint with { X = CabinPlan.LeftWallX, Y = CabinPlan.EyeHeight };
        // Standing 0.45 from the wall and looking at a point five units beyond it makes the
        // carried box reach through.
        player.WalkTo(wall with { X = wall.X + 0.45f, Y = 0 }, within: 0.15f);
        player.LookAt(wall - Vector3.UnitX * 5);

        player.Press(letGo);
        game.Run(3);
        // The check comes after a kill, so the position that was saved must be inside as well as
        // the one where the box fell.
        game.Kill();

        AssertLowAndInTheZone(game);
    }

    [Fact]
    public void Unreadable_contents_are_logged_and_the_rest_is_restored()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedStock.Deliver(saved, ItemTypes.Sandwich);
            SavedStock.Shelve(saved, "Tray 1", ItemTypes.Sandwich, 3);
        });
        // Four entries are spoiled: a box's contents, one shelved item, a shelf's type and a
        // tray's slot. Each gives one warning.
        Preferences.SetString($"SpecificSave{game.Player.LooseBoxes.Single().box.saveIndex}", "300;True");
        Preferences.SetString("SavedShelfItemTray 1Point 1", "99");
        Preferences.SetString("SavedShelfTypeTray 2", "soup");
        Preferences.SetString("Tray 3", "no slot");

        game.Restart();

        // The box falls back to its full package of 12, and the shelf loses only the spoiled item
        // of its three.
        Assert.Equal((12, 2), (game.Player.LooseBoxes.Single().items.Count, game.Player.Shelved(ItemTypes.Sandwich)));
        Assert.Equal(4, game.Logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    /// <summary>
    /// The top of the collider must stay at or below eye height, so a tower of boxes fails even if
    /// it stands within the zone.
    /// </summary>
    static void AssertLowAndInTheZone(TestGame game) => Assert.All(game.All<Box>(), box =>
    {
        Assert.True(CabinPlan.DeliveryZone.Contains(box.Owner.Position), $"{box.Owner.Name} lies at {box.Owner.Position}.");
        Assert.InRange(box.Owner.Get<Collider>().Bounds.Max.Y, 0, CabinPlan.EyeHeight);
    });

    static TestGame Delivered(params ItemTypes[] items) => TestGame.Start(saved => SavedStock.Deliver(saved, items));
}
