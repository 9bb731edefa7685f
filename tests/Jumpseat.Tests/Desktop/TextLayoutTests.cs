/*
 * Checks where text is broken into lines and how its font shrinks to fit the room. One layout is
 * updated with a label and a room, and then holds the lines, characters and font size of that last
 * update.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public class TextLayoutTests
{
    readonly TextLayout layout = new(new Fonts());

    [Theory]
    [InlineData("Open the cabin door", 200, "Open the|cabin door")]
    [InlineData("One\r\n\r\nTwo", 200, "One||Two")]
    [InlineData("请打开舱门然后登机", 155, "请打开舱门|然后登机")]
    [InlineData("请打开舱门，然后", 155, "请打开舱|门，然后")]
    public void Lines_break_where_a_reader_expects(string text, float width, string expected)
    {
        layout.Update(new Label { Text = text, FontSize = 30, Wraps = true }, new Vector2(width, 500));

        // The space or line end at a break belongs to no line. In the last case a comma may not
        // open a line, so the character before it moves down with it.
        var lines = layout.Lines.Select(line => string.Concat(layout.Characters[line.Start..line.End].Select(letter => letter.Character)));
        Assert.Equal(expected, string.Join('|', lines));
        Assert.Equal(30, layout.FontSize);
    }

    [Theory]
    [InlineData("A line that is far too long for its place", false)]
    [InlineData("A paragraph that is far too long for its place, however it is broken", true)]
    [InlineData("Unbreakablewordthatoverflows", true)]
    public void Text_that_does_not_fit_shrinks_until_it_does_and_grows_back(string text, bool wraps)
    {
        var (label, room) = (new Label { Text = text, FontSize = 30, Wraps = wraps }, new Vector2(200, 60));
        layout.Update(label, room);

        Assert.InRange(layout.FontSize, 8, 29);
        // Line widths are stored per unit of font size. The lower bound catches text that shrank
        // much further than it had to.
        Assert.InRange(layout.Lines.Max(line => line.Width) * layout.FontSize, 150, room.X + 0.01f);
        Assert.InRange(layout.Lines.Count * layout.FontSize, 0, room.Y);

        label.Text = "OK";
        layout.Update(label, room);
        // The size must start again from the label's own 30, not from what the longer text left
        // behind.
        Assert.Equal(30, layout.FontSize);
    }
}
