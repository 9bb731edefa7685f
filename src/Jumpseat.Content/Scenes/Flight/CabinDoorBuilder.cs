/*
 * Wires the door rule to the door's model, hold ring, checklist line and tutorials, then builds
 * the doorway's collider and the component that faces the door after landing. The door's state
 * drives the doorway: after each frame Doorway compares isDoorOpen with the barrier and switches
 * it.
 */
namespace Jumpseat.Content;

/// <summary>The cabin door with its fill, and the doorway that it closes.</summary>
public static class CabinDoorBuilder
{
    public static void Build(SceneKit kit, SceneObject screen)
    {
        var model = kit.The<CabinParts>().Door;
        var door = model.Fixture.Wire(kit.The<PlaneDoor>(), "door");
        (door.fillObject, door.fillImage) = screen.HoldRing("Keep holding");
        (door.armTransform, door.places, door.poseClosing) = (model.Arm, CabinDoorModel.Places, model.PoseClosing);
        door.holdSeconds = FlightTuning.DoorHoldSeconds;
        door.closeTheAirplaneCheckListItem = kit.The<CloseTheAirplaneCheckListItem>();
        door.cleanDirtTutorial = kit.The<CleanDirtTutorial>();
        door.openDoorTutorial = kit.The<OpenDoorTutorial>();
        door.spawnPointOutside = kit.The<OutsideParts>().BridgePoint;

        // The box is 0.3 deep and centred 0.15 beyond the wall, so its inner face lies at
        // LeftWallX. It reaches 0.2 past the door's width on either side.
        var doorway = kit.Root.Child("Doorway", new Vector3(CabinPlan.LeftWallX - 0.15f, CabinPlan.CeilingY / 2, CabinPlan.DoorZ));
        var barrier = doorway.Add(new BoxCollider(new Vector3(0.3f, CabinPlan.CeilingY, CabinPlan.DoorWidth + 0.4f)) { Kind = ColliderKind.Barrier });
        doorway.Add(new Doorway { door = door, barrier = barrier, inside = model.Inside, wallX = CabinPlan.LeftWallX });

        var facing = kit.Attach<FaceTheDoorAfterLanding>();
        (facing.door, facing.lesson) = (model.Fixture.ArrowPoint, kit.The<OpenDoorTutorialAfterLanding>());
    }
}
