/*
 * Breaks a label's text into lines and finds the font size at which they fit a rectangle. Update
 * turns the text into glyphs, has Break cut lines for a candidate size, and asks LargestFitting
 * what size those lines allow, stepping down until the two agree. Widths are shares of the font
 * size, so finished lines stay valid when the size changes.
 */
using System.Text;

namespace Jumpseat.Desktop;

/// <summary>A run of a layout's characters that stands on one line.</summary>
/// <param name="Width">As a share of the font size.</param>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A label's text broken into lines, at the largest size up to its own at which it fits its rectangle.</summary>
sealed class TextLayout(Fonts fonts)
{
    public const float LinePitch = 1.28f;

    const float ShrinkStep = 0.95f;
    const string NeverFirst = "，。、；：？！）》」』】”’…,.;:?!)%";
    const string NeverLast = "（《「『【“‘(";

    (string Text, float Size, bool IsBold, bool Wraps, Vector2 Room) laidOutFor;

    public List<(Rune Character, Glyph Glyph)> Characters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float FontSize { get; private set; }

    public void Update(Label label, Vector2 room)
    {
        var wanted = (label.Text, label.FontSize, label.IsBold, label.Wraps, room);
        if (wanted == laidOutFor)
            return;

        laidOutFor = wanted;
        Characters.Clear();
        foreach (var character in label.Text.EnumerateRunes())
        {
            // Other control characters borrow the space's glyph but keep their own value, by which
            // Break still finds the newline.
            if (character.Value != '\r')
                Characters.Add((character, fonts.GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character, label.IsBold)));
        }

        // A smaller size may need fewer lines, so wrapped text comes down in steps.
        for (FontSize = label.FontSize; ; FontSize *= ShrinkStep)
        {
            Break(label.Wraps ? room.X / FontSize : float.MaxValue);
            var fitting = LargestFitting(room);
            // Lines are accepted once they fit within one step of the size they were broken for:
            // at 40, a fitting size of 39 is taken, while 30 leads to a new break at 38. Unwrapped
            // lines do not depend on the size, so one pass is enough.
            if (label.Wraps && fitting < FontSize * ShrinkStep)
                continue;

            FontSize = MathF.Min(FontSize, fitting);
            return;
        }
    }

    static bool IsIdeographic(Rune character) => character.Value >= 0x2E80;

    static bool IsAmong(string marks, Rune character) => character.IsBmp && marks.Contains((char)character.Value);

    float LargestFitting(Vector2 room)
    {
        // The first line takes one font size of height and each further one 1.28, so three lines
        // in a height of 89 allow 89 / 3.56 = 25.
        var size = room.Y / (1 + (Lines.Count - 1) * LinePitch);
        foreach (var line in Lines)
            size = MathF.Min(size, room.X / MathF.Max(line.Width, 1e-3f));
        return size;
    }

    void Break(float widest)
    {
        Lines.Clear();
        var (start, lastGap, width) = (0, 0, 0f);
        for (var i = 0; i < Characters.Count; i++)
        {
            var (character, glyph) = Characters[i];
            if (character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            lastGap = i > start && MayStartLine(i) ? i : lastGap;
            width += glyph.Advance;
            // A gap at or before start belongs to an earlier line. A word without a gap stays too
            // wide, and LargestFitting shrinks the text for it. Spaces may overhang because
            // AddLine trims them.
            if (width > widest && lastGap > start && character.Value != ' ')
            {
                AddLine(start, lastGap);
                (start, width) = (lastGap, WidthOf(lastGap, i + 1));
            }
        }

        AddLine(start, Characters.Count);
    }

    /// <summary>
    /// Needs an index above 0, which Break ensures by asking only past a line's start.
    /// </summary>
    bool MayStartLine(int index)
    {
        var (before, here) = (Characters[index - 1].Character, Characters[index].Character);
        return here.Value != ' ' && !IsAmong(NeverFirst, here) && !IsAmong(NeverLast, before)
            && (before.Value == ' ' || IsIdeographic(before) || IsIdeographic(here));
    }

    void AddLine(int start, int end)
    {
        while (end > start && Characters[end - 1].Character.Value == ' ')
            end--;
        Lines.Add(new TextLine(start, end, WidthOf(start, end)));
    }

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Characters[i].Glyph.Advance;
        return width;
    }
}
