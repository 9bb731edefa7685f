/*
 * Builds a sheet over the whole screen with one poster for each entry, and a notice and a close
 * button over them. Destinations keeps the order of the entries. The posters fill the same space
 * and none is hidden by itself here, so which one is seen is decided through that list.
 */
namespace Jumpseat.Content;

/// <summary>The full-screen advert, hidden at first.</summary>
public sealed record PosterScreen(SceneObject Root, List<SceneObject> Destinations, Button Close)
{
    public static PosterScreen Build(SceneObject screen, IEnumerable<PosterEntry> entries)
    {
        var root = screen.Panel("Advert", Place.Fill(), Theme.Navy, blocks: true, radius: 0).Owner.Hidden();
        // The list runs the lazy query at once, so the posters are made before the notice and the
        // button and lie under them.
        List<SceneObject> destinations = [.. entries.Select(entry => BuildDestination(root, entry))];
        BuildNotice(root);
        return new PosterScreen(root, destinations, BuildClose(root));
    }

    static SceneObject BuildDestination(SceneObject root, PosterEntry entry)
    {
        var poster = root.Group(entry.Destination, Place.Fill());

        // A little over the edges, where a picture fades out.
        var art = poster.Group("Art", Place.Fill(-4));
        art.Add(new CoverLayout(GameDisplay.DesignSize));
        // The picture has no size of its own here and leaves that to the cover layout.
        art.Icon(entry.Art, Place.Center(0, 0));

        poster.Text(entry.Destination, Place.Bottom(1400, 140, y: 140), Theme.WarmWhite, 108, bold: true);
        poster.Text(entry.Slogan, Place.Bottom(1200, 60, y: 92), entry.Accent, 44);
        // Logo and words are centred as a pair: the logo spans -126 to -82 and the text -70 to
        // 130.
        poster.Icon("logo", Place.Bottom(44, 44, -104, 32));
        poster.Text("Fly Jumpseat", Place.Bottom(200, 44, 30, 32), Theme.WarmWhite, Theme.Body, TextAlign.Left, bold: true);
        return poster;
    }

    static void BuildNotice(SceneObject root)
    {
        var notice = root.Panel("Notice", Place.TopLeft(580, Theme.ButtonHeight, Theme.Wide, Theme.Wide), Theme.Glass).Owner;
        notice.Panel("Tag", Place.Left(250, 52, 12), Theme.Amber, radius: Theme.Radius / 2).Owner.Text("Advertisement", Place.Fill(4), Theme.Navy, 28, bold: true);
        // The text starts at 274 to clear the tag, which ends at 12 + 250 = 262.
        notice.Text("The game is paused", Place.Inset(274, 4, Theme.Gap, 4), Theme.WarmWhite, 28);
    }

    static Button BuildClose(SceneObject root)
    {
        var close = root.BlankButton("Close", Place.TopRight(240, Theme.ButtonHeight, Theme.Wide, Theme.Wide), Theme.WarmWhite, Key.Escape);
        close.Owner.Icon("close", Place.Left(36, 36, Theme.Margin), Theme.Navy);
        close.Owner.Text("Close", Place.Inset(76, 4, Theme.Gap, 4), Theme.Navy, Theme.Heading, TextAlign.Left, bold: true);
        return close;
    }
}
