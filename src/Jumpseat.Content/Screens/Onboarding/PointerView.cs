namespace Jumpseat.Content;

/// <summary>The mark that leads to a distant target. It keeps to the clear middle of the screen, off the HUD and the pads.</summary>
/// <param name="Spot">Where the mark would like to be; hidden at first.</param>
public sealed record PointerView(UiRect Spot, Image Mark, Sprite Arrow, Sprite Sign)
{
    /// <summary>How far the HUD reaches in from the sides, and from the top and the bottom.</summary>
    static readonly Vector2 HudReach = new(540, 230);

    public static PointerView Build(SceneObject screen)
    {
        var spot = screen.Group("Pointer", Place.Center(0, 0)).Hidden();
        var (arrow, sign) = (Icons.Named("pointer-arrow"), Icons.Named("pointer-sign"));
        var view = new PointerView(spot.Rect!, spot.Picture(sign, Place.Center(96, 96)), arrow, sign);
        spot.Add(new Motion(_ => view.KeepClear()));
        return view;
    }

    void KeepClear()
    {
        var (middle, wanted) = (Display.Size / 2, Spot.Owner.Position.XY());
        var outward = wanted - middle;
        var excess = Vector2.Abs(outward) / (middle - HudReach);
        var overshoot = MathF.Max(excess.X, excess.Y);
        var isClear = overshoot <= 1;

        Mark.Sprite = isClear ? Sign : Arrow;
        Mark.Owner.Position = new Vector3(isClear ? wanted : middle + outward / overshoot, 0);
        Mark.Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, isClear ? 0 : MathF.Atan2(outward.Y, outward.X));
    }
}
