/*
 * Defines the cast of passengers as a fixed table of looks, built from a small palette shared
 * between them. The palette comes first, in groups for skin, hair and cloth, and each row of All
 * then combines its colours with a physique, styles for hair, top and bottom, and optional extras.
 * The static usings let the rows name those styles without their enum types. A palette field here
 * hides an imported style of the same name, so a new colour must not be called, say, Long or Cap.
 */
using static Jumpseat.Content.BottomStyle;
using static Jumpseat.Content.Extras;
using static Jumpseat.Content.HairStyle;
using static Jumpseat.Content.Physique;
using static Jumpseat.Content.TopStyle;

namespace Jumpseat.Content;

/// <summary>The people who fly with us. Their names are part of saved keys, and there must be more of them than seats.</summary>
public static class PassengerLooks
{
    // Skin.
    static readonly Color Fair = Color.Hex(0xFBDCC4);
    /// <summary>
    /// Shared by seven people, from Chloe to Sam, so a new shade here changes them all. To change
    /// one person, give that row another colour.
    /// </summary>
    static readonly Color Peach = Color.Hex(0xF5C6A0);
    static readonly Color Honey = Color.Hex(0xEDC08E);
    static readonly Color Olive = Color.Hex(0xD9A877);
    static readonly Color Tan = Color.Hex(0xC98E62);
    static readonly Color Bronze = Color.Hex(0xAD7349);
    static readonly Color Umber = Color.Hex(0x8C5A3A);
    /// <summary>
    /// A skin, and distinct from Black, which is a hair colour. Both have the type Color, so the
    /// compiler would not notice if a row swapped them; only their places in the row tell them
    /// apart.
    /// </summary>
    static readonly Color Ebony = Color.Hex(0x6B432E);

    // Hair.
    static readonly Color Black = Color.Hex(0x2E2833);
    /// <summary>
    /// Also passed by Pete, who is Bald: the hair colour sits in the middle of the arguments, so a
    /// row cannot leave it out.
    /// </summary>
    static readonly Color Brown = Color.Hex(0x6A4329);
    static readonly Color Auburn = Color.Hex(0x96402A);
    static readonly Color Ginger = Color.Hex(0xDB7633);
    static readonly Color Blond = Color.Hex(0xEFCB6F);
    /// <summary>
    /// Used for Jonas as well, who is Bald but has a moustache.
    /// </summary>
    static readonly Color Silver = Color.Hex(0xD5D6DE);

    // Cloth.
    static readonly Color Cream = Color.Hex(0xF6EEDC);
    /// <summary>
    /// The last colour of twelve rows and the top of five more, but never the colour of a skirt,
    /// shorts or trousers.
    /// </summary>
    static readonly Color Mustard = Color.Hex(0xF2B93B);
    static readonly Color Coral = Color.Hex(0xF5835F);
    static readonly Color Tomato = Color.Hex(0xD9483F);
    /// <summary>
    /// Not only cloth: Quinn's hair has this colour too, so a change made for the clothes also dyes
    /// it.
    /// </summary>
    static readonly Color Rose = Color.Hex(0xF08FB0);
    /// <summary>
    /// Keiko's hair takes this colour as well as the clothes of others, such as Tomoko's suit.
    /// </summary>
    static readonly Color Plum = Color.Hex(0x7A4580);
    static readonly Color Lilac = Color.Hex(0xB39BE3);
    static readonly Color Sky = Color.Hex(0x63B3ED);
    static readonly Color Denim = Color.Hex(0x4A72A8);
    /// <summary>
    /// Farid's suit uses it for both top and trousers. The same holds for every Suit row: its two
    /// cloth colours are equal, and a row that changes one should change the other to keep the suit
    /// matched.
    /// </summary>
    static readonly Color Navy = Color.Hex(0x2D3F6B);
    static readonly Color Teal = Color.Hex(0x22A39B);
    static readonly Color Mint = Color.Hex(0x8FDDB9);
    static readonly Color Forest = Color.Hex(0x3A8055);
    static readonly Color Khaki = Color.Hex(0xC7AC7C);
    static readonly Color Cocoa = Color.Hex(0x7A573F);
    static readonly Color Ash = Color.Hex(0x9AA3B2);
    /// <summary>
    /// The last of the palette. Every colour must stay above All, because static fields are set in
    /// the order they are written: a colour moved below it would still have its default value when
    /// the rows are built.
    /// </summary>
    static readonly Color Charcoal = Color.Hex(0x454B5A);

    /// <summary>
    /// The arguments go by position: name, physique, skin, hair style and colour, top style and
    /// colour, bottom style and colour, one more colour, then extras. Amara thus has Umber skin, a
    /// Black Afro, a Mustard Tee and Denim Trousers, with Teal as the further colour. Extras are
    /// joined with |, as in Earrings | Lashes, and may be left out, as for Ben. There are 44 rows,
    /// which is the number that the count of seats must stay below.
    /// </summary>
    public static readonly Look[] All =
    [
        new("Amara", Average, Umber, Afro, Black, Tee, Mustard, Trousers, Denim, Teal, Earrings | Lashes),
        new("Ben", Tall, Fair, Quiff, Ginger, Hoodie, Forest, Trousers, Charcoal, Cream),
        new("Chloe", Petite, Peach, Ponytail, Blond, StripedTee, Cream, Skirt, Denim, Tomato, Lashes),
        new("Diego", Stout, Tan, Short, Black, Jacket, Tomato, Trousers, Denim, Cream, Moustache),
        new("Edith", Petite, Fair, Bun, Silver, Sweater, Lilac, Skirt, Plum, Mustard, Glasses | Earrings),
        new("Farid", Average, Olive, Parted, Black, Suit, Navy, Trousers, Navy, Tomato, Beard),
        new("Greta", Slim, Fair, Braids, Ginger, Dungarees, Cream, Trousers, Denim, Mustard, Lashes),
        new("Hiro", Slim, Honey, Spiky, Black, Hoodie, Coral, Trousers, Charcoal, Cream, Glasses),
        new("Imani", Tall, Ebony, TwinBuns, Black, Jacket, Teal, Trousers, Cream, Mustard, Earrings | Lashes),
        new("Jonas", Stout, Peach, Bald, Silver, BandedSweater, Forest, Trousers, Khaki, Cream, Glasses | Moustache),
        new("Kavya", Average, Bronze, Long, Black, Tee, Rose, Skirt, Plum, Mustard, Earrings | Lashes),
        new("Leo", Average, Tan, Short, Brown, StripedTee, Cream, Shorts, Khaki, Navy, Cap),
        new("Maryam", Average, Olive, Scarf, Black, Sweater, Cream, Trousers, Plum, Teal, Lashes),
        new("Noah", Tall, Umber, Buzz, Black, Suit, Ash, Trousers, Ash, Sky, Glasses),
        new("Olga", Stout, Fair, Bob, Auburn, Jacket, Mustard, Skirt, Charcoal, Navy, Earrings | Lashes),
        new("Pablo", Average, Bronze, Curls, Brown, Tee, Mint, Shorts, Navy, Coral),
        new("Quinn", Slim, Peach, Bob, Rose, Hoodie, Charcoal, Trousers, Denim, Mint, Lashes),
        new("Rosa", Stout, Tan, Bun, Brown, Tee, Tomato, Skirt, Tomato, Cream, Earrings | Lashes),
        new("Sven", Tall, Fair, Short, Blond, BandedSweater, Sky, Trousers, Charcoal, Tomato, Beanie | Beard),
        new("Tomoko", Petite, Honey, Bob, Black, Suit, Plum, Skirt, Plum, Rose, Glasses | Lashes),
        new("Umar", Average, Ebony, Buzz, Black, Tee, Coral, Trousers, Khaki, Teal, Beard),
        new("Vera", Slim, Peach, Long, Auburn, Sweater, Mint, Trousers, Cream, Mustard, Hat | Lashes),
        new("Walter", Stout, Fair, Short, Silver, Suit, Cocoa, Trousers, Cocoa, Forest, Hat | Moustache),
        new("Ximena", Average, Tan, Ponytail, Black, Jacket, Denim, Trousers, Charcoal, Rose, Earrings | Lashes),
        new("Yusuf", Slim, Olive, Curls, Black, Sweater, Mustard, Trousers, Navy, Tomato, Glasses),
        new("Zoe", Petite, Umber, Braids, Black, Dungarees, Rose, Shorts, Sky, Mustard, Lashes),
        new("Arthur", Tall, Peach, Parted, Silver, Jacket, Khaki, Trousers, Cocoa, Sky, Glasses),
        new("Bianca", Slim, Olive, Long, Brown, StripedTee, Mustard, Trousers, Navy, Cream, Earrings | Lashes),
        new("Callum", Stout, Fair, Curls, Ginger, Tee, Navy, Shorts, Khaki, Mustard, Beard),
        new("Dara", Average, Ebony, Afro, Brown, Hoodie, Lilac, Trousers, Charcoal, Mustard, Glasses),
        new("Elif", Petite, Honey, Scarf, Black, Jacket, Navy, Skirt, Navy, Coral, Glasses | Lashes),
        new("Felix", Slim, Peach, Spiky, Blond, Tee, Plum, Trousers, Denim, Mint),
        new("Gloria", Stout, Umber, Curls, Silver, BandedSweater, Coral, Skirt, Navy, Cream, Glasses | Earrings),
        new("Hugo", Average, Fair, Short, Brown, Dungarees, Tomato, Trousers, Forest, Mustard, Cap | Moustache),
        new("Ingrid", Tall, Fair, Long, Blond, BandedSweater, Cream, Trousers, Denim, Teal, Beanie | Lashes),
        new("Jamal", Tall, Umber, Quiff, Black, Jacket, Forest, Trousers, Khaki, Mustard),
        new("Keiko", Slim, Honey, TwinBuns, Plum, Sweater, Rose, Skirt, Charcoal, Sky, Lashes),
        new("Luca", Average, Olive, Quiff, Brown, Suit, Charcoal, Trousers, Charcoal, Mustard),
        new("Mei", Petite, Honey, Bun, Black, Hoodie, Mustard, Shorts, Denim, Tomato, Lashes),
        new("Nikhil", Stout, Bronze, Parted, Black, StripedTee, Teal, Trousers, Cream, Cream, Glasses | Moustache),
        new("Odette", Average, Ebony, Ponytail, Auburn, Suit, Tomato, Trousers, Tomato, Navy, Earrings | Lashes),
        new("Pete", Average, Tan, Bald, Brown, Hoodie, Ash, Shorts, Navy, Coral, Beard),
        new("Rana", Slim, Bronze, Bob, Brown, Tee, Lilac, Trousers, Cream, Coral, Hat | Lashes),
        new("Sam", Petite, Peach, Short, Auburn, Sweater, Teal, Trousers, Cocoa, Mustard, Beanie | Glasses),
    ];
}
