namespace Jumpseat.Game.Passengers;

// The pool's side of the prisoner save.
public sealed partial class PassengerSpawner
{
    bool HasPrisoners => passengerSaveLoad is { prisonerCount: not 0 };

    /// <summary>A saved prisoner comes back as whoever is next in the pool, whatever its template was.</summary>
    public SceneObject? CreateSavedPrisoners(int index) => CreateNewPassenger(Vector3.Zero);

    /// <summary>In days.</summary>
    public byte FindSentence() => (byte)(!HasPrisoners || Chance.Range(0, 100) > 3 ? 1 : Chance.Range(2, 4));

    public byte FindHour(byte sentenceDay)
    {
        if (sentenceDay == 3 || !HasPrisoners)
            return 0;

        var isShort = sentenceDay == 2 || Chance.Range(0, 100) >= 81;
        return (byte)(isShort ? Chance.Range(2, 5) : Chance.Range(5, 11));
    }
}
