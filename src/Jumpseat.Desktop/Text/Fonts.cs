using System.Diagnostics.CodeAnalysis;
using System.Text;
using SkiaSharp;

namespace Jumpseat.Desktop;

/// <summary>One character in one weight, and the face that has it.</summary>
sealed class Glyph(SKTypeface face, ushort id, float advance, bool isThickened)
{
    public SKTypeface Face => face;
    public ushort Id => id;

    /// <summary>How far it moves the pen, as a share of the font size.</summary>
    public float Advance => advance;

    /// <summary>Bold is wanted, and the face has none.</summary>
    public bool IsThickened => isThickened;
}

/// <summary>Finds characters in the system's fonts: in Inter if it can, then in a Chinese face, then anywhere.</summary>
sealed class Fonts
{
    const int ChineseSample = '中';
    const float MeasuringSize = 256;

    readonly Dictionary<(Rune, bool), Glyph> glyphs = [];
    readonly SKTypeface regular = Latin(SKFontStyleWeight.Medium);
    readonly SKTypeface bold = Latin(SKFontStyleWeight.Bold);
    readonly SKTypeface? chinese = SKFontManager.Default.MatchFamily("WenQuanYi Micro Hei")
        ?? SKFontManager.Default.MatchCharacter(null, ["zh-Hans"], ChineseSample);

    public Fonts()
    {
        if (!Has(chinese, ChineseSample))
            Console.Error.WriteLine("No Chinese font was found, so some texts will show as boxes. On Debian, install fonts-wqy-microhei.");
    }

    public Glyph GlyphOf(Rune character, bool isBold)
    {
        if (glyphs.TryGetValue((character, isBold), out var glyph))
            return glyph;

        var face = FaceWith(character.Value, isBold ? bold : regular);
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(character.Value);
        return glyphs[(character, isBold)] = new Glyph(face, id, font.MeasureText([id]) / MeasuringSize, isBold && !face.IsBold);
    }

    static SKTypeface Latin(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKTypeface.FromFamilyName("Inter", style) ?? SKTypeface.Default;
    }

    static bool Has([NotNullWhen(true)] SKTypeface? face, int character)
    {
        using var font = face?.ToFont();
        return font?.ContainsGlyph(character) == true;
    }

    SKTypeface FaceWith(int character, SKTypeface first) =>
        Has(first, character) ? first : Has(chinese, character) ? chinese : SKFontManager.Default.MatchCharacter(character) ?? first;
}
