/*
 * Compares what the screens list for drawing after a change in a running world with what they list
 * when the change was part of the scene from the start. The table of changes gives both the names
 * of the cases and the actions; Build makes the scene, Element finds an object in it by name, and
 * Drawn turns the list into text. Two further tests follow the button's tint through hover and
 * press, and the frame that a screen shown again must wait before it takes a click.
 */
namespace Jumpseat.Tests;

/// <summary>What the screens list for drawing and for the pointer follows every change in the frame in which it comes.</summary>
public sealed class ScreenDrawingTests
{
    /// <summary>The changes, each made to the scene of <see cref="Build"/> by its name.</summary>
    static readonly Dictionary<string, Action<SceneObject>> Changes = new()
    {
        ["a group faded"] = root => Element(root, "Group").Get<CanvasGroup>().Alpha = 0.4f,
        ["a group faded out"] = root => Element(root, "Group").Get<CanvasGroup>().Alpha = 0,
        ["a group that lets the pointer through"] = root => Element(root, "Group").Get<CanvasGroup>().BlocksPointer = false,
        ["a group switched off"] = root => Element(root, "Group").Get<CanvasGroup>().Enabled = false,
        ["a button disabled"] = root => Element(root, "Go").Get<Button>().Interactable = false,
        ["an image hidden"] = root => Element(root, "Plain").Hide(),
        ["an image switched off"] = root => Element(root, "Plain").Get<Image>().Enabled = false,
        ["an image that lets the pointer through"] = root => Element(root, "Plain").Get<Image>().Pointer = PointerMode.Ignore,
        ["an image added"] = root => Element(root, "Group").Panel("Added", Place.Center(50, 50), Theme.Amber, blocks: true),
        ["an image put on an element"] = root => Element(root, "Holder").Add(new Image { Color = Theme.Navy }),
        ["an image moved into the group"] = root => Element(root, "Plain").SetParent(Element(root, "Group")),
        ["an image moved to the other screen"] = root => Element(root, "Plain").SetParent(Element(root, "Above")),
        ["the order"] = root => Element(root, "Plain").SetOrder(0),
        ["a scroll view moved"] = root => Element(root, "Holder").Rect!.Offset = new Vector2(300, -200),
        ["a screen raised"] = root => Element(root, "Screen").Get<Canvas>().SortingOrder = 5,
        ["a screen hidden"] = root => Element(root, "Above").Hide(),
    };

    /// <summary>
    /// Only names are handed to the theory, which looks the action up again. A new entry in the
    /// table thus becomes a case by itself.
    /// </summary>
    public static TheoryData<string> ChangeNames() => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_change_is_drawn_in_its_own_frame(string change)
    {
        using var changed = new BareWorld(Build);
        // Ten frames let the scene settle, so that the change is the only thing left to cause a
        // difference.
        changed.Run(0.2f);
        var before = Drawn(changed.World);
        // Scenes.Root still belongs to the changed world here, because the second one is launched
        // further down.
        Changes[change](Scenes.Root);
        // Exactly one frame: an update that came a frame late would fail the comparison.
        changed.Run();
        var after = Drawn(changed.World);

        // Here the change is made before the first frame, so nothing listed earlier can be left
        // over. This list is the measure for the other.
        using var built = new BareWorld(root =>
        {
            Build(root);
            Changes[change](root);
        });
        // Without this, a change that had no effect on the list would pass unnoticed.
        Assert.NotEqual(before, after);
        // The lists are compared entry by entry, so drawing order counts along with tint, clip and
        // pointer flags.
        Assert.Equal(Drawn(built.World), after);
    }

    [Fact]
    public void A_button_shows_hover_and_press_in_the_frame_they_come()
    {
        using var bare = new BareWorld(Build);
        bare.Run(0.2f);
        var button = Element(Scenes.Root, "Go");
        // Searches the list afresh at each call, and Single throws unless exactly one graphic sits
        // on the button's own object.
        Color TintOfFace() => bare.World.Ui.Graphics.Single(drawn => drawn.Graphic.Owner == button).Tint;
        var usual = TintOfFace();

        // The centre is taken from the finished layout, so the pointer hits the button wherever it
        // was placed.
        bare.World.Input.MovePointer(button.Rect!.OnScreen.Center);
        bare.Run();
        var hovered = TintOfFace();
        bare.World.Input.Press(PointerButton.Left);
        bare.Run();
        var held = TintOfFace();
        bare.World.Input.Release(PointerButton.Left);
        // The pointer also has to leave, or the button would go back to its hover tint and not to
        // the usual one.
        bare.World.Input.MovePointer(new Vector2(5, 5));
        bare.Run();

        // Red stands for brightness here: hovering must raise it and pressing must lower it below
        // the usual value.
        Assert.True(hovered.R > usual.R && held.R < usual.R, $"{usual}, {hovered}, {held}");
        Assert.Equal(usual, TintOfFace());
    }

    /// <summary>
    /// The first case hides the screen's own object and the second its parent, where the screen
    /// goes out of view without being hidden itself.
    /// </summary>
    [Theory]
    [InlineData("Screen")]
    [InlineData("Screens")]
    public void A_screen_shown_again_takes_a_press_only_once_it_has_been_seen_for_a_frame(string hidden)
    {
        var clicks = 0;
        using var bare = new BareWorld(Build);
        var (screen, button) = (Element(Scenes.Root, hidden), Element(Scenes.Root, "Go"));
        button.Get<Button>().Clicked.Add(() => clicks++);
        bare.Run(0.2f);
        screen.Hide();
        bare.Run(0.2f);

        screen.Show();
        // The first click falls after this one frame and must be lost. The frame that Click runs
        // is the second, so the next click counts.
        bare.Run();
        Click(button.Rect!.OnScreen.Center);
        Assert.Equal(0, clicks);

        Click(button.Rect!.OnScreen.Center);
        Assert.Equal(1, clicks);

        // Move, press and release all fall between two frames, and the frame run afterwards
        // delivers them.
        void Click(Vector2 point)
        {
            bare.World.Input.MovePointer(point);
            bare.World.Input.Press(PointerButton.Left);
            bare.World.Input.Release(PointerButton.Left);
            bare.Run();
        }
    }

    /// <summary>A screen with a button, a faded group, a plain image and a scroll list, and another screen above it.</summary>
    static void Build(SceneObject root)
    {
        // The extra parent gives the tests an ancestor to hide. The canvas below it has order 0.
        var screen = root.Child("Screens").Screen("Screen", 0);
        screen.TextButton("Go", Place.BottomLeft(200, 100, 20, 20), Theme.Sky);
        var group = screen.Group("Group", Place.TopLeft(600, 300, 20, 20));
        group.Add(new CanvasGroup { Alpha = 0.8f });
        group.Panel("In group", Place.Fill(10), Theme.Navy, blocks: true);
        screen.Panel("Plain", Place.Center(300, 200), Theme.WarmWhite, blocks: true);
        var list = screen.Group("Holder", Place.Right(400, 500, 20)).ScrollList("List", Place.Fill());
        for (var row = 0; row < 8; row++)
            list.Content.Owner.Panel($"Row {row}", Place.Center(360, 120), Theme.PaleSky, blocks: true);

        // Order 1 places this screen over the first, until the change that raises the first to 5
        // turns them round.
        root.Screen("Above", 1).Panel("Banner", Place.Top(800, 120), Theme.Amber);
    }

    /// <summary>
    /// Takes the first match in the tree, so a name used twice would hide the later object. It
    /// throws when there is none.
    /// </summary>
    static SceneObject Element(SceneObject root, string name) => root.Tree().First(node => node.Name == name);

    /// <summary>What the screens list, in order: each graphic's object, how it is tinted and clipped, and what it takes.</summary>
    static List<string> Drawn(World world) =>
        [.. world.Ui.Graphics.Select(drawn => $"{drawn.Graphic.Owner} {drawn.Graphic.GetType().Name} on {drawn.Canvas.Owner}: {drawn.Tint} {drawn.Clip} {drawn.TakesPointer} {drawn.IsInteractable}")];
}
