/*
 * Fixed hints for the player, one for each kind of thing carried, pairing a short task with the
 * key to press and the place to do it.
 */
namespace Jumpseat.Content;

/// <summary>What the screen says about the thing in the hands.</summary>
public static class CarryingTasks
{
    /// <summary>
    /// The four full boxes share icon and title, and differ only in where they are unloaded.
    /// </summary>
    public static readonly CrewTask FoodBox = new("box-open", "Unload the box", "Hold E on a dark food tray with room, in the galley.");
    public static readonly CrewTask WaterBox = new("box-open", "Unload the box", "Hold E on the light blue water tray in the galley.");
    public static readonly CrewTask RollBox = new("box-open", "Unload the box", "Hold E on the shelf inside the toilet.");
    public static readonly CrewTask ShelfBox = new("box-open", "Unload the box", "Hold E on the galley shelf that shows its picture.");
    public static readonly CrewTask EmptyBox = new("bin", "Throw the box away", "Press E on the green bin under the menu board.");
    /// <summary>
    /// Copies EmptyBox and changes only How, so it must stay below it: static fields are set in the
    /// order of the text.
    /// </summary>
    public static readonly CrewTask DroppedBox = EmptyBox with { How = "Pick up the empty box, then press E on the green bin under the menu board." };
    public static readonly CrewTask Tray = new("tray", "Set the tray down", "Press E on a free place (+) on the cart or the counter.");
    /// <summary>
    /// Like Comfort, names the shelf as a second way to empty the hands.
    /// </summary>
    public static readonly CrewTask Drink = new("place", "Load the cart", "Press E on its coaster on the cart, or put it back on its shelf.");
    public static readonly CrewTask Comfort = new("person", "Hand it over", "Press E on a passenger who asks for it, or on its shelf.");
}
