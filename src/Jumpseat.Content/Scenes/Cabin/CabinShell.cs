/*
 * Assembles the cabin under one "Cabin" object: the galley first, then the sections from front to
 * back, the tail and the toilet. Each stage has its model built, then colliders and, except for
 * the tail, walkways put on the same object. What rules need later is stored in the kit's shared
 * CabinParts.
 */
namespace Jumpseat.Content;

/// <summary>Builds the airplane's interior, with what stops bodies and where people may walk.</summary>
public static class CabinShell
{
    public static void Build(SceneKit kit)
    {
        var cabin = kit.Root.Child("Cabin");
        var parts = kit.The<CabinParts>();
        BuildGalley(cabin, parts);
        // The spread runs BuildSection at once and in order, which is what keeps Covers and Shades
        // sorted by row across the sections.
        parts.Sections = [.. CabinPlan.SectionRows.Select((_, section) => BuildSection(cabin, section, parts))];

        parts.Tail = TailModel.Build(cabin);
        CabinColliders.AddTail(parts.Tail);

        parts.Toilet = ToiletModel.Build(cabin);
        var site = ToiletSiteModel.Build(cabin);
        // The building site is the toilet's opposite: it is hidden when the callback receives true
        // and shown when it receives false.
        parts.Toilet.Root.Add(new WhileShown(isBought => site.SetShown(!isBought)));
        CabinColliders.AddToilet(parts.Toilet.Root);
        CabinWalkways.AddToilet(parts.Toilet.Root);
    }

    static void BuildGalley(SceneObject cabin, CabinParts parts)
    {
        var galley = GalleyModel.Build(cabin);
        CabinColliders.AddGalley(galley);
        CabinWalkways.AddGalley(galley);
        parts.Door = CabinDoorModel.Build(galley);
        parts.JumpSeat = JumpSeatModel.Build(galley);
        parts.Phone = PhoneModel.Build(galley);
        parts.CabinetDoor = WallCabinetModel.Build(galley);
    }

    static SceneObject BuildSection(SceneObject cabin, int section, CabinParts parts)
    {
        var root = SectionModel.Build(cabin, section);
        // Only the base cabin starts visible; the later sections are still built in full, with
        // their colliders, walkways, covers and shades.
        root.SetShown(section == 0);
        CabinColliders.AddSection(root, section);
        CabinWalkways.AddSection(root, section);
        foreach (var row in SectionModel.Rows(section))
        {
            parts.Covers.AddRange(Fuselage.Sides.Select(side => CoverModel.Build(root, row, side)));
            parts.Shades.AddRange(Fuselage.Sides.Select(side => ShadeModel.Build(root, row, side)));
        }

        return root;
    }
}
