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

        Player.WalkTo(ByTheDoor);
        Player.Use(Game.Find<Phone>());
        Player.Wait(0.3f);
        Shot("phone");
        Player.Press("Announce boarding");
        Player.WalkTo(new(1.1f, 0, -7.4f));
        Player.LookAt(Doorway + Vector3.UnitZ);
        Player.WaitUntil(() => PassengerSpawner.Instance.passengerInScene.Exists(passenger => passenger.Position.X > CabinPlan.LeftWallX));
        Shot("boarding");
    }

    void TakeOff()
    {
        Player.AwaitChecklist();
        Player.Wait(1);
        Shot("take-off-checklist", AisleFront, DownTheCabin);
        Player.ShowWaitingPassengerToSeat();
        Shot("half-open-door", ByTheDoor, Doorway);
        Player.PrepareTakeOff();

        Player.SitDown();
        Player.Wait(2.2f);
        Shot("seated");
        Player.TakeOffOrLand();
        Player.Wait(2.5f);
        Shot("take-off-video");
        Player.Wait(2.5f);
        Shot("airborne");

        Player.StandUp();
        Shot("sky", new(2.3f, 0, -6.6f), new(CabinPlan.RightWallX, 1.62f, -6.6f));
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
        var spot = Game.Find<Dirt>(dirt => dirt.IsDirty && dirt.IsRunning);
        Player.AimAt(spot);
        Player.Tap(spot.Owner);
        Player.Wait(0.8f);
        Shot("scrubbing");
        Player.Wait(1.8f);
        Shot("sparkle");
    }
}
