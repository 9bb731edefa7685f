/*
 * Drives the cabin door, the toilet door, a cabinet and a trigger-operated door through a running
 * game. A test starts or resumes a game, lets the player act, runs the simulation long enough for
 * the motion to end, and then reads body positions, door poses or messages on the screen. The
 * saved values passed at the start decide how a door or the attendant is placed before the first
 * action.
 */
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class CabinDoorTests
{
    [Fact]
    public void A_short_press_leaves_the_door_shut_and_the_phone_refuses_until_it_is_open_and_the_cabin_clean()
    {
        // The value 0 leaves a dirty spot in the cabin, so the phone still has a reason to refuse
        // once the door is open.
        using var game = TestGame.Start(saved => saved.SetInt("1IsGarbageCleaned", 0));
        // One plain use is not enough to open the door: three seconds later the phone still asks
        // for it.
        game.Player.Use(Flight.planeDoor);
        game.Run(3);

        game.Player.Use(game.Find<Phone>());
        Assert.True(game.Shows("Please open the door first!"));

        game.Player.OpenCabinDoor();
        game.Player.Use(game.Find<Phone>());
        Assert.True(game.Shows("请先清洁飞机！"));

        game.Player.CleanCabin();
        game.Player.Use(game.Find<Phone>());
        // The last use got through to the phone's own screen, so Escape has to free the player
        // again. No boarding was called, hence the unchanged phase.
        game.Player.Press(Key.Escape);
        Assert.True(game.Player.IsFree);
        Assert.Equal(GameState.Boarding, Phase);
    }

    [Fact]
    public void Who_closes_the_door_from_the_bridge_ends_up_inside_and_cannot_walk_out()
    {
        using var game = Resume(GameState.PreInFlight, saved: saved => saved.SetInt(PlaneDoor.PositionKey, 2));
        var player = game.Player;
        player.Wait(2);
        player.WalkTo(new Vector3(-4, 0, CabinPlan.DoorZ));
        player.AimAt(Flight.planeDoor);
        // The bridge lies below the left wall's X. Without this check the final one could pass for
        // a player who had been inside all along.
        Assert.True(player.Body.Position.X < CabinPlan.LeftWallX);

        player.CloseCabinDoor();
        // Facing outward with W held for three seconds pushes the player against the shut door, so
        // a gap in it would carry the body back past the wall.
        player.LookAt(new Vector3(-9, CabinPlan.EyeHeight, CabinPlan.DoorZ));
        game.World.Input.KeyDown(Key.W);
        game.Run(3);

        Assert.True(player.Body.Position.X > CabinPlan.LeftWallX);
        var place = Flight.planeDoor.Owner.LocalPosition;
        Assert.Equal(0, Vector2.Distance(CabinDoorModel.Places.Closed, new(place.X, place.Z)), 0.001f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_the_first_report_puts_the_attendant_on_the_bridge(int wasMovedBefore, bool isOutside)
    {
        using var game = Resume(GameState.Landing, saved: saved => saved.SetInt(PlaneDoor.RepositionedKey, wasMovedBefore));

        game.Player.Fly();

        Assert.Equal(isOutside, game.Player.Body.Position.X < CabinPlan.LeftWallX);
    }

    [Fact]
    public void The_toilet_door_and_the_cabinet_door_stay_as_they_were_left()
    {
        using var game = TestGame.Start(saved => saved.SetInt("ToiletIsExpanded", 1));
        game.Player.Use(game.Find<WcDoor>());
        game.Player.Use(game.Find<Furniture>());

        // Restarting between the two pairs of uses makes the first poses come from the save, and
        // the second pair shows that the restored doors still respond: Z goes from -3 to -1, the
        // angle from 110 to 0.
        game.Restart();
        game.Run(2.1f);
        Assert.Equal((-3, 110), Poses());

        game.Player.Use(game.Find<WcDoor>());
        game.Player.Use(game.Find<Furniture>());
        game.Run(2.1f);
        Assert.Equal((-1, 0), Poses());

        (float, float) Poses() =>
            (MathF.Round(game.Find<WcDoor>().Owner.LocalPosition.Z), MathF.Round(Euler.Signed(game.Find<Furniture>().Owner.LocalAngles.Y)));
    }

    [Fact]
    public void An_automatic_door_stays_open_until_the_last_character_has_left()
    {
        using var game = TestGame.Start();
        var (there, away) = (new Vector3(50, 0, 0), new Vector3(60, 0, 0));
        var frame = Scenes.Root.Child("Automatic door", there);
        frame.Add(new BoxCollider(Vector3.One) { Kind = ColliderKind.Trigger });
        var door = frame.Add(new Door { animator = frame.Add(new Animator(new ClipMachine())) });
        var (crate, first, second) = (Body(""), Body("Player"), Body("Customer"));

        // The array is filled from left to right, so the moves happen in this order. The crate
        // leaves the door shut, the first character opens it, and it closes only when the second
        // has left too.
        Assert.Equal([false, true, true, true, false], new[] { Move(crate, there), Move(first, there), Move(second, there), Move(first, away), Move(second, away) });

        SceneObject Body(string tag)
        {
            var body = Scenes.Root.Child("Body", away);
            body.Tag = tag;
            return body.Add(new BoxCollider(Vector3.One)).Owner;
        }

        bool Move(SceneObject body, Vector3 place)
        {
            body.Position = place;
            // Setting the position moves the body at once, but the door needs simulated time to
            // notice who entered or left its trigger.
            game.Run(0.1f);
            return door.doorIsOpen;
        }
    }
}
