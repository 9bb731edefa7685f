/*
 * Holds the words that guide the player through a flight: each task pairs an icon name with a
 * title and an instruction. Tasks with fixed words are built once as static fields, and OfDuty
 * hands out those same objects by duty, so a change to a field's text shows wherever its duty is
 * looked up. Reading OfDuty by index throws for a duty without an entry, so a duty that is to be
 * looked up needs both a field and a row. Restock alone builds its task on demand, since its title
 * names a dish.
 */
namespace Jumpseat.Content;

/// <summary>What the checklists and the next-task card say.</summary>
public static class CrewTasks
{
    /// <summary>
    /// Static fields are set from top to bottom, so this and the other tasks that OfDuty lists must
    /// stay above it. One moved below would enter the dictionary with its default value, not its
    /// words.
    /// </summary>
    public static readonly CrewTask Clean = new("broom", "Clean the cabin", "Look at each mess on the floor and hold E to scrub it.");
    public static readonly CrewTask OpenDoor = new("door", "Open the cabin door", "Look at the door by the jump seat and hold E.");
    /// <summary>
    /// The "three" is plain text and follows no constant. One box is enough for it, as
    /// CatalogTable.Stock packs 8 pillows.
    /// </summary>
    public static readonly CrewTask ShelvePillows = new("box-open", "Shelve the pillows", "Order pillows in the shop and put three on their shelf.");
    public static readonly CrewTask CallBoarding = new("phone", "Announce boarding", "Once you have stocked up, use the phone by the door (E).");
    public static readonly CrewTask AwaitPassengers = new("person", "Welcome aboard", "The checklist opens when the passengers have found their seats.");
    public static readonly CrewTask HelpPassenger = new("question", "Help the passenger", "Someone with a '?' waits by the first row. Look at them and press E.");
    public static readonly CrewTask ShowSeat = new("seat", "Show the seat", "Look at the seat under the bubble and press E.");
    public static readonly CrewTask CloseDoor = new("door", "Close the cabin door", "Look at the half-open door and hold E until it shuts.");
    public static readonly CrewTask FastenBelts = new("belt", "Check the seat belts", "Press E on each passenger under a lit belt sign.");
    public static readonly CrewTask CloseCovers = new("luggage", "Close the luggage bins", "Look up at each open cover and press E.");
    public static readonly CrewTask RaiseShades = new("shade", "Raise the shades", "Press E on each lowered shade; a red sign hangs over it.");
    public static readonly CrewTask AnnounceDeparture = new("phone", "Announce departure", "Use the phone by the door (E).");
    /// <summary>
    /// Differs from AnnounceDeparture in its title alone. CallBoarding names the same phone and key
    /// too, so a change of either means editing all three texts.
    /// </summary>
    public static readonly CrewTask AnnounceArrival = new("phone", "Announce arrival", "Use the phone by the door (E).");
    public static readonly CrewTask Sit = new("seat", "Take your jump seat", "Look at the folded seat by the door and press E.");
    public static readonly CrewTask StandUp = new("exit", "Stand up", "Press E to leave the jump seat.");
    public static readonly CrewTask Serve = new("food", "Serve food and drinks", "Put trays on the cart in the galley, then press E on its side.");
    public static readonly CrewTask Cruise = new("clock", "Look after the cabin", "Bring passengers what their bubbles show until the descent begins.");
    public static readonly CrewTask SayGoodbye = new("person", "Say goodbye", "The passengers are leaving. Your flight report follows.");
    /// <summary>
    /// Has no row in OfDuty, so code that shows this tip must name the field itself.
    /// </summary>
    public static readonly CrewTask RaisePrices = new("price", "Tip: raise your prices", "Stock sells at cost until you set its price on the menu board.");

    /// <summary>The words of each duty that the next-task card can name.</summary>
    public static readonly Dictionary<Duty, CrewTask> OfDuty = new()
    {
        [Duty.Clean] = Clean,
        [Duty.OpenDoor] = OpenDoor,
        [Duty.ShelvePillows] = ShelvePillows,
        [Duty.CallBoarding] = CallBoarding,
        [Duty.AwaitPassengers] = AwaitPassengers,
        [Duty.HelpPassenger] = HelpPassenger,
        [Duty.ShowSeat] = ShowSeat,
        [Duty.CloseDoor] = CloseDoor,
        [Duty.FastenBelts] = FastenBelts,
        [Duty.CloseCovers] = CloseCovers,
        [Duty.RaiseShades] = RaiseShades,
        [Duty.AnnounceDeparture] = AnnounceDeparture,
        [Duty.AnnounceArrival] = AnnounceArrival,
        [Duty.Sit] = Sit,
        [Duty.StandUp] = StandUp,
        [Duty.Serve] = Serve,
        [Duty.Cruise] = Cruise,
        [Duty.SayGoodbye] = SayGoodbye,
    };

    /// <summary>
    /// The dish goes into the title as it is passed: "Water" gives "Out of stock: Water", and an
    /// empty name leaves nothing after the colon.
    /// </summary>
    public static CrewTask Restock(string dish) => new("shop", $"Out of stock: {dish}", "Passengers will ask for it. Order it in the shop (B) and unpack it.");
}
