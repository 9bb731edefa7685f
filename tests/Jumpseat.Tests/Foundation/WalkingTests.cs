/*
 * Walks the player into seats, walls, the door and the gate, and checks that the eye keeps its
 * distance from whatever is drawn. WalkAbout does this in bulk: it takes the places of a Grid,
 * skips those that are blocked, and walks from the rest in eight directions. Surfaces measures the
 * distance after each step, and AssertClear compares it with Clearance. The remaining tests set up
 * single awkward spots by hand, where the way the body moves matters as well.
 */
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class WalkingTests
{
    // The near plane is a tenth of a unit ahead of the eye; at the corners of a view 21:9 wide it reaches 0.18 away.
    const float Clearance = 0.18f;

    static readonly float[] Headings = [0, 45, 90, 135, 180, 225, 270, 315];

    [Fact]
    public void Whoever_walks_into_the_full_cabin_in_flight_keeps_to_the_aisle_and_clear_of_every_surface()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.FullAirplane(saved);
            // One passenger for each seat place, so that no row offers a gap that a full flight
            // would not have.
            SavedFlight.Cruising(saved, CabinPlan.RowCount * CabinPlan.SeatXs.Length);
        });
        game.Run(2);
        var seated = game.All<Passenger>().FindAll(passenger => passenger.generalState == Passenger.GeneralStates.OnSeat).ConvertAll(passenger => passenger.Owner);
        Assert.Equal(40, seated.Count);

        // The bodies are measured once, after the passengers have sat down, and those boxes then
        // serve for the whole walk.
        var laps = seated.SelectMany(passenger => passenger.FindAll<MeshRenderer>()).Where(part => part.Owner.IsActive).Select(Drawn).ToList();
        // The grid runs one row's distance past the last row, whose index is RowCount - 1, and so
        // takes in the space behind it.
        WalkAbout(game, Grid(new(CabinPlan.LeftWallX, CabinPlan.FrontWallZ), new(CabinPlan.RightWallX, CabinPlan.RowZ(CabinPlan.RowCount)), 0.6f), body =>
            Assert.False(laps.Exists(lap => lap.Overlaps(body)), $"Walked into a seated passenger at {body.Center:F2}."));
    }

    [Theory]
    [InlineData(GameState.Boarding, DoorPosition.Open)]
    [InlineData(GameState.PreInFlight, DoorPosition.HalfOpen)]
    [InlineData(GameState.PreInFlight, DoorPosition.Closed)]
    public void Whoever_walks_into_the_door_the_bridge_and_the_gate_stays_clear_of_them(GameState phase, DoorPosition door)
    {
        using var game = Resume(phase, saved: saved => saved.SetInt(PlaneDoor.PositionKey, (int)door));
        game.Run(3);

        var doorway = Grid(new(-3.2f, CabinPlan.DoorZ - 2.4f), new(0.4f, CabinPlan.DoorZ + 1.6f), 0.4f);
        var gate = Grid(new(CabinPlan.Gate.Min.X, CabinPlan.Gate.Min.Z), new(CabinPlan.Bridge.Max.X, CabinPlan.Gate.Max.Z), 1.1f);
        // The bridge and the gate are walked only when the door is not closed; the doorway is
        // tried in each case.
        WalkAbout(game, door == DoorPosition.Closed ? doorway : [.. doorway, .. gate]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_free_window_place_beside_a_seat_is_no_pocket_to_walk_into(int place)
    {
        // In the first cabin the second row has only its aisle seats, and the row in front is full.
        using var game = Resume(GameState.PreInFlight);
        var (body, pocket) = (game.Player.Body, new Vector3(CabinPlan.SeatXs[place], 0, CabinPlan.RowZ(1)));
        game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, CabinPlan.RowZ(2)));
        // Rows further forward have a smaller Z, so from row 2 this aims the walk forward and
        // sideways at the empty place in row 1.
        game.Player.LookAt(pocket with { Y = CabinPlan.EyeHeight });

        var deepest = float.MaxValue;
        game.World.Input.KeyDown(Key.W);
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            // The smallest Z is kept rather than the last one, since the body may go in and slide
            // out again.
            deepest = MathF.Min(deepest, body.Position.Z);
        }

        game.World.Input.KeyUp(Key.W);
        // Without this, a walk that got stuck in the aisle would pass the next check as well.
        Assert.True(MathF.Abs(body.Position.X - CabinPlan.AisleX) > 1, "The walk went nowhere near the place.");
        Assert.True(deepest > pocket.Z, $"Walked in as far as {deepest:F2}.");
    }

    [Theory]
    [InlineData(-1.05f)]
    [InlineData(-0.4f)]
    [InlineData(2.1f)]
    [InlineData(2.75f)]
    public void One_caught_between_the_galley_divider_and_the_first_row_is_set_back_in_the_aisle(float x)
    {
        using var game = Resume(GameState.PreLanding);
        var body = game.Player.Body;
        // Puts the body straight into the gap, 0.3 ahead of the first row's front edge, where no
        // walk need be able to bring it.
        body.Position = new Vector3(x, 0, CabinPlan.RowZ(0) - CabinPlan.SeatSize.Z / 2 - 0.3f);
        game.Player.LookAt(body.Position + new Vector3(0, CabinPlan.EyeHeight, -5));
        game.Step();

        // The single step before this has to free the body, as the walk to row 2 can only succeed
        // from a place that is open to the aisle.
        game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, CabinPlan.RowZ(2)));
        Assert.Equal(CabinPlan.RowZ(2), body.Position.Z, 0.5f);
    }

    [Fact]
    public void The_door_shuts_past_whoever_stands_in_its_way()
    {
        using var game = Resume(GameState.PreInFlight, saved: saved => saved.SetInt(PlaneDoor.PositionKey, (int)DoorPosition.HalfOpen));
        game.Player.Wait(2);
        game.Player.WalkTo(new Vector3(CabinPlan.LeftWallX - 0.15f, 0, CabinPlan.DoorZ + 0.35f), within: 0.1f);

        var surfaces = new Surfaces(game.Player.Body);
        // Hooked to each step, so the eye is checked all through the aiming, the hold and the
        // closing, not just at the end.
        game.Stepped += () => AssertClear(surfaces, View.Position);
        game.Player.AimAt(Flight.planeDoor);

        // The door pushes the holder back as it latches, and takes the aim along; the hold goes on regardless.
        game.World.Input.KeyDown(Key.E);
        game.Player.WaitUntil(() => PlaneDoor.StoredPosition == DoorPosition.Closed, 10);
        game.World.Input.KeyUp(Key.E);
        game.Run(1);

        Assert.Equal(DoorPosition.Closed, PlaneDoor.StoredPosition);
        // The player began 0.15 outside the wall line and must end up inside the cabin, not shut
        // out on the bridge.
        Assert.True(game.Player.Body.Position.X > CabinPlan.LeftWallX);
    }

    /// <summary>From each free place, walks a second each way by the keys alone, and checks every frame.</summary>
    static void WalkAbout(TestGame game, IEnumerable<Vector3> places, Action<Bounds>? check = null)
    {
        var body = game.Player.Body;
        var surfaces = new Surfaces(body);
        var walked = 0;
        foreach (var place in places)
        {
            body.Position = place;
            // A place where the body would already overlap something solid is no fair start. The
            // player's own colliders are left out, or each place would count as blocked.
            if (Collider.All.Exists(collider => collider.StopsCharacters && !collider.Owner.IsInside(body) && collider.Bounds.Overlaps(body.Get<CharacterController>().Bounds)))
                continue;

            foreach (var heading in Headings)
            {
                // Back to the same start for each heading, or the second walk would begin wherever
                // the first one ended.
                body.Position = place;
                game.Player.LookAt(body.Position + new Vector3(MathF.Sin(float.DegreesToRadians(heading)), CabinPlan.EyeHeight, MathF.Cos(float.DegreesToRadians(heading))));
                game.World.Input.KeyDown(Key.W);
                for (var frame = 0; frame < 50; frame++)
                {
                    game.Step();
                    AssertClear(surfaces, View.Position);
                    check?.Invoke(body.Get<CharacterController>().Bounds);
                }

                game.World.Input.KeyUp(Key.W);
                // One step with the key up, so that the release is taken in before the body is
                // moved back.
                game.Step();
            }

            walked++;
        }

        // If nearly all places were blocked, the loop would check next to nothing and still pass;
        // at least 11 must have been walked from.
        Assert.True(walked > 10, $"Only {walked} places were free to start from.");
    }

    static void AssertClear(Surfaces surfaces, Vector3 eye)
    {
        // With nothing in reach, the distance comes back as 0.5, which is above the clearance and
        // passes.
        var (distance, name) = surfaces.Nearest(eye);
        Assert.True(distance >= Clearance, $"The eye at {eye:F2} came within {distance:F3} of {name}.");
    }

    /// <summary>
    /// Y of the two corners stands for Z on the floor. The near corner is always included, the far
    /// one only if the span is a multiple of the step: a span of 2 at 0.6 gives 0, 0.6, 1.2 and
    /// 1.8.
    /// </summary>
    static IEnumerable<Vector3> Grid(Vector2 corner, Vector2 farCorner, float step) =>
        from x in Enumerable.Range(0, (int)((farCorner.X - corner.X) / step) + 1)
        from z in Enumerable.Range(0, (int)((farCorner.Y - corner.Y) / step) + 1)
        select new Vector3(corner.X + x * step, 0, corner.Y + z * step);

    /// <summary>The room that a passenger's body takes up as it is posed now.</summary>
    static Bounds Drawn(MeshRenderer renderer)
    {
        // Starting from reversed extremes lets the first vertex set both corners. Going through
        // the vertices gives a tight box, which a check for overlap needs more than Surfaces does.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in renderer.Mesh.Vertices)
        {
            var at = Vector3.Transform(vertex.Position, renderer.Bones is { } bones ? bones[vertex.Bone].Matrix : renderer.Owner.Matrix);
            (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
        }

        return new(min, max);
    }
}
