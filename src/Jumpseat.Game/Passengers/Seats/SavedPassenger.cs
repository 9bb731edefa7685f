namespace Jumpseat.Game.Passengers;

/// <summary>
/// The name of a passenger kept under one key, so that the passenger comes back to the same place after a restart.
/// Seats and the show-seat wait point keep theirs alike.
/// </summary>
public readonly record struct SavedPassenger(string Key)
{
    public string? Name => Preferences.Has(Key) ? Preferences.GetString(Key) : null;

    /// <summary>Writes the given passenger and hands it back; without one, forgets the saved one and keeps the current.</summary>
    public Passenger? Keep(Passenger? current, Passenger? passenger)
    {
        if (passenger == null)
        {
            Delete();
            return current;
        }

        Write(passenger);
        return passenger;
    }

    public void Write(Passenger? passenger)
    {
        Preferences.SetString(Key, passenger?.Owner.Name ?? "");
        Preferences.Flush();
    }

    public void Delete() => Preferences.Delete(Key);
}
