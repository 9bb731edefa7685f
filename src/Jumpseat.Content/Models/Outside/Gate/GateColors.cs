/*
 * Holds the colors that the bridge, hall and furniture builders share through a static using, so
 * changing one entry recolors each part that names it.
 */
namespace Jumpseat.Content;

/// <summary>The palette of the bridge and the gate hall.</summary>
static class GateColors
{
    public static readonly Color Plaster = Color.Hex(0xF6F1E7);
    public static readonly Color Frame = Color.Hex(0x33466E);
    public static readonly Color Chrome = Color.Hex(0xB9C3D1);
    public static readonly Color Oak = Color.Hex(0xD9A96E);
    public static readonly Color Carpet = Color.Hex(0x5F86AE);
    public static readonly Color Walkway = Color.Hex(0xE4DED2);
    public static readonly Color Lamp = Color.Hex(0xFFF8E2);
}
