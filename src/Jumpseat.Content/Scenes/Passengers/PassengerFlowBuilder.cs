/*
 * Wires the components that bring passengers aboard, seat them, ask about seats and score their
 * pleasure. Build sets the shared walking and animation figures first, then each helper attaches
 * its manager to the scene and hands it the objects it works on. Instances come from the kit, so a
 * manager may refer to one that another builder attaches later.
 */
namespace Jumpseat.Content;

/// <summary>The passengers' side of the scene: who they are, where they wait and sit, and how pleased they are.</summary>
public static class PassengerFlowBuilder
{
    // Brisk enough for the last in line to be aboard before the door swings to.
    const float WalkingSpeed = 2.1f;
    const float TurningSpeed = 480;

    /// <summary>The whole first row, and both sides of the aisle behind it.</summary>
    public static readonly (int Row, int Place)[] FirstSeats = [(0, 1), (0, 2), (0, 0), (0, 3), (1, 1), (1, 2)];

    public static void Build(SceneKit kit)
    {
        var tuning = kit.Attach<PassengerComponents>();
        (tuning.prisonerSpeed, tuning.prisonerAngularSpeed) = (WalkingSpeed, TurningSpeed);
        (tuning.idleAnimationCount, tuning.argueAnimationCount) = (Poses.IdleCount, 1);

        BuildGate(kit);
        BuildSeats(kit);
        BuildSeatQuestion(kit);
        BuildSatisfaction(kit);
    }

    static void BuildGate(SceneKit kit)
    {
        // Exit and Chairs are read at once, not kept as a link to the OutsideParts. They must be
        // filled in by now: earlier, Exit would still be null and the chair list empty, with no
        // error here.
        var outside = kit.The<OutsideParts>();
        var spawner = kit.Attach<PassengerSpawner>();
        // Select also passes each look's index as the template's number, which sets its animation
        // rhythm: index 0 gives 0.5 and index 1 gives 2.8, so the passengers do not move in step.
        spawner.passengerPrefabs = [.. PassengerLooks.All.Select(PassengerBuilder.TemplateOf)];
        spawner.spawnPoint = spawner.exitTransform = outside.Exit;

        kit.Attach<EntranceChairManager>().chairs = [.. outside.Chairs.Select(chair => chair.Root.Add(new EntranceChair
        {
            passengerPosition = chair.Sitting,
            lookAtPosition = chair.LookAt,
            suitCasePosition = chair.Suitcase,
        }))];
    }

    static void BuildSeats(SceneKit kit)
    {
        var seats = kit.Attach<SeatManager>().Owner;
        // Place is an index into SeatXs and row goes through RowZ, so (1, 2) puts a seat at x =
        // SeatXs[2] and z = RowZ(1).
        foreach (var (row, place) in FirstSeats)
            SeatBuilder.Build(seats.Child("Seat", new Vector3(CabinPlan.SeatXs[place], 0, CabinPlan.RowZ(row))), Seat.SeatTypes.Seat1).startsInScene = true;
    }

    static void BuildSeatQuestion(SceneKit kit)
    {
        kit.Attach<ShowSeatManager>().waitPoint = kit.Root.Child("Wait point", CabinPlan.ShowSeatWaitPoint);

        var panel = SeatQuestionPanel.Build(kit.Root);
        var question = kit.Attach<PassengerRequestInteractManager>();
        (question.speechArea, question.speechText) = (panel.Root, panel.Speech);
        (question.yesBtn, question.yesText) = (panel.Yes, panel.YesText);
        (question.noBtn, question.noText) = (panel.No, panel.NoText);
    }

    static void BuildSatisfaction(SceneKit kit)
    {
        var display = SatisfactionDisplay.Build(kit.The<Hud>().Fading);
        var pleasure = kit.Attach<PleasureManager>();
        (pleasure.animator, pleasure.scoreText) = (display.Animator, display.Score);
        (pleasure.expObj, pleasure.expText) = (display.Popup, display.Reason);
        pleasure.scoreRateDetailManager = kit.The<ScoreRateDetailManager>();
    }
}
