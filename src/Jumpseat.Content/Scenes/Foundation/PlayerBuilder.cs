/*
 * Builds the walking player and hands its parts to the components that move it, aim, reach and
 * carry. Build makes the body first, then the eye, the walker and the ray, since the later steps
 * take these as inputs. The look pad steers the walker, while the movement pad feeds the body's
 * MovementInput. Eye and placement point follow the body through constraints; the hands hang on
 * the eye and ease toward a resting place that depends on what is carried.
 */
namespace Jumpseat.Content;

/// <summary>The player: a body that walks and pitches, with an eye, hands and the two pads that steer it.</summary>
public static class PlayerBuilder
{
    public static void Build(SceneKit kit)
    {
        var body = kit.Root.Child("Player", CabinPlan.PlayerStart);
        body.Tag = "Player";
        var eye = BuildEye(body);
        var walker = BuildWalker(kit, body, eye);
        var ray = BuildRay(kit, eye);

        var player = kit.Attach<SimulationPlayer>(body);
        // One object plays two roles: it is the parent of the carried stack and the Hands known to
        // Physics. As a child of the eye it moves with the view. Add returns the component, so
        // Owner leads back to the object.
        player.stackParent = Physics.Hands = eye.Child("Hands", PlayerTuning.Hands, PlayerTuning.HandsTilt).Add(new Foreground { Eye = eye }).Owner;
        // It does not tilt, so looking up or down does not swing the point at which furniture is
        // placed.
        player.placementItemParent = Follower(body, "Placement point", PlayerTuning.PlacementPoint, tilts: false);
        (player.firstPersonController, player.rayController) = (walker, ray);

        var hands = kit.Attach<SimulationPlayerComponents>(body);
        (hands.player, hands.playerScript, hands.playerCamera) = (body, player, eye);
        // The target is chosen afresh on each run, so picking something up or putting it down
        // needs no event of its own to move the hands.
        player.stackParent.Add(new Motion(_ => EaseHands(player.stackParent, HandPosition(hands))));
        hands.cleaningBrush = kit.The<CleaningBrush>();
        hands.serviceCart = kit.The<ServiceCart>();
        hands.tutorial = kit.The<TakeNewProductBoxTutorial>();

        var pads = kit.Root.Screen("Pads", Depth.Pads);
        var controller = kit.Attach<SimulationPlayerController>(body);
        controller.targetLookControl = ray;
        controller.characterController = body.Get<CharacterController>();
        controller.lookController = BuildLookPad(kit, pads, walker);
        controller.moveController = BuildMovementPad(kit, pads, body.Get<MovementInput>());
    }

    /// <summary>
    /// Covers the fraction 14 × delta of the remaining way, so the hands start fast and settle
    /// gently. At 1/60 s that is about 0.23 of the way; from 1/14 s upward the cap of 1 puts them
    /// right on the target instead of past it.
    /// </summary>
    static void EaseHands(SceneObject anchor, Vector3 position) =>
        anchor.LocalPosition = Vector3.Lerp(anchor.LocalPosition, position, MathF.Min(1, 14 * Clock.Delta));

    /// <summary>
    /// The tray is asked first, so it decides the position if a product is held as well.
    /// </summary>
    static Vector3 HandPosition(SimulationPlayerComponents hands) =>
        hands.playersCurrentTrayInHand != null ? PlayerTuning.HandsWithTray
        : hands.playersCurrentProductInHand != null ? PlayerTuning.HandsWithProduct
        : PlayerTuning.Hands;

    static SceneObject BuildEye(SceneObject body)
    {
        var eye = Follower(body, "Eye", Vector3.UnitY * CabinPlan.EyeHeight, tilts: true);
        eye.Tag = "MainCamera";
        eye.Add(new Camera());
        return eye;
    }

    /// <summary>The look pad pitches the whole body about its feet, which must not swing these points along.</summary>
    static SceneObject Follower(SceneObject body, string name, Vector3 offset, bool tilts)
    {
        var follower = body.Child(name, offset);
        follower.Add(new FollowConstraint { Source = body, Offset = offset, Tilts = tilts });
        return follower;
    }

    static FirstPersonController BuildWalker(SceneKit kit, SceneObject body, SceneObject eye)
    {
        // Build fetches this controller and the MovementInput below back from the body, to give
        // them to the player controller and the movement pad, so both must be added here.
        body.Add(new CharacterController(PlayerTuning.BodyRadius, PlayerTuning.BodyHeight) { Kind = ColliderKind.Barrier });
        body.Add(new MovementInput());
        body.Add(new InputPlayer());

        var walker = kit.Attach<FirstPersonController>(body);
        walker.MoveSpeed = PlayerTuning.WalkSpeed;
        walker.GroundLayers = LayerMask.Everything;
        walker.CameraTarget = eye;
        return walker;
    }

    static TargetLookControl BuildRay(SceneKit kit, SceneObject eye)
    {
        var ray = kit.Attach<TargetLookControl>(eye);
        ray.playerCamera = eye;
        ray.rayDistance = PlayerTuning.Reach;
        // Objects on neither of these two layers are outside the ray's mask, so a new kind of
        // target needs one of them or an addition here.
        ray.targetLayer = LayerMask.Of(Layers.Interactable, Layers.Bin);
        return ray;
    }

    /// <summary>
    /// An invisible panel across the whole screen takes the drag, so it can start anywhere. The
    /// highest pitch is passed as the minimum angle, because angles here grow downward.
    /// </summary>
    static SceneObject BuildLookPad(SceneKit kit, SceneObject screen, FirstPersonController walker)
    {
        var area = screen.Panel("Look pad", Place.Fill(), Color.Clear);
        area.Pointer = PointerMode.Share;
        area.Owner.Add(new RightDragPad());

        // The pad turns the view by one degree for each unit of this rectangle, times the look speed.
        var ruler = area.Owner.Group("Degrees", Place.Center(1, 1));
        // With 4 degrees per unit, for example, the scale is 1/4, so a drag of one screen unit
        // spans 4 units of this rectangle and turns the view by 4 degrees before the look speed is
        // applied.
        ruler.LocalScale = new Vector3(1 / PlayerTuning.DegreesPerUnit);

        var pad = kit.Attach<SimulationRotation>(area.Owner);
        pad.containerRect = ruler.Rect!;
        (pad.minYAngle, pad.maxYAngle) = (PlayerTuning.HighestPitch, PlayerTuning.LowestPitch);
        pad.smoothTime = PlayerTuning.LookSmoothSeconds;
        (pad.player, pad.firstPersonController) = (walker.Owner, walker);
        return area.Owner;
    }

    static SceneObject BuildMovementPad(SceneKit kit, SceneObject screen, MovementInput input)
    {
        var view = StickView.Build(screen);
        view.Area.Add(new KeyStick());
        // SettingsBuilder fetches this group as the joystick's canvas. WorksUnseen keeps the pad
        // working while the group is not visible, which the keyboard stick on the same object
        // relies on.
        view.Area.Add(new CanvasGroup { WorksUnseen = true });

        var pad = kit.Attach<SimulationMovement>(view.Area);
        (pad.containerRect, pad.joystickBG, pad.joystickHandle) = (view.Area.Rect!, view.Background, view.Knob);
        pad.touchZoneOutputEvent.Add(input.MoveInput);
        return view.Area;
    }
}
