namespace Jumpseat.Game.Flight;

// The covers and shades that the flight leaves to be put right, and the announcements.
public sealed partial class GeneralManager
{
    public bool AreAllCoversClosed => !covers.Exists(static cover => cover.Owner.IsActive && cover.IsOpen());

    public bool AreAllWindowsOpen => !windows.Exists(static window => window.Owner.IsActive && window.IsClose());

    public void OpenCovers()
    {
        foreach (var cover in FirstAndAboutHalf(covers))
            cover.OpenCover();
    }

    public void CloseWindows()
    {
        foreach (var window in FirstAndAboutHalf(windows))
            window.CloseWindow();
    }

    public void CheckAllCoversClosed()
    {
        if (AreAllCoversClosed)
            CheckListManager.Instance.ReportDone(ChekcListItemType.CloseTheLuggageDoor);
    }

    public void CheckAllWindowOpened()
    {
        if (AreAllWindowsOpen)
            CheckListManager.Instance.ReportDone(ChekcListItemType.OpenTheCurtains);
    }

    /// <summary>Ticks the announcement line of whichever checklist is current.</summary>
    public void Departure() => CheckListManager.Instance.ReportDone(ChekcListItemType.MakeDepertureAnnouncement);

    public void Arrival() => Departure();

    /// <summary>Of those that are in the cabin: always the first, so that there is a chore to do, and each other by a coin toss.</summary>
    static IEnumerable<T> FirstAndAboutHalf<T>(List<T> things) where T : Component =>
        things.Where(thing => thing.Owner.IsActive).Where((_, place) => place == 0 || Chance.Range(0, 2) == 1);
}
