/*
 * Builds only the surroundings and the cabin shell in a bare world, and measures how far people
 * walk there and whether they can get out. The constructor creates the world and steps it once,
 * and BuildPlace hands the outside parts to the tests through a field. The test framework makes a
 * new instance for each case, so each has its own world and temporary directory.
 */
namespace Jumpseat.Tests;

public sealed class GateTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    readonly World world;
    OutsideParts outside = null!;

    public GateTests()
    {
        world = new World(new WorldSetup([BuildPlace], data.FullName, Seed: 1));
        world.Step(0.02f);
    }

    public void Dispose()
    {
        // The world was given this directory for its data, so it is disposed before the directory
        // is deleted.
        world.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void Every_chair_is_a_short_walk_from_the_cabin_and_the_exit_a_long_one()
    {
        Assert.Equal(40, outside.Chairs.Count);
        Assert.All(outside.Chairs, chair => Assert.InRange(WalkFromDoor(chair.Sitting.Position), 5, 21.5f));
        Assert.InRange(WalkFromDoor(outside.Exit.Position), 20, 30);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nobody_wanders_off_the_bridge_or_out_of_the_hall(bool isOnTheGround)
    {
        outside.Ground.SetShown(isOnTheGround);
        // The margin of 0.1 allows for small overshoots at the walls and joints.
        Bounds[] rooms = [GatePlan.Hood.Grown(0.1f), GatePlan.Tunnel.Grown(0.1f), GatePlan.Hall.Grown(0.1f)];
        var walker = Scenes.Root.Child("Walker", outside.BridgePoint.Position).Add(new CharacterController(0.3f, 2.1f));
        var (dice, hasReachedTheBackWall) = (new Dice(1), false);

        // A random walk of 600 legs, each repeating one stride 30 times, so a leg can cover up to
        // 9 along X. The downward part keeps the walker on the floor.
        for (var leg = 0; leg < 600; leg++)
        {
            var stride = new Vector3(dice.Between(-0.3f, 0.3f), -0.1f, dice.Between(-0.15f, 0.15f));
            for (var step = 0; step < 30; step++)
                walker.Move(stride);

            var place = walker.Owner.Position;
            Assert.True(rooms.Any(room => room.Contains(place)), $"Got out to {place}.");
            hasReachedTheBackWall |= place.X < GatePlan.Hall.Min.X + 0.5f;
        }

        // Without this, a walker stuck near the bridge would pass.
        Assert.True(hasReachedTheBackWall);
    }

    static float WalkFromDoor(Vector3 goal)
    {
        var start = NavigationMesh.Current.Nearest(new Vector3(CabinPlan.LeftWallX, 0, CabinPlan.DoorZ));
        var way = new List<Vector3>();
        NavigationMesh.Current.FindWay(start, goal, way);

        Assert.True(way.Count > 0 && Vector3.Distance(way[^1], goal) < 0.1f, $"There is no way to {goal}.");
        // Pairs each point with the next one: for a start S and a way A, B it adds S to A and A to
        // B.
        return way.Prepend(start).Zip(way, Vector3.Distance).Sum();
    }

    void BuildPlace(SceneObject root)
    {
        var kit = new SceneKit(root);
        Surroundings.Build(kit);
        CabinShell.Build(kit);
        outside = kit.The<OutsideParts>();
    }
}
