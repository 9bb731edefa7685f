/*
 * Carries one piece at a time from opening to setting down or cancelling. An Open method stores
 * the piece, hangs it on the player's carry point and switches the player's state and the screen;
 * each frame then judges the place anew. Place and Return let the piece's own script decide what
 * the outcome means, and both end in ClosePlacer, which resets the shared state for the next
 * piece.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The placement mode. Its own object is the panel, shown while a piece rides on the player's carry point.</summary>
public sealed partial class ObjectPlacer : Component
{
    const float QuarterTurnSeconds = 0.5f;

    public SceneObject? currentObject;
    public PlaceableObject? currentObjectScript;
    public PlacerCollider? placerCollider;
    public Collider? collider;
    public Color originalMaterialColor = Color.White;
    public MeshRenderer[] renderers = [];
    public float delaySecondsForPlacedObjectCollider = 1;
    public Button placeButton = null!;
    public Button rightRotateButton = null!;
    public Button leftRotateButton = null!;
    public Button cancelButton = null!;
    public SceneObject placementPoint = null!;
    public Tween? rotateTween;

    /// <summary>
    /// World angles that JudgePlace puts back each frame, so the piece does not turn with the
    /// player. Null lets it follow the carry point.
    /// </summary>
    Vector3? constantAngles;

    static SceneObject CarryPoint => SimulationPlayer.Instance.placementItemParent;
    static ClickableUIList Hud => SimulationSceneComponents.Instance.uiComponents.clickableUIList;

    /// <summary>
    /// Stores the piece and turns the mode on, but does not move it. The OpenPlacer methods follow
    /// it with ObjectInGround, which needs the fields set here.
    /// </summary>
    public void Open(Collider collider, Material originalMaterial, MeshRenderer[] renderers, SceneObject currentObject)
    {
        (this.collider, this.renderers, this.currentObject) = (collider, renderers, currentObject);
        // Kept so that ClosePlacer can replace the green or red tint with the piece's own colour.
        originalMaterialColor = originalMaterial.Color;
        currentObjectScript = currentObject.Get<PlaceableObject>();
        placerCollider = currentObjectScript.placer.Get<PlacerCollider>();
        ArrangeMaterial();

        currentObject.Layer = Layers.Default;
        Owner.Show();
        collider.Enabled = true;
        currentObjectScript.placer.Show();
        SimulationPlayer.Instance.state = SimulationPlayer.States.InObjectPlacement;
        Hud.CloseClickableUIs();
        currentObject.Find<FurnitureEffects>()?.EnteredPlacing();
    }

    public void OpenPlacer(Collider collider, Material originalMaterial, MeshRenderer[] renderers, SceneObject currentObject)
    {
        Open(collider, originalMaterial, renderers, currentObject);
        ObjectInGround();
    }

    public void OpenPlacerForConstantYAngleObject(Collider collider, Material originalMaterial, MeshRenderer[] renderers, SceneObject currentObject, float angleY)
    {
        Open(collider, originalMaterial, renderers, currentObject);
        // A piece with a fixed angle cannot be turned by hand; ClosePlacer shows the buttons
        // again.
        ShowRotateButtons(false);
        ObjectInGroundInConstantYAngle(angleY);
    }

    public void ObjectInGround()
    {
        ArrangePlacemenetItemPointWhenPlacementBegin();
        // The parent is set before the local values, which are measured from it: zero then means
        // exactly on the carry point.
        currentObject!.SetParent(CarryPoint);
        currentObject.LocalPosition = Vector3.Zero;
        currentObject.LocalAngles = Vector3.Zero;
        ArrangeMaterial();
    }

    public void ObjectInGroundInConstantYAngle(float y)
    {
        ObjectInGround();
        // Set after ObjectInGround, which would otherwise zero the turn again.
        constantAngles = currentObject!.Angles = new Vector3(0, y, 0);
    }

    public void Place()
    {
        if (currentObject == null)
            return;

        // The player may have moved since the last frame's test, and the piece with them.
        JudgePlace();
        if (!ReadyToPlace())
            return;

        currentObject.Find<FurnitureEffects>()?.Placed();
        // Let go of the carry point before ObjectGrounded, so the piece no longer moves with the
        // player when its place is saved.
        currentObject.Detach();
        // Keeps the piece's own collider off for a while, one second by default, so that it cannot
        // be picked again at once.
        currentObjectScript!.DelayObjectReSelecting(delaySecondsForPlacedObjectCollider);
        currentObjectScript.ObjectGrounded();
        // Comes last because it clears the piece and its script, which the steps above still use.
        ClosePlacer();
        Vibrations.Soft(false);
    }

    public void Return()
    {
        // What cancelling means depends on the piece: furniture from the inventory is destroyed, a
        // product box goes back to the player's hand.
        currentObjectScript?.StackAgain();
        currentObject?.Find<FurnitureEffects>()?.ExitedPlacing();
        ClosePlacer();
        Vibrations.Soft(false);
    }

    public void RotateRight() => Turn(90);

    public void RotateLeft() => Turn(-90);

    /// <summary>
    /// Also runs at start with nothing carried, so each use of the piece allows for null. Whatever
    /// needs the old piece must happen before the fields are cleared: the carry point's shift,
    /// hiding the placer, the tint and the collider.
    /// </summary>
    public void ClosePlacer()
    {
        touchedTransforms.Clear();
        touchedCorrectAreas.Clear();
        rotateTween?.Stop();
        // A turn may have been cut short just above, and its buttons must not stay off for the
        // next piece.
        AllowTurning(true);
        ArrangePlacemenetItemPointWhenPlacementEnd();
        currentObjectScript?.placer.Hide();
        Tint(originalMaterialColor.WithAlpha(1));
        collider?.Enabled = false;

        (currentObject, currentObjectScript, placerCollider, collider, constantAngles) = (null, null, null, null, null);
        renderers = [];
        objectIsFullyInsideCorrectArea = false;
        Owner.Hide();
        ShowRotateButtons(true);
        SimulationPlayer.Instance.state = SimulationPlayer.States.None;
        Hud.OpenClickableUIs();
    }

    public void ArrangePlacemenetItemPointWhenPlacementBegin() => ShiftCarryPoint(1);

    public void ArrangePlacemenetItemPointWhenPlacementEnd() => ShiftCarryPoint(-1);

    protected override void OnCreate()
    {
        placeButton.Clicked.Add(Place);
        rightRotateButton.Clicked.Add(RotateRight);
        leftRotateButton.Clicked.Add(RotateLeft);
        cancelButton.Clicked.Add(Return);
    }

    protected override void OnStart() => ClosePlacer();

    protected override void AfterFrame() => JudgePlace();

    /// <summary>
    /// Opening adds the piece's offset and closing takes it away, so the two must come in pairs: 2
    /// plus 0.5 gives 2.5, and closing returns it to 2. An unpaired call would shift the carry
    /// point for later pieces.
    /// </summary>
    void ShiftCarryPoint(int sign)
    {
        if (currentObjectScript != null)
            CarryPoint.Get<FollowConstraint>().Offset += currentObjectScript.plusPlacementPosition * sign;
    }

    void Turn(float degrees)
    {
        // Off until the turn ends, so that turns cannot overlap and the piece stays at quarter
        // steps.
        AllowTurning(false);
        rotateTween = currentObject?.TurnLocalBy(new Vector3(0, degrees, 0), QuarterTurnSeconds).Then(() => AllowTurning(true));
        Vibrations.Soft(false);
    }

    void AllowTurning(bool allowed) => rightRotateButton.Interactable = leftRotateButton.Interactable = allowed;

    void ShowRotateButtons(bool shown)
    {
        rightRotateButton.Owner.SetShown(shown);
        leftRotateButton.Owner.SetShown(shown);
    }
}
