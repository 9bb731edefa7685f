/*
 * Builds both checklists in one column, then the advice cards below them. Each list starts as an
 * array of lines, which Fill turns into card rows, a chain of linked items and entries in the
 * guide's table of duties. The GeneralManager must already hold its covers and windows, since
 * their arrows are collected here.
 */
namespace Jumpseat.Content;

/// <summary>The take-off and landing checklists with their arrows, and the next-task card under them.</summary>
public static class ChecklistBuilder
{
    public static void Build(SceneKit kit, SceneObject screen)
    {
        var column = screen.Column("Tasks", Place.TopLeft(ChecklistCard.Width, 0, Theme.Margin, 200), Theme.Tight);
        var (lists, guide) = (kit.Attach<CheckListManager>(), kit.Attach<NextTaskGuide>());
        lists.tutorial = kit.The<SitTheSeatForTakeOff>();
        lists.beforeTutorial = kit.The<GoToAnnouncePhoneTutorialForTakeOff>();

        var takeOff = ChecklistCard.Build(column, "Before take-off", "take-off");
        var landing = ChecklistCard.Build(column, "Before landing", "landing");
        (lists.checklistBoardingPanel, lists.checklistLandingPanel) = (takeOff.Root, landing.Root);
        lists.checkListItemsBoarding = Fill(takeOff, "TakeOff", TakeOffLines(kit), guide);
        lists.checkListItemsLanding = Fill(landing, "Landing", LandingLines(kit), guide);

        BuildCards(kit, column, guide);
    }

    /// <summary>The hands' card over the next task, and the galley's under it.</summary>
    static void BuildCards(SceneKit kit, SceneObject column, NextTaskGuide guide)
    {
        var hands = guide.Owner.Add(new HandsAdvice { card = NextTaskCard.Build(column), emptyBox = CarryingTasks.EmptyBox, tray = CarryingTasks.Tray });
        (hands.anyBox, hands.anyItem, hands.droppedBox) = (CarryingTasks.ShelfBox, CarryingTasks.Comfort, CarryingTasks.DroppedBox);
        hands.boxTasks = ItemKinds.All.ToDictionary(kind => kind.Type, kind => kind.BoxTask);
        hands.itemTasks = ItemKinds.All.ToDictionary(kind => kind.Type, kind => kind.HeldTask);

        (guide.card, guide.tasks, guide.jumpSeat) = (NextTaskCard.Build(column), CrewTasks.OfDuty, kit.The<HostesSeat>());
        TaskPointerBuilder.Build(kit, guide);

        var stock = kit.The<StockParts>();
        guide.Owner.Add(new GalleyAdvice
        {
            card = NextTaskCard.Build(column),
            guide = guide,
            trays = stock.Trays,
            shelves = stock.Shelves,
            raisePrices = CrewTasks.RaisePrices,
            restock = CrewTasks.Restock,
        });
    }

    /// <summary>
    /// Throws if the list has no line of the class, so the phone and jump seat builders can call it
    /// only after Build has filled the lists.
    /// </summary>
    public static T LineOf<T>(this List<CheckListItem> list) where T : CheckListItem => list.OfType<T>().First();

    /// <summary>
    /// The jump seat has to stay last in both lists: NextTaskGuide takes the last line for it,
    /// keeps offering it even when completed, and checks it to tell whether the attendant sits in
    /// vain.
    /// </summary>
    static Line[] TakeOffLines(SceneKit kit)
    {
        // The same instance that CabinDoorBuilder gives to the door, so that door and list share
        // one item. A new one here would leave the door with an item that is in no list.
        var door = kit.The<CloseTheAirplaneCheckListItem>();
        door.arrow = kit.The<CabinParts>().Door.Fixture.AddArrow();
        var covers = new CloseTheLuggageCoverCheckListItem { arrows = [.. kit.The<GeneralManager>().covers.Select(cover => cover.arrow!.Get<CheckListArrow>())] };
        return
        [
            new(door, ChekcListItemType.CloseTheAirplaneDoor, Duty.CloseDoor),
            Belts(),
            new(covers, ChekcListItemType.CloseTheLuggageDoor, Duty.CloseCovers),
            Announcement(kit, Duty.AnnounceDeparture),
            Sitting(kit),
        ];
    }

    static Line[] LandingLines(SceneKit kit)
    {
        var shades = new OpenTheCurtainsCheckListItem { arrows = [.. kit.The<GeneralManager>().windows.Select(window => window.arrow!)] };
        return
        [
            new(shades, ChekcListItemType.OpenTheCurtains, Duty.RaiseShades),
            Belts(),
            Announcement(kit, Duty.AnnounceArrival),
            Sitting(kit),
        ];
    }

    /// <summary>
    /// Makes a new item on each call, because an item carries the links and the tick of a single
    /// list.
    /// </summary>
    static Line Belts() => new(new CheckTheSeatBeltCheckListItem(), ChekcListItemType.CheckTheSeatBelt, Duty.FastenBelts);

    static Line Announcement(SceneKit kit, Duty duty) =>
        new(new MakeDepertureAnnouncmentCheckListItem { arrow = kit.The<CabinParts>().Phone.AddArrow() }, ChekcListItemType.MakeDepertureAnnouncement, duty);

    static Line Sitting(SceneKit kit) =>
        new(new SitTheSeatCheckListItem { arrow = kit.The<CabinParts>().JumpSeat.Fixture.AddArrow().Owner, jumpSeat = kit.The<HostesSeat>() }, ChekcListItemType.SitTheSeat, Duty.Sit);

    static List<CheckListItem> Fill(ChecklistCard card, string keyPrefix, Line[] lines, NextTaskGuide guide)
    {
        // Items are linked both ways as the loop goes: the belts line gets the door line as its
        // beforeCheckLisItem and becomes the door line's nextCheckLisItem. The first item has no
        // predecessor and the last no successor.
        CheckListItem? previous = null;
        foreach (var (item, type, duty) in lines)
        {
            var task = CrewTasks.OfDuty[duty];
            // The type's name follows the prefix, as in TakeOffSitTheSeat and LandingSitTheSeat,
            // which keeps apart the rows of a type that is in both lists.
            var row = card.AddRow(keyPrefix + type, task.Title, task.Icon);
            (item.type, item.markImage, item.beforeCheckLisItem) = (type, row.Tick, previous);
            previous?.nextCheckLisItem = item;
            previous = row.Root.Add(item);
            guide.dutyOfLine[item] = duty;
        }

        return [.. lines.Select(line => line.Item)];
    }

    sealed record Line(CheckListItem Item, ChekcListItemType Type, Duty Duty);
}
