using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>How a single item of a kind reaches a passenger, which decides the rule that it carries.</summary>
public enum Serving
{
    /// <summary>Shelved, but asked for by nobody.</summary>
    Nobody,

    /// <summary>Clicked on its tray in the cart, for the passenger who asked.</summary>
    FromTheCart,

    /// <summary>Picked up and carried: handed over, poured, or left on the toilet's shelf.</summary>
    Carried,
}

/// <summary>One kind of stock: how it looks, what the screens say of it, and how it is carried and served.</summary>
/// <param name="ServedIcon">What a passenger's bubble and the menu board show, where that is not the item itself.</param>
/// <param name="BoxTask">What the screen asks of a player who carries a box of it.</param>
/// <param name="Use">What the shop says about it.</param>
/// <param name="InHandIcon">Whether the screen shows it in the hands, which a roll never is.</param>
/// <param name="Pour">For a pot or a bottle, how it tips over a glass.</param>
public sealed record ItemKind(ItemTypes Type, ItemShape Shape, Serving Serving, CrewTask BoxTask, string Use, bool InHandIcon = true,
    string? ServedIcon = null, Func<SceneObject, PourPose>? Pour = null)
{
    public Sprite Icon => Shape.Picture;

    /// <summary>What a passenger who asks for it sees in the bubble.</summary>
    public Sprite RequestIcon => ServedIcon == null ? Icon : Icons.Named(ServedIcon);

    /// <summary>What the screen asks of a player who holds one: a drink goes to the cart, anything else to a passenger.</summary>
    public CrewTask HeldTask => Pour == null ? CarryingTasks.Comfort : CarryingTasks.Drink;

    /// <summary>Whether the player can pick it up: a roll vanishes as it leaves its shelf, so it must not be.</summary>
    public bool IsPickedUp => Type != ItemTypes.ToiletPaper;
}

/// <summary>Every kind of stock, one row each. Saved shelves refer to places in this list.</summary>
public static class ItemKinds
{
    const string OnShelf = "Handed to passengers";

    public static readonly ItemKind[] All =
    [
        new(ItemTypes.Cloth, ItemShape.Cloth, Serving.Nobody, CarryingTasks.ShelfBox, ShopTable.SeatUse, InHandIcon: false),
        new(ItemTypes.FruitCake, ItemShape.FruitCake, Serving.FromTheCart, CarryingTasks.FoodBox, "Goes on a food tray"),
        new(ItemTypes.Water, ItemShape.Water, Serving.FromTheCart, CarryingTasks.WaterBox, "Goes on the water tray"),
        new(ItemTypes.Sandwich, ItemShape.Sandwich, Serving.FromTheCart, CarryingTasks.FoodBox, "Goes on a food tray"),
        new(ItemTypes.CoffeePot, ItemShape.CoffeePot, Serving.Carried, CarryingTasks.ShelfBox, "A pot fills two cups", ServedIcon: "coffee", Pour: PourPose.OfCoffeePot),
        new(ItemTypes.HandPhone, ItemShape.Earphones, Serving.Carried, CarryingTasks.ShelfBox, OnShelf),
        new(ItemTypes.Wine, ItemShape.Wine, Serving.Carried, CarryingTasks.ShelfBox, "A bottle fills two glasses", ServedIcon: "wine", Pour: PourPose.OfWineBottle),
        new(ItemTypes.ToiletPaper, ItemShape.ToiletRoll, Serving.Carried, CarryingTasks.RollBox, "Goes on the toilet's shelf", InHandIcon: false),
        new(ItemTypes.Pillow, ItemShape.Pillow, Serving.Carried, CarryingTasks.ShelfBox, OnShelf),
    ];

    public static ItemKind Of(ItemTypes type) => Find(type) ?? throw new ArgumentException($"There is no kind of stock {type}.");

    /// <summary>The kind, or null for what is no stock, such as a seat in its box.</summary>
    public static ItemKind? Find(ItemTypes type) => Array.Find(All, kind => kind.Type == type);
}
