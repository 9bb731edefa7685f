namespace Jumpseat.Game.Passengers;

/// <summary>The seats that stand in the cabin: names them, hands them out and watches their belts.</summary>
public sealed class SeatManager : Singleton<SeatManager>
{
    public List<Seat> seats = [];

    /// <summary>Whether the passengers of an interrupted flight are back in their seats.</summary>
    public bool AreSeatsRestored { get; private set; }

    protected override void OnStart() => StartRoutine(AwaitRestores());

    public void AddSeat(Seat? seat)
    {
        if (seat == null || seats.Contains(seat))
            return;

        seat.Owner.Name = NameAt(seats.Count);
        seats.Add(seat);
    }

    /// <summary>The seats after the removed one move up, to the names that the next start will give them.</summary>
    public void RemoveSeat(Seat seat)
    {
        var index = seats.IndexOf(seat);
        if (index < 0)
            return;

        seat.Reset();
        seats.RemoveAt(index);
        for (var i = index; i < seats.Count; i++)
            seats[i].Rename(NameAt(i));
        Preferences.Flush();
    }

    public int GetSeatCount() => seats.Count;

    /// <summary>Gives the passenger a random free seat; nothing when the cabin is full.</summary>
    public SceneObject? GetSeatPoint(Passenger passenger)
    {
        var free = seats.FindAll(seat => seat.IsFree);
        if (free.Count == 0)
            return null;

        var seat = Chance.Pick(free);
        Assign(seat, passenger);
        seat.isOccupied = true;
        return seat.passengerPosition;
    }

    /// <summary>Promises the passenger the first free seat; nothing when the cabin is full.</summary>
    public Seat? GetShowSeat(Passenger passenger)
    {
        if (seats.Find(seat => seat.IsFree) is not { } seat)
            return null;

        Assign(seat, passenger);
        seat.Promise();
        return seat;
    }

    public bool AreAllBeltsFastened() => !seats.Exists(static seat => seat.NeedsBelt);

    public void CheckAlSeatBeltsSetted()
    {
        if (AreAllBeltsFastened())
            CheckListManager.Instance.ReportDone(ChekcListItemType.CheckTheSeatBelt);
    }

    public void CloseAllSeatBelt()
    {
        foreach (var seat in seats)
            seat.CloseSeatBelt();
    }

    /// <summary>Every other belt comes off, but never that of the first occupied seat.</summary>
    public void CloseRondomSeatBelt()
    {
        var spared = seats.Find(seat => seat.isOccupied);
        foreach (var seat in seats)
        {
            if (seat != spared && Chance.Range(0, 2) != 0)
                seat.CloseSeatBelt();
        }
    }

    static string NameAt(int index) => $"Seat {index + 1}";

    static void Assign(Seat seat, Passenger passenger)
    {
        passenger.currentSeat = seat;
        seat.SavePassenger(passenger);
    }

    IEnumerator<Wait> AwaitRestores()
    {
        do
            yield return Wait.NextFrame;
        while (!seats.TrueForAll(static seat => seat.IsRestored));

        AreSeatsRestored = true;
    }
}
