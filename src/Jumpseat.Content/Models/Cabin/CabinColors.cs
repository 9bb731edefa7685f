/*
 * Holds the fixed colours that the cabin models draw with, and one way to darken them. A model
 * takes a colour as it stands, or passes it through InShade where a surface should look recessed.
 */
namespace Jumpseat.Content;

/// <summary>The airline's interior scheme.</summary>
static class CabinColors
{
    public static readonly Color Cream = Color.Hex(0xF4EBDD);
    public static readonly Color Ivory = Color.Hex(0xFCF7EE);
    public static readonly Color Seam = Color.Hex(0xCFC4B6);
    public static readonly Color Dado = Color.Hex(0x5C9FD0);
    public static readonly Color Mist = Color.Hex(0xCFE3F1);
    public static readonly Color Navy = Color.Hex(0x263A63);
    public static readonly Color Amber = Color.Hex(0xFFB83D);
    public static readonly Color Coral = Color.Hex(0xF07A5E);
    public static readonly Color Red = Color.Hex(0xE0584F);
    public static readonly Color Green = Color.Hex(0x2FB672);
    public static readonly Color Teal = Color.Hex(0x4DB6AC);
    public static readonly Color Wood = Color.Hex(0xD6A56E);
    public static readonly Color Steel = Color.Hex(0xC3CDD8);
    public static readonly Color DarkSteel = Color.Hex(0x76849A);
    public static readonly Color Charcoal = Color.Hex(0x343D50);
    public static readonly Color Carpet = Color.Hex(0x4A5F8F);
    public static readonly Color Runner = Color.Hex(0x2F78BD);
    public static readonly Color Lamp = Color.Hex(0xFFF6DA);
    public static readonly Color MoodLight = Color.Hex(0xA9DCFF);

    /// <summary>What corners fade to: cool, so that shade never looks like dirt.</summary>
    static readonly Color Shadow = Color.Hex(0x39406A);

    /// <summary>
    /// Mixes the colour with its own product with Shadow, not with Shadow itself, so that a shaded
    /// surface keeps its hue. Shadow's blue, 0x6A, outweighs its 0x39 and 0x40. Callers pass 0 for
    /// what stays unshaded.
    /// </summary>
    public static Color InShade(this Color color, float depth) => color.Mixed(color * Shadow, depth);
}
