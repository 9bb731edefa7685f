/*
 * Lays out the report that closes a flight. The constructor builds everything in one pass and
 * keeps the labels that change from flight to flight as properties, which start empty and are
 * filled by the holder. Section, Heading, Rule and Figure share one grid of rows, measured by YOf
 * from the top of a section, so that captions, values and rules line up. The lines of the
 * breakdown are not built here: ReasonLine gives a template for them, and Reasons is the column
 * they fit in.
 */
namespace Jumpseat.Content;

/// <summary>The flight report: money on the left, satisfaction on the right, and one button. Hidden at first.</summary>
public sealed class StatisticsScreen
{
    const float ColumnWidth = 560;
    const float ReasonsWidth = 820;
    const float ReasonHeight = 34;

    public StatisticsScreen(SceneObject parent, int energyReward)
    {
        var dialog = parent.Screen("Statistics", Depth.Statistics).Dialog("", ColumnWidth + ReasonsWidth + 3 * Theme.Wide, 940);
        // Leaves Continue as the one way on, since the report is not meant to be dismissed by the
        // dialog's own button.
        dialog.Close.Owner.Hide();
        Root = dialog.Root;
        Group = Root.Add(new CanvasGroup { WorksUnseen = true });
        dialog.Card.Text("Flight report", Place.Band(Controls.TitleHeight), Theme.WarmWhite, Theme.Heading, bold: true);
        FlightNumber = dialog.Card.Text("", Place.TopLeft(440, 52, Theme.Wide, 10), Theme.Amber, Theme.Heading, TextAlign.Left, bold: true);
        dialog.Card.Text("", Place.TopLeft(440, 30, Theme.Wide, 60), Theme.PaleSky, Theme.Small, TextAlign.Left).Explains(FlightNumber);
        dialog.Card.Text("Next flight", Place.TopRight(440, 30, Theme.Wide, 12), Theme.PaleSky, Theme.Small, TextAlign.Right);
        Route = dialog.Card.Text("", Place.TopRight(440, 44, Theme.Wide, 40), Theme.WarmWhite, align: TextAlign.Right, bold: true);

        var left = dialog.Body.Column("Money", Place.TopLeft(ColumnWidth, 680));
        var cabin = Section(left, "Cabin", "person", rows: 2);
        Passengers = Figure(cabin, 0, "Passengers carried");
        Seats = Figure(cabin, 1, "Seats");
        var money = Section(left, "Money", "price", rows: 3);
        ExtraIncome = Figure(money, 0, "Extra income");
        Expenses = Figure(money, 1, "Expenses");
        // Takes the number of the row it stands above: the line lies at YOf(2) = 174, and the
        // Profit figure starts 4 below it, at 178.
        Rule(money, 2);
        Profit = Figure(money, 2, "Profit");
        var pay = Section(left, "Your pay", "card", rows: 2);
        Wage = Figure(pay, 0, "Wage");
        Wage.Color = Theme.DeepAmber;
        // The reward is written once, at building, and its label is not kept, so a different
        // reward needs a new screen.
        Figure(pay, 1, "Energy").Text = $"+{energyReward}";

        var right = dialog.Body.Panel("Satisfaction", Place.TopRight(ReasonsWidth, 676), Theme.PaleSky).Owner;
        Heading(right, "Satisfaction", "sparkle");
        right.Icon("smile", Place.TopLeft(72, 72, Theme.Margin, 66));
        // Ends at 108 + 116 = 224 and is aligned right, so a longer number grows to the left and
        // stays clear of the "/ 10" that starts at 236.
        TotalRate = right.Text("", Place.TopLeft(116, 72, 108, 66), Theme.Navy, Theme.Title, TextAlign.Right, bold: true);
        right.Text("/ 10", Place.TopLeft(90, 60, 236, 78), Theme.Slate, align: TextAlign.Left);
        var change = right.Disc("Change", Place.TopRight(140, 56, Theme.Margin, 74), Theme.WarmWhite).Owner;
        RateChange = change.Text("", Place.Fill(), Theme.Navy, Theme.Heading, bold: true);
        // Holds 13 lines of 34, which is 442, and so reaches from 156 to 598. Row 9.9 puts the
        // rule at 64 + 55 * 9.9 = 608.5, just beneath, and the flight's total ends at 667.5,
        // inside the panel's 676. A change to the number or height of the lines must move that row
        // too.
        Reasons = right.Column("Reasons", Place.Band(13 * ReasonHeight, 156, Theme.Margin), spacing: 0);
        Rule(right, 9.9f);
        RateTotalOfFlight = Figure(right, 9.9f, "This flight");

        Continue = dialog.Body.TextButton("Collect pay and start the next flight", Place.Bottom(720, Theme.ButtonHeight), Theme.Green, Key.Enter);
    }

    public SceneObject Root { get; }
    public CanvasGroup Group { get; }
    public Label Route { get; }
    public Label FlightNumber { get; }
    public Label Passengers { get; }
    public Label Seats { get; }
    public Label Wage { get; }
    public Label ExtraIncome { get; }
    public Label Expenses { get; }
    public Label Profit { get; }
    public Label TotalRate { get; }
    public Label RateChange { get; }
    public Label RateTotalOfFlight { get; }
    public Button Continue { get; }

    /// <summary>The column for the breakdown, with room for every reason at once.</summary>
    public SceneObject Reasons { get; }

    /// <summary>
    /// The color is fixed in the template, so lines of another color need a template of their own.
    /// The text starts at 28 to clear the dot, which ends at 16.
    /// </summary>
    public static Template ReasonLine(Color color) => new("Reason", line =>
    {
        line.Placed(Place.Center(ReasonsWidth - 2 * Theme.Margin, ReasonHeight));
        var reason = line.Text("", Place.Inset(left: 28), color.Shaded(0.78f), Theme.Small + 2, TextAlign.Left, bold: true);
        line.Text("", Place.Right(340, ReasonHeight), Theme.Navy, Theme.Small, TextAlign.Left).Explains(reason);
        line.Disc("Dot", Place.Left(14, 14, 2), color);
    });

    /// <summary>
    /// The first 64 belong to the heading. The row is a float so that a line can be set between
    /// whole rows.
    /// </summary>
    static float YOf(float row) => 64 + 55 * row;

    static SceneObject Section(SceneObject column, string title, string icon, int rows)
    {
        // Two rows give 174 + 22.3 = 196.3 and three give 251.3. The three sections on the left
        // add up to 643.9, which leaves 36.1 of the column's 680 for the gaps, so another row
        // would need a taller column.
        var section = column.Panel(title, Place.Center(ColumnWidth, YOf(rows) + 22.3f), Theme.PaleSky).Owner;
        Heading(section, title, icon);
        return section;
    }

    static void Heading(SceneObject section, string title, string icon)
    {
        section.Icon(icon, Place.TopLeft(32, 32, Theme.Margin, 22), Theme.Sky);
        section.Text(title, Place.TopLeft(400, 44, 68, Theme.Gap), Theme.Navy, align: TextAlign.Left, bold: true);
    }

    static void Rule(SceneObject section, float row) => section.Panel("Rule", Place.Band(2, YOf(row), Theme.Margin), Theme.Slate.WithAlpha(0.35f), radius: 0);

    /// <summary>
    /// Caption and value share one band, aligned to opposite sides. Only the value's label is
    /// returned, since the caption stays as it is.
    /// </summary>
    static Label Figure(SceneObject section, float row, string caption)
    {
        var place = Place.Band(55, YOf(row) + 4, Theme.Margin);
        section.Text(caption, place, Theme.Slate, align: TextAlign.Left);
        return section.Text("", place, Theme.Navy, Theme.Heading, TextAlign.Right, bold: true);
    }
}
