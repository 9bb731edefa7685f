namespace Jumpseat.Content;

/// <summary>The cabin door with its two fills, and the doorway that it closes.</summary>
public static class CabinDoorBuilder
{
    public static void Build(SceneKit kit, SceneObject screen)
    {
        var model = kit.The<CabinParts>().Door;
        var door = model.Fixture.Wire(kit.The<PlaneDoor>(), "door");
        (door.fillObject, door.fillImage) = screen.HoldRing("Keep holding");
        door.armTransform = model.Arm;
        door.animator = door.Owner.Add(new Animator(Fills(door)) { Enabled = false });
        door.closeTheAirplaneCheckListItem = kit.The<CloseTheAirplaneCheckListItem>();
        door.cleanDirtTutorial = kit.The<CleanDirtTutorial>();
        door.openDoorTutorial = kit.The<OpenDoorTutorial>();
        door.spawnPointOutside = kit.The<OutsideParts>().BridgePoint;

        var doorway = kit.Root.Child("Doorway", new Vector3(CabinPlan.LeftWallX - 0.15f, CabinPlan.CeilingY / 2, CabinPlan.DoorZ));
        var barrier = doorway.Add(new BoxCollider(new Vector3(0.3f, CabinPlan.CeilingY, CabinPlan.DoorWidth + 0.4f)) { Kind = ColliderKind.Barrier });
        doorway.Add(new Doorway { door = door, barrier = barrier, inside = model.Inside });
    }

    /// <summary>A hold that is let go keeps its progress, so that the door never jumps back.</summary>
    static ClipMachine Fills(PlaneDoor door)
    {
        var armAtRest = door.armTransform.LocalRotation;
        var opening = new Clip("Open", FlightTuning.DoorHoldSeconds, time => door.fillImage.Fill = time) { AtEnd = door.OpenDoor };
        var closing = new Clip("Close", FlightTuning.DoorHoldSeconds, time => SwingShut(door, armAtRest, time)) { AtEnd = door.DoorClosed };
        return new ClipMachine(opening, closing).While(PlaneDoor.NeedOpen, true, "Open").While(PlaneDoor.NeedOpen, false, "Close");
    }

    /// <summary>The door slides in front of its opening, and is then pulled in and latched.</summary>
    static void SwingShut(PlaneDoor door, Quaternion armAtRest, float time)
    {
        var slide = Ease.InOutSine.At(MathF.Min(time / 0.7f, 1));
        var latch = Ease.InOutSine.At(MathF.Max((time - 0.65f) / 0.35f, 0));
        var (from, to) = (PlaneDoor.HalfOpenPlace, PlaneDoor.ClosedPlace);

        door.fillImage.Fill = time;
        door.Owner.StopTweens();
        door.Owner.LocalPosition = door.Owner.LocalPosition with { X = float.Lerp(from.X, to.X, latch), Z = float.Lerp(from.Y, to.Y, slide) };
        door.armTransform.LocalRotation = Quaternion.Slerp(Euler.ToRotation(PlaneDoor.ArmSwungOut), armAtRest, latch);
    }
}
