using static Jumpseat.Content.CabinPlan;
using static Jumpseat.Content.Fuselage;

namespace Jumpseat.Content;

/// <summary>The boxes that keep everything inside the airplane. Only the doorway is open.</summary>
static class CabinColliders
{
    const float Thick = 1;

    /// <summary>The door's side is thin, to leave the bridge its room.</summary>
    const float DoorWall = 0.26f;

    /// <summary>How far past the seats' aisle edge the middle of a body may stand, still in the aisle.</summary>
    const float AisleMargin = 0.05f;

    public static void AddGalley(SceneObject galley)
    {
        AddFloorAndCeiling(galley, FrontWallZ, GalleyEndZ);
        galley.AddBox(new(new(LeftWallX, 0, FrontWallZ - Thick), new(RightWallX, CeilingY, FrontWallZ)));
        galley.AddBox(Beside(Right, HalfWidth, HalfWidth + Thick, FrontWallZ, GalleyEndZ));
        AddDoorWall(galley);
        galley.AddBox(Beside(Left, GalleyModel.PartitionGap - 0.05f, HalfWidth, PartitionZ - GalleyModel.PartitionThickness, PartitionZ));
        galley.AddBox(new(JumpSeat + new Vector3(-0.35f, 0, 0), JumpSeat + new Vector3(0.35f, 1.9f, 0.28f)), ColliderKind.Barrier);

        foreach (var (side, counter) in new[] { (Left, LeftCounter), (Right, RightCounter) })
        {
            galley.AddBox(counter);
            // The lockers' ends are rounded out past the counter.
            const float overhang = 0.12f;
            galley.AddBox(Beside(side, HalfWidth - GalleyCounters.LockersDepth, HalfWidth, counter.Min.Z - overhang, counter.Max.Z + overhang, bottom: GalleyCounters.LockersY), ColliderKind.Barrier);

            var half = GalleyModel.DividerThickness / 2;
            galley.AddBox(Beside(side, GalleyModel.DividerGap, HalfWidth, GalleyEndZ - half, GalleyEndZ + half, top: GalleyModel.DividerHeight));

            // Between the divider and the first row's seats lies a strip hardly deeper than a body, which holds fast
            // whoever slips into it; a body standing in the aisle beside it never reaches past the seats' aisle edge.
            var strip = Beside(side, AisleWidth / 2 + AisleMargin, HalfWidth, GalleyEndZ + half, RowZ(0) - SeatSize.Z / 2);
            galley.Add(new WayOut { strip = strip, outX = AisleX });
        }
    }

    public static void AddSection(SceneObject root, int section)
    {
        var (from, to) = (SectionModel.StartZ(section), SectionModel.EndZ(section));
        AddFloorAndCeiling(root, from, to);
        foreach (var side in Sides)
        {
            root.AddBox(Beside(side, HalfWidth, HalfWidth + Thick, from, to));
            root.AddBox(Beside(side, OverheadBins.Mouth[0].X, HalfWidth, from, to, bottom: OverheadBins.FloorY), ColliderKind.Barrier);
        }
    }

    public static void AddTail(SceneObject tail)
    {
        const float depth = TailModel.RecessDepth;
        AddFloorAndCeiling(tail, 0, depth);
        tail.AddBox(new(new(LeftWallX, 0, depth - 0.06f), new(RightWallX, CeilingY, depth + Thick)));
        foreach (var side in Sides)
            tail.AddBox(Beside(side, TailModel.RecessHalfWidth, HalfWidth + Thick, 0, depth));
    }

    public static void AddToilet(SceneObject root)
    {
        const float wall = ToiletModel.WallThickness;
        var (inner, front, back) = (Toilet.Min.X - AisleX, Toilet.Min.Z, Toilet.Max.Z);
        root.AddBox(Beside(Right, inner, HalfWidth, front, front + wall));
        root.AddBox(Beside(Right, inner, HalfWidth, back - wall, back));
        root.AddBox(Beside(Right, inner, inner + wall, front, ToiletModel.DoorwayFromZ));
        root.AddBox(Beside(Right, inner, inner + wall, ToiletModel.DoorwayToZ, back));

        // The lining that hides the windows stands in from the hull.
        root.AddBox(Beside(Right, ToiletModel.LiningOutward, HalfWidth, front, back), ColliderKind.Barrier);

        // The sink and the bowl.
        root.AddBox(Beside(Right, inner, HalfWidth, front, ToiletModel.Bowl.Z + 0.3f, top: 1), ColliderKind.Barrier);
    }

    static void AddDoorWall(SceneObject galley)
    {
        const float frameDepth = 0.24f;
        var (from, to) = (DoorZ - DoorWidth / 2, DoorZ + DoorWidth / 2);
        var jamb = (CabinDoorModel.FrameWidth - DoorWidth) / 2;
        galley.AddBox(Beside(Left, HalfWidth, HalfWidth + DoorWall, FrontWallZ, from));
        galley.AddBox(Beside(Left, HalfWidth, HalfWidth + DoorWall, to, GalleyEndZ));
        galley.AddBox(Beside(Left, HalfWidth, HalfWidth + DoorWall, from, to, bottom: CabinDoorModel.Height));
        galley.AddBox(Beside(Left, HalfWidth - frameDepth, HalfWidth, from - jamb, from), ColliderKind.Barrier);
        galley.AddBox(Beside(Left, HalfWidth - frameDepth, HalfWidth, to, to + jamb), ColliderKind.Barrier);
    }

    static void AddFloorAndCeiling(SceneObject owner, float fromZ, float toZ)
    {
        owner.AddBox(new(new(LeftWallX - Thick, -Thick, fromZ), new(RightWallX + Thick, 0, toZ)));
        owner.AddBox(new(new(LeftWallX - DoorWall, CeilingY, fromZ), new(RightWallX + Thick, CeilingY + Thick, toZ)));
    }

    /// <summary>A box on one side, between two distances from the aisle's middle.</summary>
    static Bounds Beside(int side, float inner, float outer, float fromZ, float toZ, float bottom = 0, float top = CeilingY)
    {
        var (a, b) = (X(side, inner), X(side, outer));
        return new(new(MathF.Min(a, b), bottom, fromZ), new(MathF.Max(a, b), top, toZ));
    }
}
