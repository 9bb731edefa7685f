namespace Jumpseat.Content;

/// <summary>
/// In a full cabin the passengers hide one another's laps and most of the windows, so a sign over their
/// heads tells of each open belt and each lowered shade that the checklist is waiting for.
/// </summary>
public sealed class ChoreSign(SceneObject sign, Func<bool> isDue) : Component
{
    // The underside of the bins, and how far it reaches from the middle of the aisle.
    const float BinsY = 2.27f;
    const float InnerEdge = 1.25f;
    const float OuterEdge = 2.22f;

    public bool IsLit => sign.IsShown;

    public static void AddTo(Seat seat) => seat.Owner.Add(new ChoreSign(OverheadSign.Build(seat.Owner, "belt", Theme.Amber), () => seat.IsBeltDue));

    public static void AddTo(Window window) => window.Owner.Add(new ChoreSign(OverheadSign.Build(window.Owner, "shade", CabinColors.Coral), () => window.IsShadeDue));

    protected override void AfterFrame()
    {
        var lights = isDue();

        // A seat is furniture, and may have been moved since the last flight.
        if (lights && !IsLit)
            sign.Position = UnderTheBins(Owner.Position);
        sign.SetShown(lights);
    }

    static Vector3 UnderTheBins(Vector3 place)
    {
        var fromAisle = place.X - CabinPlan.AisleX;
        return new Vector3(CabinPlan.AisleX + MathF.Sign(fromAisle) * Math.Clamp(MathF.Abs(fromAisle), InnerEdge, OuterEdge), BinsY, place.Z);
    }
}
