namespace Jumpseat.Game.Passengers;

/// <summary>A passenger seat. Its occupant and its belt are saved under its name.</summary>
public sealed class Seat : SaveableObject
{
    public const string BeltKeySuffix = "SeatBeltOpened";

    public enum SeatTypes { Seat1, Seat2, Seat3 }

    public SeatTypes seatType;
    public SceneObject passengerPosition = null!;
    public bool isOccupied;
    public Passenger? passenger;
    public SceneObject seatBelt = null!;
    public SeatBelt? seatBeltScript;
    public bool alwaysOpenSeatBelt;

    /// <summary>Given to the passenger who asked to be shown a seat, which does not make it occupied.</summary>
    public bool IsPromised { get; private set; }

    public bool IsFree => !isOccupied && !IsPromised;
    public bool NeedsBelt => isOccupied && !seatBelt.IsActive;

    /// <summary>Whether the checklist waits for this belt: its passenger sits with it open.</summary>
    public bool IsBeltDue => NeedsBelt && passenger?.generalState == Passenger.GeneralStates.OnSeat && GeneralManager.Instance.currentState.HasChecklist();

    /// <summary>Whether the seat has had its turn to bring back a saved occupant.</summary>
    public bool IsRestored { get; private set; }

    public string? SavedPassengerName => SavedPassenger.Name;

    SavedPassenger SavedPassenger => new("SeatPassenger" + Owner.Name);
    string BeltKey => Owner.Name + BeltKeySuffix;

    static CabinetComponents Cabinets => SimulationSceneComponents.Instance.cabinetComponents;

    protected override void OnStart()
    {
        saveLoad = Cabinets.seatSaveLoad;
        SeatManager.Instance.AddSeat(this);
        CallAfter(1, LoadPassenger);
    }

    public override int IndexInList() => Array.FindIndex(Cabinets.seatList.seatObjects, template => template.Find<Seat>()?.seatType == seatType);

    /// <summary>Whether the interaction ray can rest on the seat.</summary>
    public void SetAimable(bool isAimable)
    {
        Owner.Layer = Layers.Interactable;
        Owner.Get<Collider>().Enabled = isAimable;
    }

    /// <summary>Keeps the seat for a passenger; until that one has left, it cannot be taken back.</summary>
    public void Promise()
    {
        IsPromised = true;
        SetAimable(true);
        Owner.Find<TakeInventoryFurnitures>()?.Enabled = false;
    }

    public void SavePassenger(Passenger? passenger) => this.passenger = SavedPassenger.Keep(this.passenger, passenger);

    public void SavePassenger() => SavedPassenger.Write(passenger);

    public void DeleteSave() => SavedPassenger.Delete();

    public void LoadPassenger()
    {
        IsRestored = true;

        // A seat that was handed out within its first second has its passenger already.
        if (IsFree && SavedPassengerName is { } name && SeatManager.Instance.seats.Contains(this))
            SetPassengerFromSave(PassengerSpawner.Instance.FindOrCreateSaved(name));
    }

    public void SetPassengerFromSave(SceneObject passenger)
    {
        var restored = passenger.Get<Passenger>();
        PassengerSpawner.Instance.JoinAtRest(restored, Passenger.GeneralStates.OnSeat, passengerPosition.Position, Passenger.SeatedAngles);
        isOccupied = true;
        SetAimable(false);
        restored.anim.Sit();
        restored.currentSeat = this;
        SavePassenger(restored);
        LoadSeatBelt();
    }

    public void LoadSeatBelt()
    {
        if (Preferences.GetInt(BeltKey) == 1)
            SetSeatBelt(true);
    }

    /// <summary>Two in three passengers fasten their belt by themselves on sitting down.</summary>
    public void SeatBelt()
    {
        if (!alwaysOpenSeatBelt && Chance.Range(0, 3) != 2)
            SetSeatBelt(false);
    }

    /// <summary>Fastens the belt.</summary>
    public void SetSeatBelt(bool isStart)
    {
        Preferences.SetInt(BeltKey, 1);
        seatBelt.Show();
        if (!isStart)
            SeatManager.Instance.CheckAlSeatBeltsSetted();
        CloseArrow();
    }

    /// <summary>Takes the belt off.</summary>
    public void CloseSeatBelt()
    {
        Preferences.SetInt(BeltKey, 0);
        seatBelt.Hide();
    }

    public IEnumerator<Wait> OpenArrow()
    {
        yield return Wait.Seconds(1);

        // The seat remembers its passenger of an earlier flight, but an empty seat has no belt to fasten.
        if (!seatBelt.IsActive && !IsFree)
            seatBeltScript?.ShowArrow();
    }

    public void CloseArrow() => seatBeltScript?.HideArrow();

    /// <summary>Frees the seat for the next flight.</summary>
    public void Reset()
    {
        isOccupied = false;
        IsPromised = false;
        DeleteSave();
        CloseSeatBelt();
        Owner.Find<EmptySeat>()?.Enabled = false;
        Owner.Find<TakeInventoryFurnitures>()?.Enabled = true;
    }

    /// <summary>Gives the seat another name, and moves what is saved about it along.</summary>
    public void Rename(string name)
    {
        var (occupant, belt) = (SavedPassengerName, Preferences.GetInt(BeltKey));
        DeleteSave();
        Preferences.SetInt(BeltKey, 0);

        Owner.Name = name;
        Preferences.SetInt(BeltKey, belt);
        if (occupant != null)
            Preferences.SetString(SavedPassenger.Key, occupant);
    }
}
