/*
 * Stores each prisoner under a number counted from 1, as a name and a template index, and makes
 * those who have not quit again at start. Quitting only sets a mark beside the record, so numbers
 * are not reused: with three stored and the second gone, 1 and 3 are loaded and two are counted.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>A numbered list of prisoners in the preference store, who come back as passengers at the start.</summary>
public sealed class PassengerSaveLoad : Singleton<PassengerSaveLoad>
{
    const string CountKey = "PrisonerCount";

    public int prisonerCount;
    public string prisonerQuitPrison = "_QuitPrison";

    public SceneObject? LoadPassenger(int id)
    {
        if (HasQuit(id))
            return null;

        var fields = Preferences.GetString(KeyOf(id), "0;0").Split(';');
        // A record "Ann;3" gives index 3; a missing or unreadable second field gives 0.
        var index = int.TryParse(fields.ElementAtOrDefault(1), out var stored) ? stored : 0;
        var passenger = PassengerSpawner.Instance.CreateSavedPrisoners(index);
        if (passenger?.Get<NavigationAgent>() is { } agent)
        {
            // Makes the agent forget any way that it had planned.
            agent.Enabled = false;
            agent.Enabled = true;
        }

        return passenger;
    }

    public void SavePassenger(string name, int prefabIndex)
    {
        // The count is raised first, so it is also the new record's number.
        Preferences.SetInt(CountKey, ++prisonerCount);
        Preferences.SetString(KeyOf(prisonerCount), $"{name};{prefabIndex}");
        Preferences.Flush();
    }

    public void PrisonerQuit(int id) => Preferences.SetInt(KeyOf(id) + prisonerQuitPrison, 1);

    /// <summary>
    /// Enumerable.Range throws on a negative count, hence the lower limit of zero.
    /// </summary>
    public int CurrentPrisonerCountInCells() => Enumerable.Range(1, Math.Max(prisonerCount, 0)).Count(id => !HasQuit(id));

    protected override void OnStart()
    {
        prisonerCount = Preferences.GetInt(CountKey);
        for (var id = 1; id <= prisonerCount; id++)
            LoadPassenger(id);
    }

    bool HasQuit(int id) => Preferences.GetInt(KeyOf(id) + prisonerQuitPrison) == 1;

    static string KeyOf(int id) => "Prisoner" + id;
}
