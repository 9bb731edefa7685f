/*
 * Builds the loading screen from back to front: sky, sun and clouds, then the name, the control
 * cards and the bar. The record exposes only the root, the bar's filling and the version label,
 * which starts blank. Loading code moves the bar by changing the filling's Fill, and the plane on
 * it follows through a motion.
 */
namespace Jumpseat.Content;

/// <summary>The game's name over a sky, the controls and the loading bar.</summary>
public sealed record TitleScreen(SceneObject Root, Image Filling, Label Version)
{
    const float BarWidth = 760;

    public static TitleScreen Build(SceneObject parent)
    {
        var root = parent.Screen("Title", Depth.Loading);
        root.Panel("Sky", Place.Fill(), Theme.Sky, blocks: true, radius: 0);
        BuildClouds(root);

        root.Icon("logo", Place.Center(250, 250, -365, 270));
        root.Text("Jumpseat", Place.Center(760, 170, 170, 300), Theme.WarmWhite, 150, TextAlign.Left, bold: true);
        root.Text("Run the cabin, from boarding to landing", Place.Center(760, 50, 178, 190), Theme.PaleSky, Theme.Heading, TextAlign.Left);
        BuildControls(root.Row("Controls", Place.Center(1400, 250, y: -60), Theme.Margin, alignment: 0.5f));

        var version = root.Text("", Place.BottomRight(300, 36, Theme.Wide, Theme.Margin), Theme.Slate, Theme.Small, TextAlign.Right);
        return new TitleScreen(root, BuildBar(root), version);
    }

    static void BuildClouds(SceneObject root)
    {
        root.Disc("Sun", Place.BottomRight(330, 330, 130, 150), Theme.Amber);
        // Fixed seeds give the same clouds on each build. The paler, higher bank comes first, so
        // that the white one stands in front of it.
        BuildCloudBank(root, Theme.Sky.Mixed(Theme.PaleSky, 0.7f), height: 170, new Dice(3));
        BuildCloudBank(root, Theme.WarmWhite, height: 90, new Dice(8));
    }

    static void BuildCloudBank(SceneObject root, Color color, float height, Dice dice)
    {
        const int puffs = 11;
        // The loop includes its upper bound, so twelve discs stand at 0, 1/11 and so on up to 1,
        // with one centred on each edge of the screen.
        for (var i = 0; i <= puffs; i++)
        {
            var anchor = new Vector2((float)i / puffs, 0);
            var size = dice.Between(280, 350);
            // Each centre lies up to 50 below the bank's top edge, so at height 170 it falls
            // between 120 and 170 and the disc bulges over the edge.
            root.Disc("Cloud", new Place(anchor, anchor, new(0.5f), new(0, height - dice.Between(0, 50)), new(size)), color);
        }

        // The anchors span the full width, so a width of 0 adds nothing to it; the panel fills the
        // space under the puffs.
        root.Panel("Cloud bank", new Place(Vector2.Zero, Vector2.UnitX, Vector2.Zero, default, new(0, height)), color, radius: 0);
    }

    static void BuildControls(SceneObject row)
    {
        ControlCard(row, "Walk", "or drag the pad at the bottom left").WalkingKeys(Place.Top(170, 112, y: Theme.Margin));
        ControlCard(row, "Look", "drag anywhere with the mouse").Icon("mouse", Place.Top(108, 108, y: Theme.Margin), Theme.WarmWhite);

        var use = ControlCard(row, "Use", "or click what is outlined");
        // The two keys are centred as a pair: E spans -97 to -43 and Space -32 to 96, which leaves
        // 11 between them.
        use.KeyCap(Key.E, Place.Top(54, 54, -70, 52));
        use.KeyCap(Key.Space, Place.Top(128, 54, 32, 52));
    }

    static SceneObject ControlCard(SceneObject row, string action, string note)
    {
        var card = row.Panel(action, Place.Center(420, 250), Theme.Navy).Owner;
        card.Text(action, Place.Band(48, 146), Theme.Amber, Theme.Heading, bold: true);
        card.Text(note, Place.Band(34, 196, Theme.Gap), Theme.PaleSky, Theme.Small);
        return card;
    }

    static Image BuildBar(SceneObject root)
    {
        var filling = root.Bar(Place.Bottom(BarWidth, 22, y: 100), Theme.Sky, Theme.PaleSky);
        var plane = filling.Owner.Icon("plane", Place.Left(64, 64).PivotedInMiddle(), Theme.Navy).Owner;
        // The plane's middle starts at the bar's left end and moves by the filled share of its
        // width: a Fill of 0.5 puts it at 380 of 760.
        plane.Add(new Motion(_ => plane.Rect!.Offset = new Vector2(filling.Fill * BarWidth, 0)));
        root.Text("Preparing the cabin…", Place.Bottom(BarWidth, 36, y: 44), Theme.Slate, Theme.Small);
        return filling;
    }
}
