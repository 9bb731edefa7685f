namespace Jumpseat.Content;

/// <summary>What every row of the shop's lists has: a picture, a name with a note under it, a price, a lock and a button.</summary>
/// <param name="Look">Pales the row's left part while it cannot be bought.</param>
public sealed record ShopRow(SceneObject Root, CanvasGroup Look, Image Picture, Label Name, Label Note, Label Price, SceneObject Lock, Button Buy)
{
    const float Height = 88;

    static readonly Place PricePlace = Place.Right(176, 70, 172);

    public static ShopRow Build(SceneObject list, string name, string action)
    {
        var root = list.Panel(name, Place.Band(Height), Theme.PaleSky).Owner;
        var look = root.Group("Look", Place.Fill());
        var tile = look.Panel("Tile", Place.Left(76, 76, 6), Theme.WarmWhite, radius: Theme.Radius - 6).Owner;
        return new ShopRow(
            root, look.Add(new CanvasGroup()), tile.Picture(null, Place.Fill(4)),
            look.Text("", Place.Left(320, 38, 100, 16), Theme.Navy, Theme.Body, TextAlign.Left, bold: true),
            root.Text("", Place.Left(320, 30, 100, -19), Theme.Slate, Theme.Small, TextAlign.Left),
            root.CaptionedText(PricePlace, Theme.DeepAmber, Theme.Slate, TextAlign.Right, (40, 30), Theme.Small),
            root.Icon("lock", Place.Right(40, 40, 360), Theme.Slate).Owner.Hidden(),
            root.TextButton(action, Place.Right(140, 64, 12), Theme.Green));
    }

    /// <summary>
    /// A place for a row that goes once it is bought, with the words that it leaves behind.
    /// Were the list to close up, a double click would buy the next row too.
    /// </summary>
    public static SceneObject KeptPlace(SceneObject list, string text)
    {
        var place = list.Group("Kept place", Place.Band(Height));
        place.Icon("check", Place.Left(40, 40, 24), Theme.Green);
        place.Text(text, Place.Inset(100), Theme.Slate, Theme.Body, TextAlign.Left, bold: true);
        return place;
    }

    /// <summary>Makes this a catalog row, with the size of a package and the number of packages wanted.</summary>
    public PackageFields AddPackageFields()
    {
        var look = Look.Owner;
        look.Text("a box of", Place.Left(104, 34, 440, 16), Theme.Slate, Theme.Small, TextAlign.Right);
        look.Text("each", Place.Left(60, 30, 552, -17), Theme.Slate, Theme.Small, TextAlign.Left);

        // A catalog row's lock stands in for its price, and leaves the room beside it to the count.
        Lock.Rect!.Offset = new Vector2(-190, 0);

        var reward = Root.Icon("play", Place.Right(40, 40, 190), Theme.Sky).Owner.Hidden();
        return new PackageFields(
            look.Text("", Place.Left(104, 30, 440, -17), Theme.Navy, Theme.Small, TextAlign.Right, bold: true),
            look.Text("", Place.Left(60, 34, 552, 16), Theme.Navy, Theme.Small, TextAlign.Left, bold: true),
            Stepper.Build(look, 356), reward, Spinner(Root, Place.Right(40, 40, 244)));
    }

    /// <summary>A turning sign of waiting, hidden at first.</summary>
    public static SceneObject Spinner(SceneObject parent, Place place)
    {
        var spinner = parent.Icon("spinner", place.PivotedInMiddle(), Theme.Slate).Owner.Hidden();
        spinner.Add(new Motion(time => spinner.LocalAngles = new Vector3(0, 0, -360 * time)));
        return spinner;
    }

    public static void Heading(SceneObject list, string text) =>
        list.Text(text, Place.Band(56, margin: Theme.Tight), Theme.Navy, Theme.Body, TextAlign.Left, bold: true);
}

public sealed record PackageFields(Label UnitPrice, Label Units, Stepper Packages, SceneObject Reward, SceneObject Loading);
