namespace Jumpseat.Tests;

public sealed class PadTests
{
    [Fact]
    public void A_drag_turns_the_view_in_proportion_and_stops_at_the_pitch_limit()
    {
        using var game = TestGame.Start();

        Drag(game, new Vector2(200, 0));
        Assert.Equal(26, game.Player.Body.Angles.Y, 0.1);

        Drag(game, new Vector2(1600, -2000));
        Assert.Equal(26 + 208, game.Player.Body.Angles.Y, 0.5);
        Assert.Equal(PlayerTuning.LowestPitch, game.Player.Body.Angles.X, 0.1);
        Assert.Equal(CabinPlan.EyeHeight, View.Position.Y, 0.05);
    }

    [Fact]
    public void Looking_at_the_floor_does_not_slow_the_walk()
    {
        using var game = TestGame.Start();
        Drag(game, new Vector2(0, -500));

        game.World.Input.KeyDown(Key.W);
        game.Run(1.1f);

        Assert.Equal(PlayerTuning.WalkSpeed, game.Player.Body.Position.Z - CabinPlan.PlayerStart.Z, 0.2);
    }

    [Fact]
    public void Pads_that_are_let_go_while_frozen_stay_let_go()
    {
        using var game = TestGame.Start();
        game.World.Input.KeyDown(Key.W);
        game.World.Input.MovePointer(Display.Size / 2);
        game.World.Input.Press(PointerButton.Left);
        game.Run(0.3f);
        Assert.True(SimulationSceneComponents.Instance.rotationActive);

        SimulationPlayer.Instance.StopControl();
        game.Player.LetGo();
        game.Run(0.1f);
        SimulationPlayer.Instance.OpenControl();
        var stoppedAt = game.Player.Body.Position.Flat();
        game.Run(1);

        Assert.Equal(stoppedAt, game.Player.Body.Position.Flat());
        Assert.False(SimulationSceneComponents.Instance.rotationActive);
    }

    static void Drag(TestGame game, Vector2 by)
    {
        game.World.Input.MovePointer(Display.Size / 2);
        game.World.Input.Press(PointerButton.Left);
        game.World.Input.MovePointer(Display.Size / 2 + by);
        game.World.Input.Release(PointerButton.Left);
        game.Step();
    }
}
