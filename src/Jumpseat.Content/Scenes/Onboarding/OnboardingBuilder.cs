namespace Jumpseat.Content;

/// <summary>The sequencer of the guided flight, with the helper panel, the arrow and the pointer that its steps share.</summary>
public static class OnboardingBuilder
{
    const float ViewTurnSeconds = 0.8f;

    public static void Build(SceneKit kit)
    {
        var sequencer = kit.Attach<OnboardingManager>();
        sequencer.firstPersonController = kit.The<FirstPersonController>();
        sequencer.rotationScript = kit.The<SimulationRotation>();
        sequencer.rotationDuration = ViewTurnSeconds;
        sequencer.closeBeforeStartCanvases = kit.The<Hud>().GuidedFlightGroups;
        sequencer.arrow3D = BuildArrow(kit.Root);
        // A spare tray goes with its place: a mat left bare would look free, and take nothing while its tray is away.
        sequencer.closeBeforeStartObjects = [.. kit.The<StockParts>().CounterSlots.Skip(1).Select(place => place.Owner)];
        sequencer.Owner.Add(new SpareTrays());

        sequencer.itemPointer = BuildPointer(kit.Root.Screen("Guidance", Depth.Pointer));
        var hints = kit.Root.Screen("Hints", Depth.Hints);
        var helper = HelperPanel.Build(hints);
        kit.The<OrderComputerUI>().orderMenu.Add(new WhileShown(helper.MakeWayForShop));
        (sequencer.helper, sequencer.helperContent) = (helper.Root, helper.Text);

        kit.Attach<OnboardingHelper>().givePillowToPassengerTuttorial = kit.The<GivePillowToPassengerTuttorial>();
        kit.Attach<Coach>(sequencer.Owner);
        kit.Attach<Waypoint>().places = WaypointPlaces();

        // Saved games hold the number of the current step, and the rules count on the first order being number 19.
        FirstBoxLessons.Add(kit);
        BoardingLessons.Add(kit);
        ServiceLessons.Add(kit);
        LandingLessons.Add(kit);
        ShopLessons.Add(kit);
        PillowLessons.Add(kit);
    }

    internal static WaypointPlaces WaypointPlaces()
    {
        const float height = 1.3f;
        return new(
            ByTheDoor: new(CabinPlan.AisleX, height, CabinPlan.DoorZ),

            // Just round the partition's end, where it is seen against the counter by the first tray. One in the middle of
            // the galley's aisle was seen against the far end of the counter, and taken to stand there.
            ByTheCounter: new(CabinPlan.AisleX - CabinPlan.AisleWidth / 2 + 0.15f, height, CabinPlan.PartitionZ - GalleyModel.PartitionThickness - 0.1f),
            CabinPlan.PartitionZ,
            CabinPlan.GalleyEndZ,
            WallX: CabinPlan.LeftWallX,
            AisleLeftX: CabinPlan.AisleX - CabinPlan.AisleWidth / 2,
            CabinPlan.CeilingY,
            LidY: BoxModel.Bounds.Max.Y);
    }

    internal static ItemPointer BuildPointer(SceneObject screen)
    {
        var view = PointerView.Build(screen);
        return view.Spot.Owner.Add(new ItemPointer { pointerRectTransform = view.Spot, image = view.Mark, arrow = view.Arrow, sign = view.Sign });
    }

    internal static SceneObject BuildArrow(SceneObject root)
    {
        var arrow = GuidanceArrow.Build(root);
        arrow.LocalScale = new Vector3(1.4f);
        return arrow;
    }
}
