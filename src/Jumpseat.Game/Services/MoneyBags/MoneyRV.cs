/*
 * Pays out a cash bag that is worth more with each one collected, the tally being kept in
 * Preferences. Interacting opens the popup while the bag is running; the popup's payment calls
 * Get, which hides the bag, pays and raises the tally. The explanation is rebuilt with each new
 * tally, so that the popup names the sum Get will pay.
 */
namespace Jumpseat.Game.Services;

/// <summary>The money bag, which holds more each time one has been collected.</summary>
public sealed class MoneyRV : PhysicalRV
{
    public int startingCount;
    public int increaseCount;
    public bool letThereBeALimit;
    public int endLimit;
    public string saveKey = "MoneyPhysicalRVSaveKey";

    /// <summary>
    /// The clamp turns a negative stored tally into zero and leaves room for the + 1 in
    /// CountIncreased.
    /// </summary>
    int Collected => Math.Clamp(Preferences.GetInt(saveKey), 0, int.MaxValue - 1);

    /// <summary>
    /// The sum is made in long, so it cannot overflow before it is capped: 100 to start, steps of
    /// 50 and three collected give 250, or 200 under an endLimit of 200.
    /// </summary>
    public int CurrentMoney() => (int)Math.Min(startingCount + (long)increaseCount * Collected, letThereBeALimit ? endLimit : int.MaxValue);

    public override void Get()
    {
        CloseRV();
        MoneyManager.Instance.IncreaseMoneyAndWrite(CurrentMoney(), Owner.Position);
        // Counted after paying, or the player would get the next bag's sum.
        CountIncreased();
    }

    public void CountIncreased()
    {
        Preferences.SetInt(saveKey, Collected + 1);
        Explain();
    }

    protected override void OnCreate()
    {
        if (!Preferences.Has(saveKey))
            Preferences.SetInt(saveKey, 0);
        Explain();
    }

    void Explain() => explanation = $"+ {CurrentMoney()} Dolar";
}

/// <summary>The part of a money bag that the player aims at.</summary>
public sealed class MoneyRVInteractable : InteractableObject
{
    public MoneyRV moneyRV = null!;

    public override bool ConditionForFrame() => true;

    public override void Interact()
    {
        base.Interact();
        CloseFrame();
        if (moneyRV.IsRunning)
            moneyRV.OpenRVUI();
    }
}
