/*
 * Checks how pointer drags turn the view, and how that turning shares control with the guided
 * flight, the pitch limits, walking and frozen controls. Most tests go through Drag, which spreads
 * one right-button drag over frames of the current length, and then compare the body's angles with
 * 180 degrees per design width of pointer travel. The guided-flight tests begin at
 * AtTheLookLesson, which plays a new career up to the looking lesson; the step after it may turn
 * the view by itself, so the order of drag, wait and measurement decides what each of them proves.
 */
namespace Jumpseat.Tests;

public sealed class PadTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_drag_turns_the_view_by_its_length_alone_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.Start();
        game.FrameSeconds = 1f / framesPerSecond;
        var body = game.Player.Body;

        // Across the whole window, a half circle; sideways and up alike, however slowly or fast the hand moves.
        Drag(game, new Vector2(Display.Size.X, 0), seconds: 0.7f);
        Assert.Equal(180, body.Angles.Y, 180 * 0.01);

        Drag(game, new Vector2(-400, 0), seconds: 0.1f);
        Drag(game, new Vector2(0, 400), seconds: 0.3f);
        // Degrees for 400 units of travel: a quarter of the design width would give 45. Dragging
        // left lowers Y and dragging up lowers X, hence the two minus signs below.
        var turn = 400 * 180 / GameDisplay.DesignSize.X;
        Assert.Equal(180 - turn, body.Angles.Y, turn * 0.01);
        Assert.Equal(-turn, Euler.Signed(body.Angles.X), turn * 0.01);
    }

    /// <summary>A busy machine draws long frames of uneven length, and one of them may bring a whole drag, press to release.</summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0.3f)]
    [InlineData(3, 1f)]
    public void A_drag_turns_as_far_however_its_moves_fall_into_uneven_frames(int seed, float frameAfterMove)
    {
        using var game = TestGame.Start();
        var dice = new Dice(seed);
        var (body, input) = (game.Player.Body, game.World.Input);
        var (from, by) = (Display.Size / 2 + new Vector2(-500, 200), new Vector2(900, -300));

        input.MovePointer(from);
        input.Press(PointerButton.Right);
        const int Moves = 12;
        for (var move = 1; move <= Moves; move++)
        {
            // A hand's way wanders, but only where it ends counts.
            var wander = move < Moves ? new Vector2(dice.Between(-150, 150), dice.Between(-150, 150)) : Vector2.Zero;
            // On the last move the factor is 12 / 12 and the wander is zero, so the pointer ends
            // exactly at from + by.
            input.MovePointer(from + by * move / Moves + wander);
            // Works as the chance of a frame after each move. With 0 no frame comes between, so
            // press, moves and release all land in one; with 0.3 about three moves in ten get a
            // frame.
            if (dice.Between(0, 1) < frameAfterMove)
                Step(game, dice);
        }

        input.Release(PointerButton.Right);
        for (var frame = 0; frame < 3; frame++)
            Step(game, dice);

        var turn = by * 180 / GameDisplay.DesignSize.X;
        Assert.Equal(turn.X, body.Angles.Y, 0.05);
        // The drag goes 300 down the screen, which raises the pitch angle, so the sign is turned
        // round.
        Assert.Equal(-turn.Y, Euler.Signed(body.Angles.X), 0.05);
    }

    [Fact]
    public void A_look_drag_within_one_frame_counts_as_looking_around_in_the_guided_flight()
    {
        using var game = AtTheLookLesson(out var lesson);

        var input = game.World.Input;
        // No step runs between press, move and release, so the next frame receives the whole drag
        // at once.
        input.MovePointer(Display.Size / 2);
        input.Press(PointerButton.Right);
        input.MovePointer(Display.Size / 2 + new Vector2(300, 0));
        input.Release(PointerButton.Right);
        game.Run(1.5f);

        Assert.Equal(lesson + 1, OnboardingManager.Instance.currentTutorialIndex);
    }

    [Fact]
    public void A_press_on_the_look_pad_while_the_guided_flight_turns_the_view_stops_the_turn_where_it_is()
    {
        using var game = AtTheLookLesson(out var lesson);
        var body = game.Player.Body;
        Drag(game, new Vector2(100, 0), seconds: 0.1f);

        var leftAt = body.Angles.Y;
        // The drag is over by now, so a change of more than 2 degrees can only come from the
        // guided turn, which is then under way when the second drag begins.
        game.Player.WaitUntil(() => MathF.Abs(Euler.Signed(body.Angles.Y - leftAt)) > 2, timeout: 5);
        game.Run(0.1f);
        var turnedTo = body.Angles.Y;
        Drag(game, new Vector2(300, 0), seconds: 0.2f);
        game.Run(1.5f);

        var turn = 300 * 180 / GameDisplay.DesignSize.X;
        // Had the guided turn gone on during or after the drag, its degrees would add to the 300
        // units' worth. Taking the signed difference keeps the check valid when the angle passes a
        // full circle.
        Assert.Equal(0, Euler.Signed(body.Angles.Y - (turnedTo + turn)), 1.0);
    }

    [Fact]
    public void A_drag_that_is_still_held_when_the_guided_flight_would_turn_the_view_keeps_it()
    {
        using var game = AtTheLookLesson(out var lesson);
        var body = game.Player.Body;
        var startedAt = body.Angles.Y;

        // Slowly, past the lesson's end and the moment the next step would turn the view.
        Drag(game, new Vector2(400, 0), seconds: 4);
        game.Run(1.5f);

        // Without this the angle check would prove little, as the view would also stay put if the
        // lesson had never ended.
        Assert.True(OnboardingManager.Instance.currentTutorialIndex > lesson);
        var turn = 400 * 180 / GameDisplay.DesignSize.X;
        Assert.Equal(0, Euler.Signed(body.Angles.Y - (startedAt + turn)), 1.0);
    }

    [Fact]
    public void A_look_taken_after_a_step_came_up_keeps_the_view_from_the_steps_own_turn()
    {
        using var game = AtTheLookLesson(out var lesson);
        var body = game.Player.Body;
        Drag(game, new Vector2(100, 0), seconds: 0.1f);
        // The first drag completes the lesson. Waiting for the index to move on puts the second
        // drag after the new step has begun, the case under test.
        game.Player.WaitUntil(() => OnboardingManager.Instance.currentTutorialIndex > lesson, 3);

        Drag(game, new Vector2(200, 0), seconds: 0.1f);
        var lookedTo = body.Angles.Y;
        game.Run(3);

        Assert.Equal(0, Euler.Signed(body.Angles.Y - lookedTo), 0.5);
    }

    [Fact]
    public void The_guided_flight_does_not_turn_the_view_to_what_is_in_sight_already()
    {
        using var game = AtTheLookLesson(out var lesson);
        // The box a little to one side of the middle of the view.
        var box = OnboardingManager.Instance.tutorials[lesson + 1].arrowPoint2D!.Position;
        // The cross product with the up axis gives a level direction at right angles to the line
        // of sight. An offset of 0.2 times the distance then puts the box about 11 degrees off the
        // middle, at any distance.
        var aside = Vector3.Normalize(Vector3.Cross((box - View.Position).Flat(), Vector3.UnitY));
        game.Player.LookAt(box + aside * 0.2f * Vector3.Distance(box, View.Position));
        game.Player.WaitUntil(() => OnboardingManager.Instance.currentTutorialIndex > lesson, 3);

        // Read only once the next step is current, so that all movement in the following three
        // seconds counts against it.
        var (body, lookedTo) = (game.Player.Body, game.Player.Body.Angles);
        game.Run(3);

        Assert.Equal(0, Euler.Signed(body.Angles.Y - lookedTo.Y), 0.5);
        Assert.Equal(0, Euler.Signed(body.Angles.X - lookedTo.X), 0.5);
    }

    [Fact]
    public void The_view_stops_at_the_pitch_limits_and_the_eye_stays_at_its_height()
    {
        using var game = TestGame.Start();

        Drag(game, new Vector2(0, -2000), seconds: 0.2f);
        // Pitch grows downwards, so the lowest view has the largest angle and the way back up
        // subtracts from it.
        Assert.Equal(PlayerTuning.LowestPitch, game.Player.Body.Angles.X, 0.1);
        Assert.Equal(CabinPlan.EyeHeight, View.Position.Y, 0.05);

        // What was asked beyond the limit is not kept: the way back up starts at once.
        Drag(game, new Vector2(0, 100), seconds: 0.2f);
        Assert.Equal(PlayerTuning.LowestPitch - 100 * 180 / GameDisplay.DesignSize.X, game.Player.Body.Angles.X, 0.1);

        Drag(game, new Vector2(0, 4000), seconds: 0.2f);
        Assert.Equal(PlayerTuning.HighestPitch, Euler.Signed(game.Player.Body.Angles.X), 0.1);
    }

    [Fact]
    public void Looking_at_the_floor_neither_slows_the_walk_nor_is_undone_by_it()
    {
        using var game = TestGame.Start();
        Drag(game, new Vector2(0, -1000), seconds: 0.2f);

        game.World.Input.KeyDown(Key.W);
        game.Run(1.1f);

        // Walking from the start leads along Z, and the distance must come to about one second's
        // walk, within 0.2. A walk that followed the pitch into the floor would fall short.
        Assert.Equal(PlayerTuning.WalkSpeed, game.Player.Body.Position.Z - CabinPlan.PlayerStart.Z, 0.2);
        Assert.Equal(PlayerTuning.LowestPitch, game.Player.Body.Angles.X, 0.1);

        // W is still down, so this turns the view sideways in mid-walk and checks that the pitch
        // survives both together.
        Drag(game, new Vector2(-300, 0), seconds: 0.2f);
        game.Run(0.5f);
        Assert.Equal(PlayerTuning.LowestPitch, game.Player.Body.Angles.X, 0.1);
    }

    [Fact]
    public void Pads_that_are_let_go_while_frozen_stay_let_go()
    {
        using var game = TestGame.Start();
        game.World.Input.KeyDown(Key.W);
        game.World.Input.MovePointer(Display.Size / 2);
        game.World.Input.Press(PointerButton.Left);
        game.Run(0.3f);
        // Proves that the press was taken up, which gives the False at the end its meaning.
        Assert.True(SimulationSceneComponents.Instance.rotationActive);

        SimulationPlayer.Instance.StopControl();
        // Let go between StopControl and OpenControl, with a few frames run in between, so the
        // release happens while control is frozen. A pad that missed it would walk or turn on
        // after OpenControl.
        game.Player.LetGo();
        game.Run(0.1f);
        SimulationPlayer.Instance.OpenControl();
        var stoppedAt = game.Player.Body.Position.Flat();
        game.Run(1);

        Assert.Equal(stoppedAt, game.Player.Body.Position.Flat());
        Assert.False(SimulationSceneComponents.Instance.rotationActive);
    }

    /// <summary>A new career, played up to the guided flight's lesson in looking round; the next step turns the view.</summary>
    static TestGame AtTheLookLesson(out int lesson)
    {
        var game = TestGame.StartNew();
        // Callers use this index to tell whether the lesson has ended, and lesson + 1 for the step
        // that follows. They also own the returned game and dispose of it.
        lesson = OnboardingManager.Instance.tutorials.FindIndex(step => step is RotationTutorial);
        game.Player.FollowGuidance(untilStep: lesson);
        return game;
    }

    static void Step(TestGame game, Dice dice)
    {
        // From 4 to 400 milliseconds, drawn anew for each frame.
        game.FrameSeconds = dice.Between(0.004f, 0.4f);
        game.Step();
    }

    /// <summary>Drags with the right button at a steady pace, from a little off the middle, a move in every frame.</summary>
    static void Drag(TestGame game, Vector2 by, float seconds)
    {
        // Starting half the drag before the middle makes it end half the drag beyond, so the path
        // is centred on the window.
        var from = Display.Size / 2 - by / 2;
        game.World.Input.MovePointer(from);
        game.World.Input.Press(PointerButton.Right);
        // Gives the press a frame of its own before the first move.
        game.Step();

        // Rounded up, so that even a very short drag gets a frame: 0.7 seconds at 144 frames per
        // second is 100.8, thus 101 moves. The last one has frame equal to frames and lands on the
        // full distance.
        var frames = (int)MathF.Ceiling(seconds / game.FrameSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.World.Input.MovePointer(from + by * frame / frames);
            game.Step();
        }

        game.World.Input.Release(PointerButton.Right);
        game.Step();
    }
}
