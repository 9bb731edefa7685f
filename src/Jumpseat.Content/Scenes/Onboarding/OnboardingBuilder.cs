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
        sequencer.arrow3D = kit.Root.Child("Arrow").Hidden();

        var hints = kit.Root.Screen("Hints", Depth.Hints);
        sequencer.itemPointer = BuildPointer(hints);
        var helper = HelperPanel.Build(hints);
        (sequencer.helper, sequencer.helperContent) = (helper.Root, helper.Text);

        kit.Attach<OnboardingHelper>().givePillowToPassengerTuttorial = kit.The<GivePillowToPassengerTuttorial>();
        AddSteps(kit, hints);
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

    static void AddSteps(SceneKit kit, SceneObject hints)
    {
        var unused = hints.Group("Unused", Place.Fill()).Hidden();
        var outline = unused.Add(new Outline());
        var cabin = kit.The<CabinParts>();
        Step<JoystickTutorial>().ui = unused;
        Step<RotationTutorial>().ui = unused;
        Step<TakeFirstClothBoxTutorial>().outlinable = outline;
        Step<PutSandwichToShelfs>().ui = unused;
        Step<ThrowBoxToTrashTutorial>().ui = kit.The<ThrowBoxToTrashTutorial>().trash = unused;
        Step<CleanDirtTutorial>();
        Step<OpenDoorTutorial>().door = kit.The<PlaneDoor>();
        Step<GoToAnnouncePhoneTutorial>().announceCanvas = unused;
        Step<AnnounceTakeOffTutorial>().ui = unused;
        Step<GoToAnnouncePhoneTutorialForTakeOff>().announceCanvas = unused;
        Step<SitTheSeatForTakeOff>();
        Step<TakeTrayTutorial>();
        Step<PutTrayToServiceCartTutorial>();
        Step<TakeServiceCartTutorial>().serviceCart = kit.The<ServiceCart>();
        Step<MoveServiceCartTutorial>().serviceCart = kit.The<ServiceCart>();
        Step<GiveFoodToPassengerTutorial>();
        Step<WaitForLandingOpenDoorTutorial>().closeObjectCollider = unused;
        Step<OpenDoorTutorialAfterLanding>().door = kit.The<PlaneDoor>();
        var check = Step<CheckStockTutorial>();
        var order = Step<OrderNewProductTutorial>();
        check.orderComputerUI = order.orderComputerUI = kit.The<OrderComputerUI>();
        check.openShopHandUI = order.openShopHandUI = order.addItemHandUI = order.buyItemHandUI = unused;
        order.canvasGroup = unused.Add(new CanvasGroup());
        var wait = Step<WaitForNewProducrtBoxTutorial>();
        Step<TakeNewProductBoxTutorial>().previousTutorial = wait;
        Step<PutPillowToShelfTutorial>().shelfManager = unused.Child("Shelf").Hidden().Add(new ShelfManager());
        Step<GivePillowToPassengerTuttorial>();
        kit.The<PutSandwichToShelfs>().productBox = new ProductBox();

        T Step<T>() where T : Tutorial, new()
        {
            var step = kit.Attach<T>();
            (step as OutlinedTutorial)?.outlinable = outline;
            (step as HandTutorial)?.handUI = unused;
            kit.The<OnboardingManager>().tutorials.Add(step);
            return step;
        }
    }
}
