/*
 * Checks that a layout brought up to date after a change equals one worked out from nothing. Build
 * makes a screen of nested columns, a band and a loose group; a named change is applied to it
 * either in a running world or while the scene is built, and PlacesOf collects the areas of the
 * visible elements for comparison. Another test makes the change while part of the screen is
 * hidden. Scenes.Root follows the world launched last, so the order in which worlds are made and
 * read matters.
 */
namespace Jumpseat.Tests;

/// <summary>Whatever changes on a screen is laid out in the frame in which it changes, as if the screen had been built so.</summary>
public sealed class ScreenLayoutTests
{
    /// <summary>The changes, each made to the screen of <see cref="Build"/> by its name.</summary>
    static readonly Dictionary<string, Action<SceneObject>> Changes = new()
    {
        ["a size"] = screen => Element(screen, "Second").Rect!.Extent = new Vector2(300, 120),
        ["anchors"] = screen => Element(screen, "Band").Rect!.AnchorMin = new Vector2(0.25f, 0),
        ["a hidden element"] = screen => Element(screen, "First").Hide(),
        ["a shown element"] = screen => Element(screen, "Late").Show(),
        ["an element added"] = screen => Element(screen, "Column").Group("Added", Place.Center(180, 70)),
        ["an element moved out"] = screen => Element(screen, "Second").SetParent(screen, keepWorldPose: false),
        ["an element moved in"] = screen => Element(screen, "Loose").SetParent(Element(screen, "Inner"), keepWorldPose: false),
        ["the order"] = screen => Element(screen, "Third").SetOrder(0),
        ["a size deep inside"] = screen => Element(screen, "Deep").Rect!.Extent = new Vector2(200, 260),
        ["a layout added"] = screen => Element(screen, "Loose").Add(new StackLayout { IsRow = true, Spacing = 5 }),
        ["the window's size"] = _ => Display.Resize(1000, 900),
    };

    /// <summary>
    /// The names come from the table, so an entry added there is tested without further work.
    /// </summary>
    public static TheoryData<string> ChangeNames() => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_change_is_laid_out_in_its_own_frame(string change)
    {
        using var changed = new BareWorld(root => Build(root));
        changed.Run(0.2f);
        var before = PlacesOf(Scenes.Root);
        Changes[change](Element(Scenes.Root, "Screen"));
        changed.Run();
        // Must be collected before the second world is launched, after which Scenes.Root leads to
        // that one.
        var after = PlacesOf(Scenes.Root);

        // Build returns the screen, so the change is made before anything has been laid out.
        using var built = new BareWorld(root => Changes[change](Build(root)));
        // Guards against a change that moves nothing, for which the next comparison would prove
        // nothing.
        Assert.NotEqual(before, after);
        Assert.Equal(PlacesOf(Scenes.Root), after);
    }

    /// <summary>
    /// Hides either the whole screen or just the fitting column that directly holds the changed
    /// element.
    /// </summary>
    [Theory]
    [InlineData("Screen")]
    [InlineData("Inner")]
    public void An_element_shown_again_takes_up_what_changed_under_it_while_it_was_hidden(string hidden)
    {
        using var changed = new BareWorld(root => Build(root));
        var screen = Element(Scenes.Root, "Screen");
        Element(screen, hidden).Hide();
        changed.Run();
        Changes["a size deep inside"](screen);
        // This frame passes while the element is still hidden, so the new size can no longer
        // arrive as a fresh change. Showing the element has to bring it up to date.
        changed.Run();
        Element(screen, hidden).Show();
        changed.Run();

        using var built = new BareWorld(root => Changes["a size deep inside"](Build(root)));
        // Both worlds are alive. The changed one is read through its own World, because the static
        // root now belongs to the built one.
        Assert.Equal(PlacesOf(Scenes.Root), PlacesOf(changed.World.Scenes.Root));
    }

    /// <summary>A column that fits what it holds, with a fitting column inside it, a band across the window, and loose ends.</summary>
    static SceneObject Build(SceneObject root)
    {
        var screen = root.Screen("Screen", 0);
        // Its height is given as 0 and comes from what it holds, so changes further down have to
        // travel up to it.
        var column = screen.Column("Column", Place.TopLeft(400, 0, 40, 40), spacing: 10, fits: true);
        column.Group("First", Place.Center(380, 60));
        column.Group("Second", Place.Center(380, 80));
        // Fits its content too. When Deep grows from 50 to 260, this column grows by 210, the
        // outer one grows with it, and Third below moves by the same 210.
        var inner = column.Column("Inner", Place.Center(380, 0), spacing: 4, fits: true);
        inner.Group("Deep", Place.Center(300, 50));
        // Deepest fills its parent with a margin of 5, so its place changes only through that
        // parent.
        inner.Group("Deeper", Place.Center(300, 30)).Group("Deepest", Place.Fill(5));
        column.Group("Third", Place.Center(380, 40));
        // Starts hidden, for the change that shows it.
        column.Group("Late", Place.Center(380, 90)).Hidden();
        screen.Group("Band", Place.Band(100, y: 500, margin: 30)).Group("In band", Place.Inset(10, 10, 10, 10));
        // Has no layout of its own, so Left and Right keep to their sides until a change adds a
        // row layout.
        var loose = screen.Group("Loose", Place.BottomRight(500, 200, 20, 20));
        loose.Group("Left", Place.Left(100, 100));
        loose.Group("Right", Place.Right(100, 100));
        return screen;
    }

    /// <summary>
    /// Searches hidden elements as well, which is how Late is found before it is shown. Names must
    /// be unique on the screen, as PlacesOf also uses them as dictionary keys.
    /// </summary>
    static SceneObject Element(SceneObject root, string name) => root.Tree().First(node => node.Name == name);

    /// <summary>Where each element that shows covers the screen.</summary>
    static Dictionary<string, Area> PlacesOf(SceneObject root) =>
        root.Tree().Where(node => node.Rect != null && node.IsActive).ToDictionary(node => node.Name, node => node.Rect!.OnScreen);
}
