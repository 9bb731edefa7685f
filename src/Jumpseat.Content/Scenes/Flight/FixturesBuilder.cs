/*
 * Gives covers, shades, the cabinet door and the toilet their rules, and fills the
 * GeneralManager's covers and windows, which the checklist builder reads later. Wire is the common
 * step, used for the cabin door, phone and jump seat too: it puts the rule on the fixture's body
 * and returns it, so that callers can wire and store in one expression.
 */
namespace Jumpseat.Content;

/// <summary>The rules of the cabin's small moving parts: covers, shades, the toilet and the cabinet door.</summary>
public static class FixturesBuilder
{
    public static void Build(SceneKit kit)
    {
        var (cabin, flight) = (kit.The<CabinParts>(), kit.The<GeneralManager>());
        flight.covers = [.. cabin.Covers.Select(BuildCover)];
        flight.windows = [.. cabin.Shades.Select(BuildWindow)];
        // Comes after the wiring, since AddTo builds the sign under window.Owner, the body that
        // Wire put the rule on.
        flight.windows.ForEach(ChoreSign.AddTo);
        cabin.CabinetDoor.Wire(kit.The<Furniture>(), "hand");

        var toilet = kit.Attach<WcManager>();
        toilet.wcDoor = cabin.Toilet.Door.Wire(kit.The<WcDoor>(), "door");
        toilet.sitPoint = cabin.Toilet.SitPoint;
        toilet.wcData = kit.The<Catalog>().Toilet;
        toilet.toiletPaper = kit.The<Catalog>().Of(DeliveryItemType.ItemTypes.ToiletPaper);
    }

    /// <summary>Puts a rule on a fixture, with the fixture's outline and an icon for the interact button.</summary>
    public static T Wire<T>(this Fixture fixture, T rule, string icon, int layer = Layers.Interactable) where T : InteractableObject
    {
        (rule.outlinable, rule.actionSprite) = (fixture.Outline, Icons.Named(icon));
        fixture.Body.Layer = layer;
        return fixture.Body.Add(rule);
    }

    public static CheckListArrow AddArrow(this Fixture fixture, Vector3 angles = default) =>
        GuidanceArrow.Build(fixture.ArrowPoint, angles: angles).Add(new CheckListArrow());

    /// <summary>
    /// Covers and shades override Wire's interactable layer with the default one. A Cover keeps its
    /// arrow's scene object, whereas a Window keeps the CheckListArrow itself, so the checklist
    /// reads the two differently.
    /// </summary>
    static Cover BuildCover(CoverModel model) =>
        model.Fixture.Wire(new Cover { isLeftCover = model.IsLeft, arrow = model.Fixture.AddArrow(GuidanceArrow.PointingUp).Owner }, "luggage", Layers.Default);

    static Window BuildWindow(ShadeModel model) =>
        model.Fixture.Wire(new Window { curtain = model.Curtain, arrow = model.Fixture.AddArrow() }, "shade", Layers.Default);
}
