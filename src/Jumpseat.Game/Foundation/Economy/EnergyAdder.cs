namespace Jumpseat.Game.Foundation;

/// <summary>Grants a set amount of energy, for a scene to bind to a control.</summary>
public sealed class EnergyAdder : Component
{
    public int energyToAdd;

    public void AddEnergy() => EnergyManager.Instance.ChangeEnergy(energyToAdd);
}
