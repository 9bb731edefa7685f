namespace Jumpseat.Game.Passengers;

/// <summary>Counts the pours left in the bottle on a stand.</summary>
public sealed class LiquidBottle : Component
{
    const int PoursPerBottle = 2;

    // Just longer than a glass takes to fill.
    const float ClearAwaySeconds = 3.1f;

    public Stand stand = null!;
    public bool isFillingNow;
    public ServiceCart serviceCart = null!;

    /// <summary>The glass that the bottle is, or last was, tipped over.</summary>
    public Glass? lastGlass;

    public int PoursLeft
    {
        get => Math.Min(Preferences.GetInt(PoursKey), PoursPerBottle);
        private set => Preferences.SetInt(PoursKey, value);
    }

    string PoursKey => "LiquidBottle" + Owner.Name;

    public void NewProductSetted() => PoursLeft = PoursPerBottle;

    /// <summary>Takes one pour, if there is one to be had now.</summary>
    public bool IsAvailableForFilling()
    {
        if (!serviceCart.isTaken || isFillingNow || PoursLeft <= 0)
            return false;

        isFillingNow = true;
        if (--PoursLeft == 0)
            StartRoutine(CloseStandObject());
        return true;
    }

    public IEnumerator<Wait> CloseStandObject()
    {
        yield return Wait.Seconds(ClearAwaySeconds);
        stand.DeleteProduct();
    }
}
