/*
 * Exercises the customer lines at the counter and at the cabinet: how they form, close up, come
 * back from a save and lay out their places, together with the goods and shelves of the cabinets.
 * Where customers should stand is taken from KioskPlan and checked by AssertStandOn. The registry
 * test starts a game without the checkout scene and builds its own cabinet, while the cloth shelf
 * test works on a bare ShelfList and needs no game.
 */
using System.Text.Json.Nodes;
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class LineTests
{
    /// <summary>
    /// Three places, at 0, 1 and 2 spacings from the start of the line along Z.
    /// </summary>
    static readonly Vector3[] CounterPlaces = [.. Enumerable.Range(0, 3).Select(i => KioskPlan.CounterLine + Vector3.UnitZ * KioskPlan.LineSpacing * i)];

    [Fact]
    public void Both_lines_form_and_close_up_when_a_customer_has_been_served()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        // Taken before the lines are full and read again after a customer is served, so these must
        // be the live lists and not copies.
        var (atCounter, atCabinet) = (game.Find<ServicePointLine>().aisAll, game.Find<ShelfLine>().aisAll);
        game.Player.WaitForFullLines();
        AssertStandOn(CounterPlaces, atCounter);
        AssertStandOn(KioskPlan.CabinetLine, atCabinet);
        Assert.Same(atCounter[1], atCounter[2].Get<SimulationAI>().prisonerInFrontInLine);
        // A copy, because the live lists change once a customer has been served.
        List<SceneObject> inOrder = [.. atCounter, .. atCabinet];

        game.Player.EnterCounter();
        game.Player.ServeCustomer();
        game.Player.WaitForFullLines();

        // Three at the counter and four at the cabinet make seven. Once the first is served, the
        // other six keep their order across both lines, which puts the cabinet's first customer
        // last at the counter; Take leaves out the newcomer at the end.
        Assert.Equal(inOrder[1..], atCounter.Concat(atCabinet).Take(6));
        AssertStandOn(CounterPlaces, atCounter);
        AssertStandOn(KioskPlan.CabinetLine, atCabinet);
        // A customer who has changed lines must not still carry the task of the old one beside the
        // new.
        Assert.All(atCounter, customer => Assert.Single(customer.FindAll<ISimulationAITask>()));
        game.Player.WaitUntil(() => !inOrder[0].Exists());
    }

    [Fact]
    public void The_cabinets_line_comes_back_after_a_restart_and_the_counters_is_only_written()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        game.Player.WaitForFullLines();
        game.Run(1);
        var before = game.Find<ShelfLine>().aisAll.ConvertAll(Describe);

        game.World.Quit();
        var counterFile = game.Find<ServicePointSaveLoad>();
        Assert.Equal(CounterPlaces, counterFile.LoadAll().Select(record => record.position));
        // Reads the raw text instead of using the loader, so that renaming or reordering the saved
        // fields fails here.
        var first = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataPath, "CabinetLine.json")))!["prisoners"]![0]!.AsObject();
        Assert.Equal(["position", "eulerAngles", "prefabIndex"], first.Select(pair => pair.Key));
        Assert.Equal(KioskPlan.CabinetLine[0].X, (float)first["position"]!["x"]!);
        game.Kill();

        var customers = game.All<SimulationAI>().ConvertAll(customer => customer.Owner);
        // Compares with all customers in the game, so it also proves that nobody from the
        // counter's line was brought back, although its file was written.
        Assert.Equal(before, customers.Select(Describe));
        AssertStandOn(KioskPlan.CabinetLine, customers);
        game.Player.EnterCounter();
        // With nobody restored at the counter, the first of the cabinet's line is the one who gets
        // served.
        Assert.Same(customers[0], ServicePointManager.Instance.currentAI!.Owner);

        // The restart makes new objects, so customers are matched by name and prefab index instead
        // of by reference.
        static (string, int) Describe(SceneObject customer) => (customer.Name, customer.Get<SimulationAIStory>().prefabIndex);
    }

    /// <summary>
    /// Empty text and an object without a list give nobody and count as no damage. In the third
    /// case the entry with 999 and the null are skipped and the one with 2 remains. Text that
    /// breaks off inside a key gives nobody and is reported with two errors.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("{}", 0, false)]
    [InlineData("""{"prisoners":[{"prefabIndex":999},null,{"prefabIndex":2}]}""", 1, false)]
    [InlineData("""{"prisoners":[{"pos""", 0, true)]
    public void A_saved_line_gives_the_customers_that_can_be_read(string text, int customers, bool isDamaged)
    {
        using var game = TestGame.Start(_ => File.WriteAllText(Files.PathOf("CabinetLine.json"), text), gameScene: CheckoutScene.Build);

        Assert.Equal(customers, game.All<SimulationAI>().Count);
        if (isDamaged)
        {
            game.ExpectError("JSON couldn't loaded: ");
            game.ExpectError("CabinetLine.json could not be read");
        }
    }

    [Fact]
    public void A_straight_line_can_grow_against_its_axis_and_a_node_line_ends_at_its_own_position()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        var (straight, nodes) = (game.Find<ServicePointLine>(), game.Find<ShelfLine>());
        (straight.lineAxis, straight.lineDirection, straight.lineDistance) = (QueueShape.LineAxis.X, QueueShape.LineDirection.Minus, 1.5f);

        // The third place is two gaps from the line's own position: 2 * 1.5 = 3 units, toward
        // negative X.
        Assert.Equal(straight.Owner.Position - Vector3.UnitX * 3, straight.GetLinePosition(3));
        // One place beyond the last node falls back to the position of the line itself.
        Assert.Equal(nodes.Owner.Position, nodes.GetLinePosition(KioskPlan.CabinetLine.Length + 1));
    }

    [Fact]
    public void Goods_are_handed_out_from_the_highest_and_among_those_from_the_front()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        var (cabinet, stocked) = (game.Find<AcceptionCabinet>(), game.Find<AcceptionCabinet>().items.Count);
        Vector3[] places = [new(0, 2, 5), new(0, 1, 0), new(0, 2, 3)];
        foreach (var place in places)
            cabinet.AddItemToShelfList(Scenes.Root.Child("Wine", place).Add(new DeliveryItemType { itemType = ItemTypes.Wine }));

        // Two bottles stand at height 2, and of those the one at Z 3 goes before the one at Z 5.
        // The one at height 1 follows, and the fourth request finds no wine and gives null.
        Assert.Equal([places[2], places[0], places[1], null], Enumerable.Range(0, 4).Select(_ => cabinet.FindItemForCustomer(ItemTypes.Wine)?.Position));
        // Being handed out also takes an item off the cabinet's list, so the count is back to
        // where it began.
        Assert.Equal(stocked, cabinet.items.Count);
    }

    [Fact]
    public void A_line_under_a_cabinet_joins_the_registry_and_lists_the_cabinets_shelves_each_time_it_is_made()
    {
        using var game = TestGame.Start();
        var registry = SimulationSceneComponents.Instance.cabinetComponents;
        var unit = Scenes.Root.Child("Reception cabinet");
        var cabinet = unit.Add(new Cabinet { shelves = [Shelf(ItemTypes.Cloth), Shelf(ItemTypes.None)] });
        var listed = registry.shelfList.activeShelfTypes.Count;

        // ToList makes both lines now and just once; left lazy, each later enumeration would make
        // two more.
        var lines = Enumerable.Range(0, 2).Select(_ => MakeLine()).ToList();

        Assert.Equal(lines, registry.acceptionCabinetLines.TakeLast(2));
        // Both shelves appear twice, once for each line made; Skip passes over what was listed
        // before.
        Assert.Equal([ItemTypes.Cloth, ItemTypes.None, ItemTypes.Cloth, ItemTypes.None], registry.shelfList.activeShelfTypes.Skip(listed).Select(shelf => shelf.itemType));
        Assert.Equal((true, false), (cabinet.CheckItemExistInShelves(ItemTypes.Cloth), cabinet.CheckItemExistInShelves(ItemTypes.Wine)));

        ShelfManager Shelf(ItemTypes type)
        {
            var shelf = unit.Child($"{type} shelf").Hidden();
            shelf.Add(new DeliveryItemType { itemType = type });
            return shelf.Add(new ShelfManager());
        }

        ShelfLine MakeLine()
        {
            var owner = unit.Child("Line").Hidden();
            // The initializer runs before the outer Add, so the save component is on the object
            // before the line is.
            var line = owner.Add(new ShelfLine { inScene = true, lookPoint = unit, saveLoad = owner.Add(new AcceptionCabinetSaveLoad()) });
            owner.Show();
            return line;
        }
    }

    /// <summary>
    /// A shelf of type None counts as empty. Water may not take the only empty shelf while no shelf
    /// holds cloth, but it may once cloth has one or when two are empty. Cloth itself is accepted
    /// even with no shelves at all.
    /// </summary>
    [Theory]
    [InlineData(ItemTypes.Cloth, true)]
    [InlineData(ItemTypes.Water, true, ItemTypes.Cloth)]
    [InlineData(ItemTypes.Water, false, ItemTypes.Water, ItemTypes.None)]
    [InlineData(ItemTypes.Water, true, ItemTypes.Water, ItemTypes.None, ItemTypes.None)]
    public void A_shelf_is_always_kept_for_cloth(ItemTypes wanted, bool isThereRoom, params ItemTypes[] shelves)
    {
        var list = new ShelfList { activeShelfTypes = [.. shelves.Select(type => new DeliveryItemType { itemType = type })] };

        Assert.Equal(isThereRoom, list.IsThereClothShelfOrMoreThanOneEmptyShelf(wanted));
    }

    static void AssertStandOn(Vector3[] places, List<SceneObject> customers)
    {
        // Zip stops at the shorter list, so without this check missing or surplus customers would
        // pass.
        Assert.Equal(places.Length, customers.Count);
        Assert.All(places.Zip(customers), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Position), 0, 0.15f));
    }
}
