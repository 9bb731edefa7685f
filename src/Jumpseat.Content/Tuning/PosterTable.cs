namespace Jumpseat.Content;

/// <summary>The made-up destinations that the adverts show, in turn.</summary>
public static class PosterTable
{
    public static readonly PosterEntry[] All =
    [
        new("advert-lagoon", "LUMAVAI LAGOON", "Where the sun takes all evening to set", Color.Hex(0xFFDB8E)),
        new("advert-peaks", "MOUNT ORRAVEL", "Breakfast above the clouds", Color.Hex(0xA9E8DC)),
        new("advert-dunes", "THE SANDS OF ZEHRUNE", "Rise with the morning wind", Color.Hex(0xFFC878)),
        new("advert-aurora", "SKELDAVIK", "Stay the night. It lasts all winter", Color.Hex(0xA5F7C4)),
    ];
}

/// <param name="Art">A picture in the shape of the design size, dark enough along its foot to carry the words.</param>
public sealed record PosterEntry(string Art, string Destination, string Slogan, Color Accent);
