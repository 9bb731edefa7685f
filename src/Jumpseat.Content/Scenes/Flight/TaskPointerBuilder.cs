namespace Jumpseat.Content;

/// <summary>The arrow and the pointer that show where the next-task card's task is done.</summary>
public static class TaskPointerBuilder
{
    // As high over a mess as the guided flight's arrow stands over its spill.
    const float OverMess = 0.12f;

    // About where the signs over a standing passenger and over a seat float.
    const float OverPassenger = 1.7f;

    public static void Build(SceneKit kit, NextTaskGuide guide)
    {
        var cabin = kit.The<CabinParts>();
        guide.Owner.Child("Task place").Add(new TaskPointer
        {
            guide = guide,
            pointer = OnboardingBuilder.BuildPointer(kit.Root.Screen("Task pointer", Depth.Pointer)),
            arrow = OnboardingBuilder.BuildArrow(kit.Root),
            places = new() { [Duty.OpenDoor] = cabin.Door.Fixture.ArrowPoint, [Duty.CallBoarding] = cabin.Phone.ArrowPoint },
            overMess = OverMess,
            overPassenger = OverPassenger,
            byTheDoor = OnboardingBuilder.WaypointPlaces().ByTheDoor,
            partitionZ = CabinPlan.PartitionZ,
        });
    }
}
