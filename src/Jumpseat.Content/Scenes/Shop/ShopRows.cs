/*
 * Turns catalog records into rows for the product and furniture tabs, and pack entries into cards.
 * Each row is built first and then bound to a component that holds its record and controls.
 * Motions added to the rows keep the lock's note, the paleness and the expansion buttons in step
 * with the player's level and money. Rows stand in the order in which they are added, so the order
 * of calls in Build is the order on the screen.
 */
namespace Jumpseat.Content;

/// <summary>Fills the shop's lists from the catalog.</summary>
static class ShopRows
{
    const float LockedAlpha = 0.45f;

    public static void Build(SceneKit kit, ShopScreen screen)
    {
        var (catalog, furniture) = (kit.The<Catalog>(), screen.FurnitureTab.Content);
        foreach (var item in catalog.Stock)
            AddItem(kit, screen.ProductsTab.Content, item);

        // Seats and expansions share one list, so each heading must be added just before the rows
        // that belong under it.
        ShopRow.Heading(furniture, "Seats");
        foreach (var item in catalog.Furniture)
            AddItem(kit, furniture, item);

        ShopRow.Heading(furniture, "Cabin expansions");
        AddExpansion(kit, furniture, catalog.Toilet, "Passengers pay to use it");
        AddExpansion(kit, furniture, catalog.FirstSection, "Room for 12 more seats");
        AddExpansion(kit, furniture, catalog.SecondSection, "Room for 8 more seats");

        var packs = PackCard.BuildPage(screen.PacksTab.Content);
        foreach (var pack in ShopTable.Packs)
            AddPack(packs, pack);
    }

    static void AddItem(SceneKit kit, SceneObject list, OrderItemData item)
    {
        var row = ShopRow.Build(list, item.itemName, "Add");
        var package = row.AddPackageFields();
        // The tag comes from OrderItems, so rows are marked with the constant that class declares
        // and not with a copy of the text.
        row.Root.Tag = OrderItems.RowTag;
        row.Root.Add(new OrderItemUI
        {
            itemData = item,
            itemNameText = row.Name,
            itemImage = row.Picture,
            unitPriceText = package.UnitPrice,
            itemCountText = package.Units,
            minusButton = package.Packages.Minus,
            plusButton = package.Packages.Plus,
            totalCountText = package.Packages.Count,
            totalPriceText = row.Price,
            buyButton = row.Buy,
            lockUI = row.Lock,
            RVUI = package.Reward,
            loadingImage = package.Loading,
        });

        // The record itself is the key, so a lookup needs the same catalog instance. A second row
        // for one item would replace the first one's button.
        kit.The<ShopParts>().AddButtons[item] = row.Buy;
        // Seats come from the catalog with the type None, so UseOf is asked about None for all of
        // them and their notes cannot differ.
        ExplainLock(kit, row, item.levelToOrder, ShopTable.UseOf(item.type), "Unlocks after your first flight");
    }

    static void AddExpansion(SceneKit kit, SceneObject list, ExpandItemData expansion, string note)
    {
        var row = ShopRow.Build(ShopRow.KeptPlace(list, $"{expansion.itemName}: built"), expansion.itemName, "Buy");
        var offer = row.Root.Add(new ExpandItemUI
        {
            itemData = expansion,
            itemNameText = row.Name,
            itemImage = row.Picture,
            priceText = row.Price,
            buyButton = row.Buy,
            lockUI = row.Lock,
        });
        ExplainLock(kit, row, expansion.levelToOrder, note, "Needs the section before it");
        RefreshOnSpending(offer, kit.The<MoneyManager>());
    }

    /// <summary>One purchase can unlock the next expansion, or put it beyond the purse, while the shop stays open.</summary>
    static void RefreshOnSpending(ExpandItemUI offer, MoneyManager wallet)
    {
        // Null makes the first run judge the buttons whatever the balance is; after that only a
        // changed balance does.
        float? judgedAt = null;
        offer.Owner.Add(new Motion(_ =>
        {
            if (judgedAt != wallet.money)
                offer.InitializeButtons();
            // Stored after the check, so one change of money leads to one refresh. A change in
            // anything else, such as the level, does not start one here.
            judgedAt = wallet.money;
        }));
    }

    /// <summary>
    /// While a row is locked it is pale. The level it needs has its caption under the price, where the shop names it;
    /// any other reason stands in the note.
    /// </summary>
    static void ExplainLock(SceneKit kit, ShopRow row, int level, string note, string otherReason)
    {
        var stars = kit.The<StarManager>();
        row.Root.Add(new Motion(_ =>
        {
            // The level is judged first, and the lock counts as another reason only once the level
            // is reached. For a row that needs level 3: at level 2 it is pale with its usual note,
            // at level 3 with the lock shown it is pale with the other reason, and at level 3
            // without the lock it has its usual note at full alpha.
            var (belowLevel, other) = (stars.level < level, stars.level >= level && row.Lock.IsShown);
            (row.Note.Text, row.Look.Alpha) = (other ? otherReason : note, belowLevel || other ? LockedAlpha : 1);
        }));
    }

    static void AddPack(SceneObject packs, PackEntry pack)
    {
        var card = PackCard.Build(packs, pack.Name, Icons.Named(pack.Icon), $"${pack.Money}", pack.WithAd ? "Watch an advert" : "Buy");
        card.Root.Add(new MoneyShopPack { money = pack.Money });
        // The caption is the first label found under the button, so a label put before it in the
        // card would be taken instead, and a button without one would fail here.
        card.Root.Add(new ShopPacks
        {
            identifier = pack.Name,
            buyWithAd = pack.WithAd,
            image = card.Picture,
            nameText = card.Name,
            button = card.Button,
            buttonText = card.Button.Owner.FindAll<Label>()[0],
            loadingCircle = card.Loading,
        });
    }
}
