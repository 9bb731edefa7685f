using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public sealed class MouseTests
{
    // A virtual screen is often just the window's size, so the window's edges are where the system stops the cursor.
    static readonly Vector2 Window = new(1280, 720);

    /// <summary>
    /// Drags with the right button, as a player's hand or tool sends them: the press place, then the moves of each frame,
    /// with frames apart by "|". A mouse reports each move as a distance, from wherever the cursor was put; a tool, a
    /// tablet or a touch screen as a place. The button goes up with the last frame's moves.
    /// </summary>
    [Theory]
    [InlineData("tool", "300,400 400,400 600,400 850,400")]
    [InlineData("tool", "300,400 | 400,400 | 600,400 | 850,400")]
    [InlineData("tool", "700,400 | 1000,400 | 1279,400")]
    [InlineData("tool", "700,400 | 1000,400 | 1279,400 | 1279,400")]
    [InlineData("tool", "1100,400 | 1279,400 | 1000,400")]
    [InlineData("tool", "0,400 | 0,400 | 300,400")]
    [InlineData("tool", "0,400 | 0,400 | 400,400 | 1279,400")]
    [InlineData("tool", "640,400 | 640,200 | 640,0 | 640,100")]
    [InlineData("tool", "1200,650 | 1279,719 | 1279,719 | 1000,600")]
    [InlineData("mouse", "1000,400 | 200,0 | 200,0 | 200,0 | -100,0")]
    [InlineData("mouse", "640,600 | 0,100 | 0,100 | 0,-300")]
    [InlineData("mouse", "0,400 | 100,0 | 100,0")]
    public void A_look_drag_turns_by_what_the_hand_did_at_the_window_s_edge_too(string device, string drag)
    {
        using var game = TestGame.Start();
        var screen = new Screen();
        var mouse = new Mouse(screen, screen.Changes);
        var frames = drag.Split('|', StringSplitOptions.TrimEntries).Select(frame => frame.Split(' ').Select(Point).ToArray()).ToArray();
        var before = game.Player.Body.Angles;

        screen.Put(frames[0][0]);
        screen.Button(isDown: true);
        var moved = Vector2.Zero;
        foreach (var (frame, index) in frames.Select((frame, index) => (frame, index)))
        {
            foreach (var move in index == 0 ? frame[1..] : frame)
            {
                if (device == "mouse")
                    moved += screen.MoveBy(move);
                else
                    screen.MoveTo(move);
            }

            if (index == frames.Length - 1)
                screen.Button(isDown: false);
            mouse.Read(game.World.Input);
            game.Step();
        }

        for (var frame = 0; frame < 3; frame++)
        {
            mouse.Read(game.World.Input);
            game.Step();
        }

        var handMoved = device == "mouse" ? moved : frames[^1][^1] - frames[0][0];
        var turn = handMoved * Display.Size / Window * 180 / GameDisplay.DesignSize.X;
        var angles = game.Player.Body.Angles;
        Assert.Equal(turn.X, Euler.Signed(angles.Y - before.Y), 0.5);
        Assert.Equal(turn.Y, Euler.Signed(angles.X - before.X), 0.5);
    }

    [Fact]
    public void A_drag_begun_in_the_frame_that_ends_a_carried_one_turns_from_where_it_was_pressed()
    {
        using var game = TestGame.Start();
        var screen = new Screen();
        var mouse = new Mouse(screen, screen.Changes);
        void Frame()
        {
            mouse.Read(game.World.Input);
            game.Step();
        }

        screen.Put(new Vector2(1000, 400));
        screen.Button(isDown: true);
        Frame();
        screen.MoveBy(new Vector2(300, 0));
        Frame();
        screen.MoveBy(new Vector2(100, 0));
        Frame();
        var before = game.Player.Body.Angles.Y;

        // In one slow frame the hand lets go, moves on and drags again.
        screen.Button(isDown: false);
        screen.MoveBy(new Vector2(-200, 0));
        screen.Button(isDown: true);
        screen.MoveBy(new Vector2(150, 0));
        Frame();
        screen.MoveBy(new Vector2(50, 0));
        Frame();
        screen.Button(isDown: false);
        Frame();

        var turn = 200 * Display.Size.X / Window.X * 180 / GameDisplay.DesignSize.X;
        Assert.Equal(turn, Euler.Signed(game.Player.Body.Angles.Y - before), 0.5);
    }

    static Vector2 Point(string text) => text.Split(',') is [var x, var y] ? new Vector2(float.Parse(x), float.Parse(y)) : throw new FormatException(text);

    sealed class Screen : ICursor
    {
        public readonly Queue<ButtonChange> Changes = [];

        public Vector2 Position { get; private set; }
        public Vector2 WindowSize => Window;
        public Area Monitor => new(Vector2.Zero, Window);
        public bool IsWindowFocused => true;
        public float Wheel => 0;

        public void Put(Vector2 position) => Position = position;

        public void ReadButtons(Queue<ButtonChange> changes) { }

        public void Button(bool isDown) => Changes.Enqueue(new ButtonChange(PointerButton.Right, isDown, Position));

        /// <returns>How far the cursor went: what a mouse pushes past the screen's edge is lost, until the cursor is put back.</returns>
        public Vector2 MoveBy(Vector2 distance)
        {
            var from = Position;
            Position = Vector2.Clamp(Position + distance, Vector2.Zero, Window - Vector2.One);
            return Position - from;
        }

        public void MoveTo(Vector2 place) => Position = Vector2.Clamp(place, Vector2.Zero, Window - Vector2.One);
    }
}
