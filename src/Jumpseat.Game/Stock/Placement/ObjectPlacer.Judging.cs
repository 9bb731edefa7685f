/*
 * Decides whether the carried piece may be set down, and shows the answer as a green or red tint.
 * The piece's trigger fills the two touch lists, JudgePlace adds the wall and containment tests,
 * and ReadyToPlace combines them. JudgePlace then tints the piece and snaps it to a seat place
 * where the area has them.
 */
namespace Jumpseat.Game.Stock;

// Whether the held piece may stand where it is, and how that is shown.
public sealed partial class ObjectPlacer
{
    static readonly Color ReadyTint = new(0, 1, 0, 150 / 255f);
    static readonly Color NotReadyTint = new(1, 0, 0, 150 / 255f);

    public List<SceneObject> touchedTransforms = [];
    public List<SceneObject> touchedCorrectAreas = [];
    public bool objectIsFullyInsideCorrectArea;

    bool isBehindWall;

    /// <summary>
    /// An obstacle or a wall in between always refuses. A piece of kind Any needs nothing more;
    /// others must touch exactly one matching area and lie fully inside it, so straddling two areas
    /// is refused. An area without seat places gives null in the last test, which passes.
    /// </summary>
    public bool ReadyToPlace() =>
        touchedTransforms.Count == 0 && !isBehindWall
        && (placerCollider?.areaType == PlacementArea.AreaTypes.Any
            || (touchedCorrectAreas is [var area] && objectIsFullyInsideCorrectArea && area.Find<SeatPlacementArea>()?.HasFreePosition != false));

    public void ArrangeMaterial()
    {
        if (currentObject != null)
            ChangeMaterial(ReadyToPlace());
    }

    public void ChangeMaterial(bool isGreen) => Tint(isGreen ? ReadyTint : NotReadyTint);

    public void TriggerEnterForObject(SceneObject t) => SetTouched(touchedTransforms, t, true);

    public void TriggerExitForObject(SceneObject t) => SetTouched(touchedTransforms, t, false);

    public void TriggerEnterForCorrectArea(SceneObject t) => SetTouched(touchedCorrectAreas, t, true);

    public void TriggerExitForCorrectArea(SceneObject t) => SetTouched(touchedCorrectAreas, t, false);

    /// <summary>
    /// A box lies inside another when its lowest and highest corners both do, so two tests are
    /// enough.
    /// </summary>
    public void ColliderFullyIsInsideCorrectArea(Collider area) =>
        objectIsFullyInsideCorrectArea = collider != null && area.Bounds.Contains(collider.Bounds.Min) && area.Bounds.Contains(collider.Bounds.Max);

    public void ArrangeSnappingToWall()
    {
        if (touchedCorrectAreas is [var first, ..] && first.Find<SeatPlacementArea>() is { } area)
            CheckForSnappingToWall(area);
    }

    /// <summary>
    /// Needs a carried piece. The height is kept when snapping; a piece that is not ready goes back
    /// to the carry point.
    /// </summary>
    public void CheckForSnappingToWall(SeatPlacementArea area)
    {
        if (ReadyToPlace())
            currentObject!.Position = area.GetSnappedPosition(placementPoint, currentObject.Position);
        else
            currentObject!.LocalPosition = Vector3.Zero;
    }

    void JudgePlace()
    {
        if (currentObject == null)
            return;

        // Judged at the carry point and snapped from there; a piece judged where it had snapped to could never be pulled away.
        currentObject.LocalPosition = Vector3.Zero;
        if (constantAngles is { } angles)
            currentObject.Angles = angles;

        // Sensed after the piece is back at the carry point and has its fixed angles, so the
        // touches belong to the pose being judged.
        placerCollider!.Sense();
        isBehindWall = IsWalledOff(currentObject.Position);
        // With no area or several, the flag keeps its old value, which does no harm because
        // ReadyToPlace reads it only for exactly one area.
        if (touchedCorrectAreas is [var area])
            ColliderFullyIsInsideCorrectArea(area.Get<Collider>());
        ArrangeMaterial();
        ArrangeSnappingToWall();
    }

    /// <summary>The carry point can reach through a wall, and a box left there would be lost for good.</summary>
    static bool IsWalledOff(Vector3 place)
    {
        var eye = TargetLookControl.Instance.playerCamera.Position;
        // Flattened, so the cast runs level at eye height and does not dip to the floor where the
        // piece stands.
        var line = (place - eye).Flat();
        return Physics.Cast(eye, line.Normalized(), line.Length(), LayerMask.Everything)?.Collider.Kind == ColliderKind.Solid;
    }

    void SetTouched(List<SceneObject> touched, SceneObject thing, bool touches)
    {
        // Removed before it is added, so a thing that enters twice is listed once and a single
        // exit clears it.
        touched.Remove(thing);
        if (touches)
            touched.Add(thing);
        ArrangeMaterial();
    }

    void Tint(Color color)
    {
        foreach (var renderer in renderers)
            renderer.Material.Color = color;
    }
}
