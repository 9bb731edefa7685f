/*
 * Builds three pages that fill the same monitor. The welcome page is made first and never hidden
 * here, so it is what remains while the other two are hidden; the holder of the record shows one
 * of those and fills its labels, which start empty. The lines of the payment page come from Line,
 * which stacks them by row number.
 */
namespace Jumpseat.Content;

/// <summary>What the till's monitor shows: the running total, or the sums of a cash payment. Both are hidden at first.</summary>
public sealed record TillScreens(SceneObject Passing, Label RunningTotal, SceneObject Paying, Label Received, Label Total, Label Change, Label Giving)
{
    public static TillScreens Build(SceneObject monitor)
    {
        Page(monitor, "Welcome").Icon("logo", Place.Center(200, 200));

        var passing = Page(monitor, "Running total").Hidden();
        passing.Text("Total", Place.Band(56, Theme.Margin), Theme.Slate, 44, bold: true);
        var runningTotal = passing.Text("", Place.Band(140, 84, Theme.Margin), Theme.DeepAmber, 120, bold: true);
        passing.Text("Click each lit product", Place.Band(50, 256), Theme.Navy, Theme.Heading);

        var paying = Page(monitor, "Cash payment").Hidden();
        // Backs the last two lines only. Rows start at 12 + 80 * row, so Change begins at 172 and
        // Giving at 252, both below this panel's top at 170, while Total ends at 92 + 76 = 168.
        paying.Panel("To give", Place.Inset(Theme.Tight, 170, Theme.Tight, Theme.Tight), Theme.PaleSky);
        return new TillScreens(
            passing, runningTotal, paying,
            Line(paying, 0, "Received", Theme.Navy), Line(paying, 1, "Total", Theme.Navy), Line(paying, 2, "Change", Theme.DeepAmber), Line(paying, 3, "Giving", Theme.Green));
    }

    static SceneObject Page(SceneObject monitor, string name) => monitor.Panel(name, Place.Fill(), Theme.WarmWhite, radius: Theme.Tight).Owner;

    static Label Line(SceneObject page, int row, string caption, Color ink)
    {
        var place = Place.Band(76, 12 + 80 * row, Theme.Margin);
        page.Text(caption, place, Theme.Slate, 44, TextAlign.Left);
        return page.Text("", place, ink, 56, TextAlign.Right, bold: true);
    }
}
