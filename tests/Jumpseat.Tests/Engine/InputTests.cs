/*
 * Drives the pointer and the keyboard through InputRouter and checks who hears them. The
 * constructor builds a wall in the world, a pad over the whole window, a button that also answers
 * to the G key, and a hidden scrim that blocks what is under it. Witnesses and the button's click
 * write into one shared list, which the tests compare. Input is given between frames, and a frame
 * is run before the list is read. xUnit makes a new instance for each case, so list and scene
 * start fresh.
 */
namespace Jumpseat.Tests;

public sealed class InputTests : IDisposable
{
    readonly List<string> heard = [];
    readonly BareWorld bare;
    SceneObject pad = null!;
    SceneObject scrim = null!;
    Button button = null!;

    /// <summary>A wall fills the view, behind a pad that covers the window and a button in its corner.</summary>
    public InputTests()
    {
        // The scene is built while BareWorld launches, so the fields marked null! are set by the
        // time its constructor returns.
        bare = new BareWorld(root =>
        {
            root.Child("Eye").Add(new Camera());
            var wall = root.Child("Wall", new Vector3(0, 0, 3));
            wall.Add(new BoxCollider(new Vector3(20, 20, 1)));
            wall.Add(new Witness("wall", heard));
            // Sits on the same wall but is disabled. It would add "off pressed" to the expected
            // text if disabled components were told of presses.
            wall.Add(new Witness("off", heard) { Enabled = false });

            var screen = root.Screen("Screen", 0);
            pad = screen.Group("Pad", Place.Fill());
            // Sharing lets the wall hear the same press that the pad takes.
            pad.Add(new Image { Pointer = PointerMode.Share });
            pad.Add(new Witness("pad", heard));
            button = screen.TextButton("Go", Place.BottomLeft(200, 100), Theme.Sky, Key.G);
            button.Clicked.Add(() => heard.Add("click"));
            scrim = screen.Panel("Scrim", Place.Fill(), Theme.Scrim, blocks: true).Owner.Hidden();
        });

        // A screen takes presses once it has been in view for a frame.
        bare.Run();
        // Drops the create and start entries that the witnesses wrote during the launch.
        heard.Clear();
    }

    InputRouter Input => bare.World.Input;

    public void Dispose() => bare.Dispose();

    /// <summary>
    /// At (900, 900) wall and pad both hear the press. At (50, 50) the button in the corner takes
    /// it alone. In the last case the press begins on the button and ends away from it, so there is
    /// no click, and the pad does not get the release either.
    /// </summary>
    [Theory]
    [InlineData(900, 900, "wall pressed, pad down, pad up")]
    [InlineData(50, 50, "click")]
    [InlineData(50, 900, "")]
    public void A_press_reaches_the_world_before_the_pad_and_never_through_a_button(float pressedAt, float releasedAt, string expected)
    {
        Input.MovePointer(new Vector2(pressedAt));
        Input.Press(PointerButton.Left);
        Input.MovePointer(new Vector2(releasedAt));
        Input.Release(PointerButton.Left);
        bare.Run();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_pad_that_is_hidden_in_mid_drag_is_released_once()
    {
        Input.MovePointer(new Vector2(900));
        Input.Press(PointerButton.Left);
        bare.Run();
        // The pad must be told "up" by the hiding itself, as the button of the mouse is still
        // down. The real release later must not add a second "up".
        pad.Hide();
        bare.Run();
        Assert.Equal("pad up", heard[^1]);

        Input.Release(PointerButton.Left);
        bare.Run();
        Assert.Single(heard, "pad up");
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void A_key_works_its_button_only_while_a_click_would(bool isCovered, bool isEnabled, int clicks)
    {
        scrim.SetShown(isCovered);
        button.Interactable = isEnabled;
        // Two frames, because a scrim that has only just been shown does not take input yet.
        bare.Run(0.04f);

        Input.KeyDown(Key.G);
        Input.KeyUp(Key.G);
        bare.Run();

        // Nothing but the click writes to the list on a key, so its length is the number of
        // clicks.
        Assert.Equal(clicks, heard.Count);
    }

    /// <summary>
    /// Each case expects one click. The press comes either a frame before the scrim opens or right
    /// after its first frame, and by pointer or by key; in both orders the release arrives with the
    /// scrim already showing and must still finish the click.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_screen_that_opens_takes_neither_the_press_of_that_frame_nor_one_in_progress(bool isPressedFirst, bool usesKey)
    {
        Input.MovePointer(new Vector2(50));
        if (isPressedFirst)
            PressDown();

        scrim.Show();
        bare.Run();
        if (!isPressedFirst)
            PressDown();
        if (usesKey)
            Input.KeyUp(Key.G);
        else
            Input.Release(PointerButton.Left);
        bare.Run();

        Assert.Equal("click", string.Join(", ", heard));

        void PressDown()
        {
            if (usesKey)
                Input.KeyDown(Key.G);
            else
                Input.Press(PointerButton.Left);
            bare.Run();
        }
    }

    [Fact]
    public void A_screen_takes_presses_and_keys_once_it_has_been_seen_for_a_frame()
    {
        scrim.Show();
        // One frame more than the test above gives the scrim before the press, and that is what
        // turns the click into silence.
        bare.Run(0.04f);

        Input.MovePointer(new Vector2(50));
        Input.Press(PointerButton.Left);
        Input.Release(PointerButton.Left);
        Input.KeyDown(Key.G);
        Input.KeyUp(Key.G);
        bare.Run();

        Assert.Empty(heard);
    }
}
