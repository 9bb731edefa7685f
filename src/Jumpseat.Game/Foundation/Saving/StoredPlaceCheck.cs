namespace Jumpseat.Game.Foundation;

/// <summary>Sees to it that the seats and boxes of a saved game stand where they can be reached.</summary>
public sealed class StoredPlaceCheck : Component
{
    const float SamePlace = 0.3f;

    /// <summary>The sections behind the base cabin, from the front.</summary>
    public List<ExpandItemData> sections = [];

    /// <summary>Where the base cabin and each section behind it end, from the front.</summary>
    public float[] sectionEnds = [];

    /// <summary>How far the tail reaches behind the last section that is bought.</summary>
    public float tailDepth;

    /// <summary>Every place where a seat can stand.</summary>
    public Vector3[] seatPlaces = [];

    /// <summary>Whether a place is in the cabin at its longest, or anywhere else that can be walked to.</summary>
    public Func<Vector3, bool> isIndoors = null!;

    public DeliveryBay bay = null!;

    protected override void OnStart() => StartRoutine(CheckOnceRestored());

    IEnumerator<Wait> CheckOnceRestored()
    {
        yield return Wait.EndOfFrame;
        CheckSeats();
        CheckBoxes();
    }

    void CheckSeats()
    {
        var places = seatPlaces.ToList();
        foreach (var seat in SeatManager.Instance.seats.ToList())
        {
            if (places.RemoveAll(place => Vector3.Distance(place, seat.Owner.Position) < SamePlace) > 0)
                BuildCabinAround(seat.Owner.Position);
            else
                Discard(seat);
        }
    }

    /// <summary>The seats have a file of their own, which may outlive the record of the sections that were bought.</summary>
    void BuildCabinAround(Vector3 seat)
    {
        foreach (var (_, section) in sections.Index().Where(entry => seat.Z > sectionEnds[entry.Index] && !entry.Item.isExpanded))
        {
            Log.Warning($"A seat stands in the {section.itemName}, which therefore counts as bought.");
            section.OpenExpand();
            ExpandManager.Instance.NewExpand();
        }
    }

    static void Discard(Seat seat)
    {
        Files.ReportDamage(seat.saveLoad!.saveFilePath, $"A seat is stored at {seat.Owner.Position}, where none can stand, and is left out.");
        seat.UnSave();
        SeatManager.Instance.RemoveSeat(seat);
        seat.Owner.Destroy();
    }

    void CheckBoxes()
    {
        var cabinEnd = sectionEnds[sections.FindLastIndex(section => section.isExpanded) + 1] + tailDepth;
        foreach (var box in Scenes.FindAll<Box>().Where(box => !box.startsInScene && !(isIndoors(box.Owner.Position) && box.Owner.Position.Z < cabinEnd)))
        {
            Files.ReportDamage(box.saveLoad!.saveFilePath, $"A box is stored at {box.Owner.Position}, outside the airplane, and is delivered again.");
            box.Owner.Position = bay.FindRoom();
            box.ReSave();
        }
    }
}
