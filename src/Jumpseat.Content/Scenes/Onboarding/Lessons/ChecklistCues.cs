/*
 * Chooses what the helper says while a checklist is up, by asking the manager for its first open
 * line and matching that line's type to a text and an arrow target. The two checklist methods both
 * end in For, while OnTheJumpSeat covers the moments when the attendant is seated. Nothing is
 * stored: each call reads the live cabin, so counts and arrows follow the game. Null leaves the
 * step's usual cue standing, whereas Cue.Silence is an answer that replaces it.
 */
using static Jumpseat.Content.Lessons;

namespace Jumpseat.Content;

/// <summary>What the helper says while a checklist is worked through. The lines bring their own arrows.</summary>
static class ChecklistCues
{
    /// <summary>The cue for the first open line, or null once the given one has its turn.</summary>
    public static Cue? BeforeTakeOff(CheckListManager lists, CheckListItem? upTo)
    {
        if (!lists.checklistBoardingPanel.IsActive)
            return new Cue("Here they come! Your passengers are finding their seats, and the checklist opens once they are all seated.");

        var line = lists.FirstOpenLine(GameState.PreInFlight)!;
        // If upTo is second on the list and the first line is still open, the first line's cue is
        // given. Once upTo is itself the first open line, the result is null and the calling step
        // speaks for it.
        return line == upTo ? null : For(line);
    }

    public static Cue BeforeLanding(CheckListManager lists) =>
        lists.checklistLandingPanel.IsActive ? For(lists.FirstOpenLine(GameState.PreLanding)!) : Cue.Silence;

    /// <summary>
    /// The open canvas is tested first, so the dialog advice wins over the silence. Null means
    /// neither applies, which lets a caller go on to the checklist with ??.
    /// </summary>
    public static Cue? OnTheJumpSeat(HostesSeat seat) =>
        seat.canvas.IsActive ? new Cue(AdviceWhileSeated, IsForDialog: true)
        : SimulationPlayerController.Instance.closeInteractable ? Cue.Silence
        : null;

    static string AdviceWhileSeated =>
        CheckListManager.Instance.IsCabinReady() ? "The cabin is ready. Click the button, or press Enter." : "The checklist is not finished. Press E to stand up and see to it.";

    /// <summary>
    /// With three open bins the text ends in "3 left." and the arrow goes to the first match in the
    /// list, not the nearest. With none open, both the count and the arrow drop out. A type not
    /// named here falls to the last arm, where the cast gives a null arrow unless it is the seat
    /// line.
    /// </summary>
    static Cue For(CheckListItem line) => line switch
    {
        CloseTheAirplaneCheckListItem door => Chore("Follow the checklist on the left. First aim at the cabin door and hold E to close it.", door.arrow.Owner),
        CheckTheSeatBeltCheckListItem => Chore(
            WithLeft("Walk down the aisle. Aim at each passenger with a belt sign, and press E.", SeatManager.Instance.seats.Count(static seat => seat.IsBeltDue)), null),
        CloseTheLuggageCoverCheckListItem => Chore(
            WithLeft("Look up at each open luggage bin, and press E to close it.", GeneralManager.Instance.covers.Count(static cover => cover.IsOpen())),
            GeneralManager.Instance.covers.Find(static cover => cover.IsOpen())?.arrow),
        OpenTheCurtainsCheckListItem => Chore(
            WithLeft("We are landing soon. Walk down the aisle and press E on each lowered window shade.", GeneralManager.Instance.windows.Count(static window => window.IsClose())),
            GeneralManager.Instance.windows.Find(static window => window.IsClose())?.Owner),
        MakeDepertureAnnouncmentCheckListItem phone => Chore("Go to the phone beside the door and press E to make the announcement.", phone.arrow.Owner),
        _ => Chore("Aim at your jump seat beside the door and press E to sit down.", (line as SitTheSeatCheckListItem)?.arrow),
    };

    static Cue Chore(string text, SceneObject? arrow) => new(text, arrow, HasOwnArrow: true);

    /// <summary>As the next-task card does, says how many of a chore's pieces are left, for one may stand behind the player.</summary>
    static string WithLeft(string text, int count) => count > 0 ? $"{text} {count} left." : text;
}
