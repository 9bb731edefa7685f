namespace Jumpseat.Tour;

/// <summary>Each airport of the route, from the galley's windows and from the gate.</summary>
sealed class AirportsChapter : Chapter
{
    protected override void Play()
    {
        foreach (var airport in (string[])["skyline", "savanna", "boulevard"])
        {
            Player.CleanCabin();
            Player.OpenCabinDoor();
            Player.Wait(12);
            Shot($"{airport}-windows", from: new(1.5f, 0, -6.2f), at: new(CabinPlan.RightWallX, 1.55f, -6.2f));
            Shot($"{airport}-gate", from: new(-8, 0, CabinPlan.DoorZ - 0.6f), at: new(-13, 1.7f, CabinPlan.DoorZ + 3.4f));
            Player.Fly();
        }
    }
}
