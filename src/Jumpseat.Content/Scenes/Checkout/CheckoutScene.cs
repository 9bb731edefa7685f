/*
 * Puts the shop together in dependency order. The room comes first, then the shared registries,
 * sound, player and screens, and last the customers, the lines and the counter. These builders
 * pass objects to each other through the kit: the lines use the spawner that the customer registry
 * attaches, and the counter uses the cashier's place that the lines set.
 */
using static Jumpseat.Content.KioskPlan;

namespace Jumpseat.Content;

/// <summary>An airport shop with two lines and a counter. The game never loads it: it is where the checkout components are proved.</summary>
public static class CheckoutScene
{
    public static void Build(SceneObject root)
    {
        var kit = new SceneKit(root);
        BuildRoom(root.Child("Room"));

        Registries.Build(kit);
        SoundBuilder.Build(kit);
        PlayerBuilder.Build(kit);
        HudBuilder.Build(kit);
        SettingsBuilder.Build(kit);
        kit.The<SimulationPlayer>().Owner.Position = PlayerStart;

        CustomerBuilder.BuildRegistry(kit);
        LinesBuilder.Build(kit);
        CounterBuilder.Build(kit);
        kit.LeaveOutTheRest();
    }

    static void BuildRoom(SceneObject room)
    {
        KioskRoom.Build(room);
        // Pairs by position; if one list is longer, its surplus entries are skipped.
        foreach (var (shelving, goods) in Displays.Zip(KioskTuning.Displays))
        {
            var unit = ShelvingModel.Build(room, shelving);
            ShelvingModel.Fill(unit, goods);
            unit.AddBox(ShelvingModel.Bounds);
        }

        foreach (var plant in Plants)
            room.Child("Plant", plant).AddBox(new Bounds(new(-0.35f, 0, -0.35f), new(0.35f, 1.5f, 0.35f)), ColliderKind.Barrier);

        // The floor, and walls that have no gap for the doorway: only customers pass it.
        room.AddBox(Room.Moved(-Vector3.UnitY * Room.Size.Y));
        // Each wall is a box as large as the room, moved by one full room size along its axis, so
        // it touches the room face to face.
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            room.Child("Wall").AddBox(Room.Moved(side * Room.Size), ColliderKind.Barrier);

        // The three areas form one route: the second starts at the z where the first ends, and the
        // third starts 0.1 before the second ends.
        Walkway(CabinetLine[0].X - 0.2f, Counter.Max.Z + 0.15f, Room.Max.X - 1.2f, Room.Max.Z - 1.2f);
        Walkway(Entrance.Min.X + 0.6f, Room.Max.Z - 1.2f, Entrance.Max.X - 0.6f, Arrival.Z);
        Walkway(Arrival.X, Arrival.Z - 0.1f, Exit.X, Concourse.Max.Z - 0.8f);

        void Walkway(float fromX, float fromZ, float toX, float toZ) =>
            room.Child("Walkway").Add(new NavigationArea(new Bounds(new(fromX, 0, fromZ), new(toX, 0, toZ))));
    }
}
