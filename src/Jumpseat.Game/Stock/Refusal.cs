namespace Jumpseat.Game.Stock;

/// <summary>The notice that tells the player why a thing stays where it is.</summary>
static class Refusal
{
    public const string NoSlot = "Not enough slot.";
    public const string BoxClosed = "Box is close.";
    public const string WrongShelf = "Wrong shelf.";

    // Why a press at a shelf, a tray, a place or the bin does nothing.
    public const string HandsFull = "Your hands are full.";
    public const string BoxEmpty = "The box is empty.";
    public const string ShelfFull = "There is no room left here.";
    public const string OwnShelf = "That goes on a shelf of its own.";
    public const string SignShelf = "This shelf takes what its sign shows.";
    public const string ShelfEmpty = "This shelf is empty.";
    public const string TakeFromShelf = "Aim at a thing on the shelf to take it.";
    public const string TrayOnly = "Only a tray goes here.";
    public const string OtherTray = "Another kind of tray goes here.";
    public const string CartFirst = "This tray goes on the cart.";
    public const string NothingToThrow = "Nothing in your hands to throw away.";
    public const string TrayKept = "Trays are kept, not thrown away.";

    const float Seconds = 2.5f;

    public static void Show(string reason) => NotificationManager.Instance.OpenNotification(reason, Seconds, NotificationManager.WarningColor.Green);
}
