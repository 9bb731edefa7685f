/*
 * Plays one flight in four parts that must run in this order, since each picks up the door, seat
 * and flight state that the one before it left. Board ends with the first passenger inside,
 * TakeOff runs on through the cruise, Land ends with the pay collected, and CleanUp scrubs one
 * spot. Between pictures the player does the chores, and short waits place each picture at the
 * wanted moment of an animation or video.
 */
namespace Jumpseat.Tour;

/// <summary>One whole flight, from the gate to the cleaning after it.</summary>
public sealed class FlightChapter : Chapter
{
    static readonly Vector3 AisleFront = new(CabinPlan.AisleX, 0, -5.4f);
    static readonly Vector3 ByTheDoor = new(1.1f, 0, -5.6f);
    static readonly Vector3 DownTheCabin = new(CabinPlan.AisleX, 1.7f, 3);
    static readonly Vector3 Doorway = new(CabinPlan.LeftWallX, 1.5f, CabinPlan.DoorZ);

    protected override void Play()
    {
        Board();
        TakeOff();
        Land();
        CleanUp();
    }

    void Board()
    {
        Shot("closed-door", ByTheDoor, Doorway);
        Player.OpenCabinDoor();
        Player.Wait(2);
        Shot("gate", new(-7.5f, 0, CabinPlan.DoorZ), new(-14, 1.2f, CabinPlan.DoorZ));
        Shot("airplane", new(-8.4f, 0, CabinPlan.DoorZ + 3.9f), new(0, 1.7f, CabinPlan.DoorZ + 3.6f));
        Shot("bridge", new(-6, 0, CabinPlan.DoorZ), Doorway);

        // The bridge picture left the player out at X -6, so it walks back in before using the
        // phone.
        Player.WalkTo(ByTheDoor);
        Player.Use(Game.Find<Phone>());
        Player.Wait(0.3f);
        Shot("phone");
        Player.Press("Announce boarding");
        Player.WalkTo(new(1.1f, 0, -7.4f));
        Player.LookAt(Doorway + Vector3.UnitZ);
        // Waits for a passenger to pass the left wall rather than for a fixed time, so the picture
        // shows somebody inside however long the walk takes.
        Player.WaitUntil(() => PassengerSpawner.Instance.passengerInScene.Exists(passenger => passenger.Position.X > CabinPlan.LeftWallX));
        Shot("boarding");
    }

    void TakeOff()
    {
        Player.AwaitChecklist();
        Player.Wait(1);
        Shot("take-off-checklist", AisleFront, DownTheCabin);
        Shot("luggage-bins", AisleFront with { Z = -3.6f }, new(2, 2.55f, -1.2f));
        // Comes before PrepareTakeOff, so that the door is pictured before the remaining
        // preparations are done.
        Player.ShowWaitingPassengerToSeat();
        Shot("half-open-door", ByTheDoor, Doorway);
        Player.PrepareTakeOff();

        Player.SitDown();
        Player.Wait(2.2f);
        Shot("seated");
        Player.TakeOffOrLand();
        Player.Wait(2.5f);
        Shot("take-off-video");
        // The second wait brings the time since take-off began to 5 seconds, against 2.5 for the
        // video picture.
        Player.Wait(2.5f);
        Shot("airborne");

        Player.StandUp();
        Shot("sky", new(2.45f, 0, -5.7f), new(CabinPlan.RightWallX, 1.72f, -5.7f));
        Player.Cruise();
    }

    void Land()
    {
        Player.AwaitChecklist();
        Player.Wait(1.5f);
        Shot("landing-checklist", AisleFront, DownTheCabin with { X = 2 });
        Player.PrepareLanding();
        Player.TakeOffOrLand();
        Player.Wait(2.5f);
        Shot("landing-video");

        Player.StandUp();
        Player.Wait(1.5f);
        Player.OpenCabinDoor();
        Player.WalkTo(new(1.1f, 0, -7.8f));
        Player.LookAt(new(0, 1.5f, -4.5f));
        Player.Wait(2);
        Shot("goodbye");
        // The goodbye picture has to come first, while there are still passengers to let out; the
        // statistics follow 0.3 seconds later and stay up for their picture until the pay is
        // collected.
        Player.LetPassengersOut();
        Player.Wait(0.3f);
        Shot("statistics");
        Player.CollectPay();
    }

    void CleanUp()
    {
        // Chance may have left the cabin spotless.
        TrashManager.Instance.garbages[1].OpenDirt();
        Player.Wait(8);
        Shot("dirt", new(CabinPlan.AisleX, 0, -7.5f), DownTheCabin with { Y = -0.5f });
        // Takes whichever running spot is found dirty, which need not be the one opened above;
        // that one only makes sure there is something to find.
        var spot = Game.Find<Dirt>(dirt => dirt.IsDirty && dirt.IsRunning);
        Player.AimAt(spot);
        Player.Tap(spot.Owner);
        Player.Wait(0.8f);
        Shot("scrubbing");
        Player.Wait(1.8f);
        Shot("sparkle");
    }
}
