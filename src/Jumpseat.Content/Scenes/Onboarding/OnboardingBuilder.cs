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
        sequencer.closeBeforeStartObjects = [.. kit.The<StockParts>().Trays.Skip(1).Select(tray => tray.Owner)];

        var hints = kit.Root.Screen("Hints", Depth.Hints);
        sequencer.itemPointer = BuildPointer(hints);
        var helper = HelperPanel.Build(hints);
        (sequencer.helper, sequencer.helperContent) = (helper.Root, helper.Text);

        kit.Attach<OnboardingHelper>().givePillowToPassengerTuttorial = kit.The<GivePillowToPassengerTuttorial>();
        kit.Attach<Coach>(sequencer.Owner);
        kit.Attach<Waypoint>();

        // Saved games hold the number of the current step, and the rules count on the first order being number 19.
        FirstBoxLessons.Add(kit);
        BoardingLessons.Add(kit);
        ServiceLessons.Add(kit);
        LandingLessons.Add(kit);
        ShopLessons.Add(kit);
        PillowLessons.Add(kit);
    }

    static ItemPointer BuildPointer(SceneObject hints)
    {
        var image = hints.Icon("pointer-sign", Place.Center(84, 84));
        return image.Owner.Hidden().Add(new ItemPointer
        {
            pointerRectTransform = image.Owner.Rect!,
            image = image,
            arrow = Icons.Named("pointer-arrow"),
            sign = Icons.Named("pointer-sign"),
        });
    }

    static SceneObject BuildArrow(SceneObject root)
    {
        var arrow = GuidanceArrow.Build(root);
        arrow.LocalScale = new Vector3(1.4f);
        return arrow;
    }
}
