/*
 * Charges energyToUse on each click of its button, and rechecks whether the button may be clicked
 * at start and whenever EnergyManager reports a change.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>Makes a button cost energy, and keeps it unclickable while the player has too little.</summary>
public sealed class EnergyUser : Component
{
    public int energyToUse;
    public Button? energyUseButton;
    public Label? energyUseCount;

    protected override void OnCreate()
    {
        energyUseButton?.Clicked.Add(EnergyUsed);
        EnergyManager.energyChanged += CheckForEnoughEnergy;
    }

    protected override void OnStart() => CheckForEnoughEnergy();

    /// <summary>
    /// A cost of 0 leaves the button clickable whatever the balance.
    /// </summary>
    public void CheckForEnoughEnergy() => energyUseButton?.Interactable = energyToUse == 0 || EnergyManager.Instance.energy >= energyToUse;

    public void EnergyUsed()
    {
        // No balance test here: the disabled button does that job.
        if (energyToUse != 0)
            EnergyManager.Instance.ChangeEnergy(-energyToUse);
    }

    public void EnergyCountChanged() => energyUseCount?.Text = $"{energyToUse}";
}
