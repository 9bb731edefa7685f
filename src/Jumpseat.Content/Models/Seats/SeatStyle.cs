namespace Jumpseat.Content;

/// <summary>What tells the three kinds of seat apart.</summary>
/// <param name="Wings">How far the headrest's sides reach forward.</param>
/// <param name="HasShell">Whether the sides are closed down to the floor, like an armchair's.</param>
public sealed record SeatStyle(Color Cloth, Color Cushion, Color HeadCloth, Color Armrest, float Wings, bool HasShell)
{
    public static readonly SeatStyle Economy = new(Color.Hex(0x3D7FD0), Color.Hex(0x5E9CE4), Color.Hex(0xF7F4EC), Color.Hex(0x59657D), 0, false);
    public static readonly SeatStyle Comfort = new(Color.Hex(0x1FA39A), Color.Hex(0x4CC4B9), Color.Hex(0xF7F4EC), Color.Hex(0xE9E2D3), 0.2f, false);
    public static readonly SeatStyle Premium = new(Color.Hex(0xA62C4E), Color.Hex(0xC2456A), Color.Hex(0xFFC44D), Color.Hex(0xFFC44D), 0.26f, true);
}
