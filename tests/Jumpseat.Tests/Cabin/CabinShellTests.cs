/*
 * Checks the built cabin by using it: a walker is pushed against its walls, rays are cast at its
 * fixtures, seat boxes are tested for overlaps and ways are searched on the navigation mesh. The
 * constructor starts a world that holds the cabin and keeps its data in a temporary folder, and
 * Extend then opens further sections where a test needs them. Dispose ends the world before it
 * deletes the folder.
 */
namespace Jumpseat.Tests;

public sealed class CabinShellTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    readonly World world;
    CabinParts cabin = null!;

    public CabinShellTests()
    {
        world = new World(new WorldSetup([BuildCabin], data.FullName, Seed: 1));
        world.Step(0.02f);
    }

    public void Dispose()
    {
        world.Dispose();
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_walker_reaches_the_last_row_but_cannot_leave_the_shut_cabin(int sections)
    {
        Extend(sections);
        // The end of a range is exclusive, so one less is the last row of the section; half a
        // pitch more lies just behind that row.
        var end = CabinPlan.RowZ(CabinPlan.SectionRows[sections].End.Value - 1) + CabinPlan.RowPitch / 2;
        // The box is only 0.21 high, so falling through the floor or climbing onto something
        // counts as leaving too.
        var inside = new Bounds(new(CabinPlan.LeftWallX, -0.01f, CabinPlan.FrontWallZ), new(CabinPlan.RightWallX, 0.2f, end + 1.6f));
        var walker = Scenes.Root.Child("Walker").Add(new CharacterController(0.3f, 2.1f));

        Assert.True(Walk(walker, CabinPlan.PlayerStart, Vector3.UnitZ).Z > end);
        for (var z = CabinPlan.FrontWallZ + 0.5f; z < end + 1; z += 0.3f)
        {
            // Tries both sides and two diagonals from starting points 0.3 apart, so that a gap
            // anywhere along the walls is found.
            foreach (var way in new[] { Vector3.UnitX, -Vector3.UnitX, new Vector3(-1, 0, 1), new Vector3(1, 0, -1) })
                Assert.True(inside.Contains(Walk(walker, new(CabinPlan.AisleX, 0, z), way)), $"Left the cabin from z = {z} toward {way}.");
        }
    }

    [Fact]
    public void A_seat_in_any_of_the_forty_places_touches_nothing()
    {
        Extend(2);
        // Each box is lifted 0.01 off the ground, otherwise the floor itself would count as
        // touching it.
        var places = from row in Enumerable.Range(0, CabinPlan.RowCount)
                     from x in CabinPlan.SeatXs
                     select Bounds.Around(new(x, CabinPlan.SeatSize.Y / 2 + 0.01f, CabinPlan.RowZ(row)), CabinPlan.SeatSize);

        Assert.All(places, place => Assert.DoesNotContain(Collider.All, collider => collider.StopsBodies && collider.Bounds.Overlaps(place)));
    }

    [Fact]
    public void The_half_open_door_can_be_aimed_at_from_inside_and_walked_past()
    {
        var door = cabin.Door.Fixture;
        door.Body.LocalPosition = new(-6, 0, 2);
        var eye = cabin.Door.Inside.Position with { Y = CabinPlan.EyeHeight };
        var walker = Scenes.Root.Child("Walker").Add(new CharacterController(0.3f, 2.1f));

        Assert.Same(door.Collider, Aim(eye, new(CabinPlan.LeftWallX, 1.5f, CabinPlan.DoorZ - 0.45f)));
        // Ending more than 0.5 beyond the left wall proves that the half-open door leaves room to
        // get through.
        Assert.True(Walk(walker, new(0, 0, CabinPlan.DoorZ + 0.3f), -Vector3.UnitX).X < CabinPlan.LeftWallX - 0.5f);
    }

    [Fact]
    public void Every_open_cover_and_every_shade_can_be_aimed_at_from_the_aisle()
    {
        Extend(2);
        foreach (var cover in cabin.Covers)
            cover.Fixture.Body.LocalAngles = cover.IsLeft ? new(0, 90, 270) : new(180, 90, 90);

        Assert.All(cabin.Covers.Select(cover => cover.Fixture).Concat(cabin.Shades.Select(shade => shade.Fixture)), fixture =>
        {
            var middle = fixture.Collider.Bounds.Center;
            // The eye stands 0.8 short of the fixture along the aisle, and the cast must return
            // that very collider, so anything in between fails the test.
            Assert.Same(fixture.Collider, Aim(new(CabinPlan.AisleX, CabinPlan.EyeHeight, middle.Z - 0.8f), middle));
        });
    }

    [Fact]
    public void From_the_doorway_there_is_a_way_to_every_seat_the_waiting_place_and_the_toilet()
    {
        Extend(2);
        cabin.Toilet.Root.Show();
        var seats = from row in Enumerable.Range(0, CabinPlan.RowCount)
                    from x in CabinPlan.SeatXs
                    select new Vector3(x, 0, CabinPlan.RowZ(row) - 0.5f);

        Assert.All([.. seats, CabinPlan.ShowSeatWaitPoint, cabin.Toilet.SitPoint.Position], goal =>
        {
            var way = new List<Vector3>();
            NavigationMesh.Current.FindWay(new(-2.2f, 0, CabinPlan.DoorZ), goal, way);
            // Measures from where the way really ends, since a way that stops short would
            // otherwise go unnoticed.
            Assert.InRange(Vector3.Distance(way[^1], goal), 0, 0.2f);
        });
    }

    void BuildCabin(SceneObject root)
    {
        var kit = new SceneKit(root);
        CabinShell.Build(kit);
        cabin = kit.The<CabinParts>();
    }

    void Extend(int sections)
    {
        // Starts at 1, so Extend(0) leaves the cabin as built. Extend(2) shows both further
        // sections and moves the tail twice, ending at -32.24.
        for (var section = 1; section <= sections; section++)
        {
            cabin.Sections[section].Show();
            cabin.Tail.LocalPosition = new(0, 0, section == 1 ? -25.57f : -32.24f);
        }
    }

    /// <summary>
    /// Reaches 4 units from the eye; a fixture farther away gives null.
    /// </summary>
    static Collider? Aim(Vector3 eye, Vector3 point) => Physics.Cast(eye, Vector3.Normalize(point - eye), 4, LayerMask.Everything)?.Collider;

    static Vector3 Walk(CharacterController walker, Vector3 from, Vector3 way)
    {
        walker.Owner.Position = from + new Vector3(0, 0.01f, 0);
        // A unit direction covers 120 * 0.25 = 30 units unless something blocks it, and the 0.1
        // downward in each step keeps the walker on the floor.
        for (var step = 0; step < 120; step++)
            walker.Move(way * 0.25f - Vector3.UnitY * 0.1f);
        return walker.Owner.Position;
    }
}
