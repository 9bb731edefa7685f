/*
 * Checks what the look of the player picks out, and what a key press, tap or click then does. The
 * simpler tests aim at Lamp, a small interactable that counts its uses and releases; the later
 * ones use real passengers, belts and shades. Those that look through a neighbour first make sure
 * with a plain Physics.Cast that he really is in the way, then expect the aim to reach the target
 * behind him. WithNeighboursBelted and Sideways prepare and measure these scenes.
 */
namespace Jumpseat.Tests;

public sealed class InteractionRayTests
{
    [Fact]
    public void The_condition_is_asked_only_when_the_ray_arrives_but_the_button_acts_either_way()
    {
        using var game = TestGame.Start();
        var (left, right) = (Lamp.At(-0.4f), Lamp.At(0.4f));
        // Refuses at the moment the look arrives, so this lamp gets no outline.
        right.IsAllowed = false;

        game.Player.LookAt(left.Owner.Position);
        Assert.True(left.outlinable.Enabled);
        Assert.Same(left.actionSprite, game.Find<InteractButton>().image.Sprite);

        game.Player.LookAt(right.Owner.Position);
        // Allowing it now comes too late for the outline, as the condition is not asked again
        // while the look rests there. The key works all the same.
        right.IsAllowed = true;
        game.Player.Press(Key.Space);
        Assert.Equal((false, false), (left.outlinable.Enabled, right.outlinable.Enabled));
        Assert.Equal((0, 1, 1), (left.Uses, right.Uses, right.Releases));
    }

    [Fact]
    public void A_direct_press_counts_only_on_what_is_outlined_and_a_lock_stops_the_button()
    {
        using var game = TestGame.Start();
        var (aimedAt, other) = (Lamp.At(-0.4f), Lamp.At(0.4f));
        game.Player.LookAt(aimedAt.Owner.Position);

        // The first tap falls on the lamp that is not outlined and must not count. The second is
        // the only use expected.
        game.Player.Tap(other.Owner);
        game.Player.Tap(aimedAt.Owner);
        // After the lock, E must add nothing, so the count stays at 1.
        SimulationPlayerController.Instance.CloseInteractable();
        game.Step();
        game.Player.Press(Key.E);

        Assert.Equal((1, 0), (aimedAt.Uses, other.Uses));
    }

    [Fact]
    public void A_hold_hears_of_its_release_after_the_aim_has_slipped()
    {
        using var game = TestGame.Start();
        var lamp = Lamp.At(0);
        game.Step();

        // The key goes down before the look moves a unit above the lamp and is let go only
        // afterwards. The release therefore has to go to the lamp that was pressed, not to what is
        // aimed at.
        game.World.Input.KeyDown(Key.E);
        game.Player.LookAt(lamp.Owner.Position + Vector3.UnitY);
        game.Player.LetGo();
        game.Step();

        Assert.Equal((1, 1), (lamp.Uses, lamp.Releases));
    }

    /// <summary>
    /// Counts calls instead of doing anything, so a test can tell a use from a release. Its answer
    /// to the condition can be changed at any time.
    /// </summary>
    sealed class Lamp : InteractableObject
    {
        public bool IsAllowed { get; set; } = true;
        public int Uses { get; private set; }
        public int Releases { get; private set; }

        public static Lamp At(float x)
        {
            // Stands 1.5 ahead of the player's start and 2 above the floor. The tests shift it
            // sideways to have two apart.
            var body = Scenes.Root.Child("Lamp", CabinPlan.PlayerStart + new Vector3(x, 2, 1.5f));
            // The layer and the collider together make it something the look can find.
            body.Layer = Layers.Interactable;
            body.Add(new BoxCollider(new Vector3(0.3f)));
            return body.Add(new Lamp { outlinable = body.Add(new Outline()), actionSprite = Icons.Named("sparkle") });
        }

        public override bool ConditionForFrame() => IsAllowed;

        public override void Interact() => Uses++;

        public override void ButtonReleased() => Releases++;
    }

    [Fact]
    public void A_click_on_a_thing_that_the_dot_does_not_outline_says_how_to_use_it_the_first_few_times()
    {
        using var game = TestGame.Start();
        var (entry, prices) = (game.Find<ServiceMenuProduct>(entry => entry.IsRunning), game.Find<ProductSettings>());
        game.Player.WalkTo(CabinPlan.PlayerStart + Vector3.UnitZ);
        // A far point at eye height, chosen so that the dot rests on nothing usable while the
        // entry stays on the screen.
        game.Player.LookAt(CabinPlan.PlayerStart + new Vector3(0, CabinPlan.EyeHeight, 10));
        game.Player.Wait(0.5f);
        Assert.Null(TargetLookControl.Instance.interactableObjectLooking);

        // A look that begins on it is no click.
        var pressed = game.Player.PressPoint(entry.Owner)!.Value;
        game.World.Input.MovePointer(pressed);
        game.World.Input.Press(PointerButton.Left);
        // Drags the held pointer away in ten moves, from 8 to 80, which makes the press a look
        // around instead of a click.
        for (var step = 1; step <= 10; step++)
        {
            game.Step();
            game.World.Input.MovePointer(pressed + new Vector2(0, 8 * step));
        }

        game.World.Input.Release(PointerButton.Left);
        game.Player.Wait(0.5f);
        Assert.False(game.Shows(InteractableObject.AimHint));
        // The drag has turned the view, so it is set back before the clicks are counted.
        game.Player.LookAt(CabinPlan.PlayerStart + new Vector3(0, CabinPlan.EyeHeight, 10));

        var hints = 0;
        for (var click = 0; click < 5; click++)
        {
            game.Player.Tap(entry.Owner);
            game.Player.Wait(0.5f);
            hints += game.Shows(InteractableObject.AimHint) ? 1 : 0;
            Assert.False(prices.ui.IsShown);
            // Lets the hint disappear, so that the next click is not credited with this one.
            game.Player.Wait(3);
        }

        // Five clicks bring three hints, and then the game stops repeating itself.
        Assert.Equal(3, hints);
        game.Player.Use(entry);
        Assert.True(prices.ui.IsShown);
        Assert.False(game.Shows(InteractableObject.AimHint));
    }

    [Fact]
    public void Every_press_of_E_with_the_dot_just_beside_a_usable_thing_says_how_to_aim_and_one_far_off_says_nothing()
    {
        using var game = TestGame.Start();
        var (entry, prices, look) = (game.Find<ServiceMenuProduct>(entry => entry.IsRunning), game.Find<ProductSettings>(), TargetLookControl.Instance);
        game.Player.WalkTo(CabinPlan.PlayerStart + Vector3.UnitZ);
        var eye = look.playerCamera.Position;
        var reach = Vector3.Distance(entry.Owner.Position, eye);
        // Aims above the entry by about the given angle, turned into a height at its distance: 10
        // degrees at a distance of 2 is about 0.35.
        void LookAbove(float degrees)
        {
            game.Player.LookAt(entry.Owner.Position + Vector3.UnitY * reach * MathF.Tan(degrees * MathF.PI / 180));
            game.Player.Wait(0.3f);
        }

        // Just past the edge of the entry, where the dot outlines nothing.
        var degrees = 0f;
        // Raises the aim by half a degree at a time until the outline goes. The limit of 30
        // degrees ends the search if it never does.
        for (LookAbove(degrees); look.interactableObjectLooking != null; LookAbove(degrees += 0.5f))
            Assert.True(degrees < 30, "The dot never left the entry.");
        // One degree more, so the dot is clearly off the entry but still close beside it.
        LookAbove(degrees + 1);
        Assert.Null(look.interactableObjectLooking);

        // Unlike clicks, key presses are not limited to three hints, so all five must be answered.
        for (var press = 0; press < 5; press++)
        {
            game.Player.Press(Key.E);
            game.Player.Wait(0.3f);
            Assert.True(game.Shows(InteractableObject.AimHint), $"Press {press + 1} said nothing.");
            Assert.False(prices.ui.IsShown);
            game.Player.Wait(3);
        }

        LookAbove(degrees + 30);
        game.Player.Press(Key.E);
        game.Player.Wait(0.3f);
        Assert.False(game.Shows(InteractableObject.AimHint));
    }

    [Fact]
    public void The_aim_goes_past_a_seated_passenger_who_wants_nothing_to_the_shade_behind_the_head()
    {
        using var game = Aboard.Resume(GameState.PreLanding, ["Amara", "Ben", "Chloe", "Diego"], saved =>
        {
            // Stores 0 for the ten windows of rows 1 to 5 on both sides. The search below needs at
            // least one closed shade.
            foreach (var side in "LR")
            {
                for (var row = 1; row <= 5; row++)
                    saved.SetInt($"{Window.KeyPrefix}Window{row}{side}", 0);
            }
        });
        game.Player.AwaitChecklist();
        // With their belts fastened the passengers want nothing, so the look has no reason to stop
        // at them.
        game.Player.FastenBelts();
        var sitter = Aboard.Everyone.MinBy(passenger => MathF.Abs(passenger.Owner.Position.X - CabinPlan.SeatXs[0]))!;
        var shade = GeneralManager.Instance.windows.Where(window => window.IsRunning && window.IsClose())
            .MinBy(window => (window.Owner.Position - sitter.Owner.Position).Flat().Length())!;
        // The collider that reaches highest on the passenger is taken as the head.
        var head = sitter.Owner.FindAll<Collider>().MaxBy(collider => collider.Bounds.Max.Y)!.Bounds.Center;

        // From where in the aisle the line to the shade runs through the head.
        var through = (CabinPlan.AisleX - head.X) / (CabinPlan.AisleX - shade.Owner.Position.X);
        // Solves the same line for the place to stand. With a share of 0.75, a head at 1 and a
        // shade at 1.2, it gives (1 - 0.9) / 0.25 = 0.4.
        game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, (head.Z - through * shade.Owner.Position.Z) / (1 - through)));
        game.Player.LookAt(shade.Owner.Position);
        game.Player.Wait(0.3f);
        // Without this the test could pass by looking past the sitter, which would prove nothing.
        Assert.True(Physics.Cast(View.Position, View.Forward, PlayerTuning.Reach, LayerMask.Everything)?.Collider.Owner.IsInside(sitter.Owner), "The head is not in the way.");

        Assert.Same(shade, TargetLookControl.Instance.interactableObjectLooking);
        game.Player.Interact();
        game.Player.WaitUntil(() => !shade.IsClose(), 2);
    }

    [Fact]
    public void A_look_past_the_side_of_a_neighbour_who_wants_nothing_reaches_the_window_seat_it_is_on()
    {
        using var game = WithNeighboursBelted(out var window, out var aisle);
        Assert.NotSame(window, aisle);
        // Opens her belt again, so she alone of the two needs something.
        window.currentSeat!.CloseSeatBelt();
        game.Player.Wait(0.5f);

        // From the aisle, a look at her face that passes beside his head, and yet into the edge of his body.
        var (face, his) = (BodyOf(window).Center with { Y = BodyOf(window).Max.Y - 0.25f }, BodyOf(aisle));
        // Forty places along the aisle, from 2 before her to 1.9 beyond, a tenth apart.
        var places = Enumerable.Range(-20, 40).Select(z => new Vector3(CabinPlan.AisleX, 0, window.Owner.Position.Z + z / 10f));
        var place = places.First(at =>
        {
            var eye = at + Vector3.UnitY * CabinPlan.EyeHeight;
            var toward = Vector3.Normalize(face - eye);
            var offCentre = Sideways(his.Center, eye, toward);
            // Both must hold: the plain ray still strikes his body, but passes more than 0.12 from
            // its middle. If no place fits, First throws and the test fails.
            return Physics.Cast(eye, toward, PlayerTuning.Reach, LayerMask.Everything)?.Collider.Owner == aisle.Owner && offCentre > 0.12f;
        });
        // Stops closer than usual, because a small shift would change which part of him the look
        // meets.
        game.Player.WalkTo(place, within: 0.1f);
        game.Player.LookAt(face);
        game.Player.Wait(0.3f);
        // Repeats the check from where the player really came to stand, which may differ a little
        // from the place worked out.
        Assert.Same(aisle.Owner, Physics.Cast(View.Position, View.Forward, PlayerTuning.Reach, LayerMask.Everything)?.Collider.Owner);

        Assert.Same(window.Owner, TargetLookControl.Instance.interactableObjectLooking?.Owner);
        game.Player.Interact();
        game.Player.WaitUntil(() => window.currentSeat.seatBelt.IsActive, 2);

        static Bounds BodyOf(Passenger passenger) => passenger.Owner.Get<Collider>().Bounds;
    }

    [Fact]
    public void The_belt_sign_over_a_lap_is_aimed_at_as_its_passenger_where_it_stands_off_the_body()
    {
        using var game = Aboard.Resume(GameState.PreLanding, ["Amara", "Ben"]);
        game.Player.AwaitChecklist();
        game.Player.FastenBelts();
        var passenger = Aboard.Named("Amara");
        var seat = passenger.currentSeat!;
        seat.CloseSeatBelt();
        // The sign is started by hand, since the belt was opened here and not in the course of the
        // game. It needs the wait below before its collider is on.
        seat.StartRoutine(seat.OpenArrow());
        game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, seat.Owner.Position.Z - 0.9f));
        game.Player.Wait(1.2f);
        // The sign is the only box among the passenger's colliders, and Single fails if that
        // changes.
        var sign = passenger.Owner.FindAll<Collider>().OfType<BoxCollider>().Single();
        Assert.True(sign.Enabled);

        // A point on the sign where the look would miss the body without it.
        var eye = View.Position;
        // The level direction across the line of sight, so the points below lie to the left and
        // right as the player sees them.
        var right = Vector3.Normalize(Vector3.Cross(sign.Bounds.Center - eye, Vector3.UnitY));
        var points = from x in new[] { -0.13f, 0.13f } from y in new[] { -0.15f, 0, 0.15f } select sign.Bounds.Center + right * x + Vector3.UnitY * y;
        var point = points.First(at =>
        {
            var toward = Vector3.Normalize(at - eye);
            // Switched off for one ray to learn what would be hit without the sign, then on again
            // at once. Left off, the second ray could not meet it, nor could the game.
            sign.Enabled = false;
            var without = Physics.Cast(eye, toward, PlayerTuning.Reach, LayerMask.Everything)?.Collider.Owner;
            sign.Enabled = true;
            return without != passenger.Owner && Physics.Cast(eye, toward, PlayerTuning.Reach, LayerMask.Everything)?.Collider == sign;
        });

        game.Player.LookAt(point);
        game.Player.Wait(0.3f);
        // The ray meets the sign, but what is aimed at must belong to the passenger.
        Assert.Same(passenger.Owner, TargetLookControl.Instance.interactableObjectLooking?.Owner);
        game.Player.Interact();
        game.Player.WaitUntil(() => seat.seatBelt.IsActive, 2);
        game.Player.Wait(0.2f);
        // Once the belt is fastened the sign must stop catching looks.
        Assert.False(sign.Enabled);
    }

    [Fact]
    public void A_belt_sign_drawn_over_a_neighbour_who_wants_nothing_is_aimed_at_through_him()
    {
        using var game = WithNeighboursBelted(out var window, out var aisle);
        var seat = window.currentSeat!;
        seat.CloseSeatBelt();
        seat.StartRoutine(seat.OpenArrow());
        game.Player.Wait(1.2f);
        var (sign, his) = (window.Owner.FindAll<Collider>().OfType<BoxCollider>().Single(), aisle.Owner.Get<Collider>().Bounds);

        // From the aisle, where the look at her sign runs through the middle of him.
        var places = Enumerable.Range(-40, 80).Select(z => new Vector3(CabinPlan.AisleX, 0, window.Owner.Position.Z + z / 20f));
        var place = places.First(at =>
        {
            var eye = at + Vector3.UnitY * CabinPlan.EyeHeight;
            var toward = Vector3.Normalize(sign.Bounds.Center - eye);
            var offCentre = Sideways(his.Center, eye, toward);
            // Through his middle, the look cannot count as passing beside him, so only the sign
            // can explain a hit on her.
            return Physics.Cast(eye, toward, PlayerTuning.Reach, LayerMask.Everything)?.Collider.Owner == aisle.Owner && offCentre < 0.05f;
        });
        game.Player.WalkTo(place, within: 0.2f);
        game.Player.LookAt(sign.Bounds.Center);
        game.Player.Wait(0.3f);
        Assert.Same(aisle.Owner, Physics.Cast(View.Position, View.Forward, PlayerTuning.Reach, LayerMask.Everything)?.Collider.Owner);

        Assert.Same(window.Owner, TargetLookControl.Instance.interactableObjectLooking?.Owner);
        game.Player.Interact();
        game.Player.WaitUntil(() => seat.seatBelt.IsActive, 2);
    }

    [Fact]
    public void A_press_on_something_usable_beyond_reach_says_to_walk_up_to_it()
    {
        using var game = TestGame.Start();
        var lamp = Lamp.At(0);
        // Two units beyond reach, so the lamp is in plain view but cannot be outlined.
        game.Player.WalkTo(lamp.Owner.Position with { Y = 0 } + Vector3.UnitZ * (PlayerTuning.Reach + 2));
        game.Player.LookAt(lamp.Owner.Position);
        game.Player.Wait(0.3f);
        Assert.Null(TargetLookControl.Instance.interactableObjectLooking);

        game.Player.Press(Key.E);
        game.Player.Wait(0.2f);
        Assert.True(game.Shows(SimulationPlayerController.TooFar));
        Assert.Equal(0, lamp.Uses);

        // Beyond what the eye can tell from a wall, nothing is said.
        game.Player.Wait(3);
        // Aims well above the lamp, where the look no longer meets it.
        game.Player.LookAt(lamp.Owner.Position + Vector3.UnitY * 3);
        game.Player.Press(Key.E);
        game.Player.Wait(0.2f);
        Assert.False(game.Shows(SimulationPlayerController.TooFar));
    }

    /// <summary>A flight before landing with everyone belted, and two who sit side by side at a window and the aisle.</summary>
    static TestGame WithNeighboursBelted(out Passenger window, out Passenger aisle)
    {
        var game = Aboard.Resume(GameState.PreLanding, ["Amara", "Ben", "Chloe", "Diego"]);
        game.Player.AwaitChecklist();
        game.Player.FastenBelts();
        // The local copy is needed because a lambda cannot capture an out parameter.
        var atWindow = window = Aboard.Everyone.MinBy(passenger => MathF.Abs(passenger.Owner.Position.X - CabinPlan.SeatXs[0]))!;
        // Keeps those in the same row, within 0.3 along the cabin, and takes the one nearest the
        // second seat column. With nobody beside her it would return the window passenger herself.
        aisle = Aboard.Everyone.Where(passenger => MathF.Abs(passenger.Owner.Position.Z - atWindow.Owner.Position.Z) < 0.3f)
            .MinBy(passenger => MathF.Abs(passenger.Owner.Position.X - CabinPlan.SeatXs[1]))!;
        return game;
    }

    /// <summary>How far to the side of a point, seen from above, a look passes.</summary>
    static float Sideways(Vector3 point, Vector3 eye, Vector3 toward)
    {
        // Height is left out, and the length is made 1 so that the cross product below is a
        // distance. A look straight ahead along Z from the origin passes a point at X 0.5, Z 3 at
        // a distance of 0.5.
        var across = Vector2.Normalize(new Vector2(toward.X, toward.Z));
        return MathF.Abs((point.X - eye.X) * across.Y - (point.Z - eye.Z) * across.X);
    }
}
