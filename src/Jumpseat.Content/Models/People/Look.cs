/*
 * Describes a person as an immutable value, from which the meshes and the Skeleton take their
 * colours, styles and measures; PersonModel uses it as a cache key, so equal looks share their
 * meshes.
 */
namespace Jumpseat.Content;

public enum HairStyle { Bald, Buzz, Short, Parted, Quiff, Spiky, Curls, Afro, Bob, Long, Ponytail, Bun, TwinBuns, Braids, Scarf }

public enum TopStyle { Tee, StripedTee, Sweater, BandedSweater, Hoodie, Jacket, Suit, Dungarees }

public enum BottomStyle { Trousers, Shorts, Skirt }

public enum Physique { Slim, Petite, Average, Tall, Stout }

[Flags]
public enum Extras { None = 0, Glasses = 1, Beard = 2, Moustache = 4, Cap = 8, Beanie = 16, Hat = 32, Earrings = 64, Lashes = 128 }

/// <summary>Everything that tells one person from another.</summary>
/// <param name="Accent">The colour of trimmings, headwear and luggage.</param>
public sealed record Look(
    string Name, Physique Physique, Color Skin, HairStyle Hair, Color HairColor,
    TopStyle Top, Color TopColor, BottomStyle Bottom, Color BottomColor, Color Accent, Extras Extras = Extras.None)
{
    public float Girth => Physique switch { Physique.Slim => 0.92f, Physique.Petite => 0.9f, Physique.Stout => 1.2f, _ => 1 };

    /// <summary>From the hip joints to the neck.</summary>
    public float TorsoLength => Physique switch { Physique.Petite => 0.54f, Physique.Tall => 0.66f, _ => 0.6f };

    /// <summary>
    /// Sets the shoulder joints apart to suit the girth: 0.22 from the middle at girth 1, and 0.256
    /// at 1.2.
    /// </summary>
    public float ShoulderReach => 0.04f + 0.18f * Girth;

    /// <summary>
    /// True if at least one of the given flags is set, so None gives false.
    /// </summary>
    public bool Has(Extras extras) => (Extras & extras) != 0;
}
