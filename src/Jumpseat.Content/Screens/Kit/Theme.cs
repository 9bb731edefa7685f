namespace Jumpseat.Content;

/// <summary>The one palette, radius, spacing scale and type scale of every screen, in screen units.</summary>
public static class Theme
{
    public static readonly Color Navy = Color.Hex(0x1B2B4B);
    public static readonly Color Slate = Color.Hex(0x5B6B88);
    public static readonly Color Sky = Color.Hex(0x2F8FDD);
    public static readonly Color PaleSky = Color.Hex(0xDCEDFA);
    public static readonly Color WarmWhite = Color.Hex(0xFDF9F2);
    public static readonly Color Amber = Color.Hex(0xFFB83D);

    /// <summary>Amber that can be read on a light panel.</summary>
    public static readonly Color DeepAmber = Color.Hex(0xB56E00);

    public static readonly Color Green = Color.Hex(0x2AA567);
    public static readonly Color Red = Color.Hex(0xDE4F4F);

    /// <summary>Behind what the HUD shows over the cabin.</summary>
    public static readonly Color Glass = Navy.WithAlpha(0.98f);

    /// <summary>Dims the cabin behind a dialog.</summary>
    public static readonly Color Scrim = Navy.WithAlpha(0.55f);

    public const float Radius = 18;

    public const float Tight = 8;
    public const float Gap = 16;
    public const float Margin = 24;
    public const float Wide = 40;

    public const float Small = 24;
    public const float Body = 30;
    public const float Heading = 38;
    public const float Title = 52;

    public const float ButtonHeight = 76;
}

/// <summary>The sorting orders of the canvases, from back to front.</summary>
public static class Depth
{
    public const int Pads = 0;
    public const int Pointer = 1;
    public const int Video = 2;

    /// <summary>Under every card, so that what flies up when something is earned hides none of their words.</summary>
    public const int Gains = 3;
    public const int Hud = 4;

    // The settings and the inventory lie at 5 and 6 while closed, and raise themselves to 10 and 8.
    public const int Settings = 5;
    public const int Inventory = 6;
    public const int Screen = 7;
    public const int Statistics = 11;
    public const int Hints = 12;
    public const int Reward = 13;
    public const int Notices = 14;
    public const int Debug = 15;
    public const int Poster = 16;
    public const int Loading = 20;
}
