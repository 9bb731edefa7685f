namespace Jumpseat.Game.Passengers;

/// <summary>A glass on the cart, which a direct press fills from its bottle.</summary>
public sealed class Glass : Component
{
    public const string KeyPrefix = "GlassIsFull";

    const float PourDelaySeconds = 1;
    const float FillSeconds = 2;

    public float fullScaleY;
    public SceneObject liquid = null!;
    public LiquidBottle liquidBottle = null!;
    public LiquidRequest request = null!;

    /// <summary>Sold, and not yet back on the cart.</summary>
    bool isAway;

    public bool IsFull => Preferences.GetInt(FullKey) == 1;

    string FullKey => KeyPrefix + Owner.Name;

    public void FillGlass(bool isStart)
    {
        if (!isStart)
        {
            liquidBottle.lastGlass = this;
            liquidBottle.stand.SetLiquidBottleAnimation();
        }

        Preferences.SetInt(FullKey, 1);
        liquid.Show();
        DrainLiquid();
        liquid.ScaleTo(Axis.Y, fullScaleY, FillSeconds).Delayed(PourDelaySeconds).Then(() =>
        {
            request.Enabled = true;
            liquidBottle.isFillingNow = false;
        });
    }

    /// <summary>From the sale on, the drink can neither be sold again nor come back with a restart.</summary>
    public void MarkSold()
    {
        isAway = true;
        MarkEmpty();
    }

    public void ResetGlass()
    {
        MarkEmpty();
        liquid.Hide();
    }

    public void SetActiveAgain()
    {
        if (IsFull)
            return;

        isAway = false;
        DrainLiquid();
        request.SendFirstPosition();
    }

    protected override void OnStart()
    {
        if (IsFull)
            FillGlass(isStart: true);
        request.SaveFirstPosition();
    }

    protected override void OnPressed()
    {
        if (!IsFull && !isAway && liquidBottle.IsAvailableForFilling())
            FillGlass(isStart: false);
    }

    void MarkEmpty()
    {
        request.Enabled = false;
        Preferences.SetInt(FullKey, 0);
    }

    void DrainLiquid() => liquid.LocalScale = liquid.LocalScale with { Y = 0 };
}
