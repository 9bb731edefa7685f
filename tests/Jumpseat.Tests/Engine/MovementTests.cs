/*
 * Checks movement by where things end up: a character pushed against a wall, boxes that stack and
 * fall, and agents that pass each other. The moving objects are added to Scenes.Root after the
 * launch, on top of a fixed scene that is built during it. The first two tests share the room,
 * while the third has only navigation areas.
 */
namespace Jumpseat.Tests;

public class MovementTests
{
    /// <summary>
    /// The floor's top is at y = -0.5 + 0.5 = 0, and the near face of the wall is at z = 3 - 0.01 =
    /// 2.99.
    /// </summary>
    static void BuildRoom(SceneObject root)
    {
        root.Child("Floor", new Vector3(0, -0.5f, 0)).Add(new BoxCollider(new Vector3(40, 1, 40)));
        root.Child("Thin wall", new Vector3(0, 2, 3)).Add(new BoxCollider(new Vector3(40, 4, 0.02f)));
    }

    [Fact]
    public void A_character_slides_along_a_thin_wall_at_any_speed()
    {
        using var bare = new BareWorld(BuildRoom);
        var body = Scenes.Root.Child("Body").Add(new CharacterController(0.3f, 2));

        // A single move far beyond the wall, which is only 0.02 thick, so testing the end point
        // alone would miss it. The expected z is 2.99 less the radius of 0.3, which is 2.69; the x
        // part is kept whole and y stops at the floor.
        body.Move(new Vector3(5, -50, 500));

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 2.69f), body.Owner.Position), 0.01f);
    }

    [Fact]
    public void Boxes_dropped_in_one_spot_stack_stay_still_and_fall_when_their_support_goes()
    {
        using var bare = new BareWorld(BuildRoom);
        // All three start in the same place, so they have to be pushed apart before they can
        // stack.
        var boxes = Enumerable.Range(0, 3).Select(_ => Scenes.Root.Child("Box", new Vector3(0, 2, 0), new Vector3(20, 0, 0))).ToList();
        foreach (var box in boxes)
        {
            box.Add(new BoxCollider(new Vector3(0.7f, 0.4f, 0.7f)));
            box.Add(new RigidBody());
        }

        bare.Run(4);
        var rested = boxes.ConvertAll(box => box.Position);
        bare.Run(2);
        // Exact equality is meant: boxes at rest may not creep at all.
        Assert.Equal(rested, boxes.ConvertAll(box => box.Position));
        // Boxes 0.4 high have their centres at 0.2, 0.6 and 1.0. Sorting is needed because any of
        // them may end up lowest.
        Assert.Equal([0.2, 0.6, 1.0], rested.Select(place => Math.Round(place.Y, 1)).Order());

        // With the lowest gone, the other two must wake and each drop by one height of 0.4.
        boxes.MinBy(box => box.Position.Y)!.Destroy();
        bare.Run(2);
        Assert.Equal([0.2, 0.6], boxes.Where(box => box.Exists()).Select(box => Math.Round(box.Position.Y, 1)).Order());
    }

    [Fact]
    public void Agents_pass_each_other_in_a_bent_corridor_without_leaving_it()
    {
        // Two strips 0.7 wide that meet at z = 6 and form a corner. Each agent starts in the
        // middle of one end and heads for the other's start, so they have to meet on the way.
        Bounds[] corridor = [new(new(0, 0, 0), new(0.7f, 0, 6)), new(new(0, 0, 6), new(6, 0, 6.7f))];
        Vector3[] ends = [new(0.35f, 0, 0), new(6, 0, 6.35f)];
        using var bare = new BareWorld(root => Array.ForEach(corridor, area => root.Child("Area").Add(new NavigationArea(area))));
        var agents = ends.Select(end => Scenes.Root.Child("Agent", end).Add(new NavigationAgent())).ToList();
        agents[0].SetDestination(ends[1]);
        agents[1].SetDestination(ends[0]);

        // Eight seconds, checked after each frame, since a brief step outside or through the other
        // agent would not show at the end.
        for (var frame = 0; frame < 400; frame++)
        {
            bare.Run();
            Assert.All(agents, agent => Assert.Contains(corridor, area => area.Grown(0.01f).Contains(agent.Owner.Position)));
            Assert.True(Vector3.Distance(agents[0].Owner.Position, agents[1].Owner.Position) > 0.15f);
        }

        Assert.Equal(0, Vector3.Distance(agents[0].Owner.Position, ends[1]), 0.1f);
        Assert.Equal(0, Vector3.Distance(agents[1].Owner.Position, ends[0]), 0.1f);
    }
}
