/*
 * Keeps the energy balance in step with its label and its stored value. Creation restores the
 * capacity upgrades and then the balance; after that, ChangeEnergy applies a difference, caps it
 * if capacityOn is set, stores it and only then calls the listeners. EnergyUser relies on that
 * order, since its handler reads the new balance.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>Energy, the second currency: it pays for inventory slots, higher prices and taking furniture back.</summary>
public sealed class EnergyManager : Singleton<EnergyManager>
{
    public const string EnergyKey = "Energy";

    public delegate void EnergyChanged();

    static readonly WorldLocal<Listeners<EnergyChanged>> onChanged = new(() => new());

    public string saveKey = EnergyKey;
    public string saveKeyUpgrade = "EnergyUpgrade";
    public Label energyText = null!;
    public byte startingEnergy;
    public bool capacityOn;
    public short capacity;
    public byte capacityValuePerUpgrade;
    public int capacityUpgrade;
    public int energy;

    public static event EnergyChanged energyChanged { add => onChanged.Value.Add(value); remove => onChanged.Value.Remove(value); }

    public override int CreationOrder => CreationOrders.Foundation;

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
    }

    public void Initialize()
    {
        SetUpgrades(Preferences.GetInt(saveKeyUpgrade));
        // The starting amount counts only while nothing is stored, and is stored at once. Loading
        // neither applies the cap nor calls the listeners.
        SetEnergy(Preferences.GetInt(saveKey, startingEnergy));
    }

    /// <summary>There is no lower bound: callers test the amount first.</summary>
    public void ChangeEnergy(int diff)
    {
        // With a total capacity of 60, 55 plus 10 ends at 60.
        SetEnergy(capacityOn ? Math.Min(energy + diff, TotalCapacity()) : energy + diff);
        foreach (var listener in onChanged.Value.Alive)
            listener();
    }

    public int TotalCapacity() => capacity + capacityUpgrade;

    public void UpgradeCapacity() => SetUpgrades(Preferences.GetInt(saveKeyUpgrade) + 1);

    void SetEnergy(int amount)
    {
        energy = amount;
        energyText.Text = $"{energy}";
        Preferences.SetInt(saveKey, energy);
        Preferences.Flush();
    }

    void SetUpgrades(int count)
    {
        // Computed afresh from the stored count, so loading it again adds nothing: 3 upgrades of 5
        // give 15.
        capacityUpgrade = count * capacityValuePerUpgrade;
        Preferences.SetInt(saveKeyUpgrade, count);
        Preferences.Flush();
    }
}
