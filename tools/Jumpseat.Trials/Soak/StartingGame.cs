/*
 * Supplies the saved games that runs start from, each a name with an action that writes into a
 * preference store. The seed alone picks among them, so replaying a seed starts from the same
 * game.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Trials;

/// <summary>A saved game for a run to start from.</summary>
sealed record StartingGame(string Name, Action<PreferenceStore> Save)
{
    public static readonly StartingGame New = new("new game", _ => { });

    /// <summary>Small enough to fly quickly, with something in every file.</summary>
    public static readonly StartingGame Busy = new("busy cabin", saved => Advanced(saved, seats: 9));

    public static readonly StartingGame LongCabin = new("long cabin", saved => Advanced(saved, seats: 32));

    /// <summary>
    /// Must stay below the fields it lists, since static fields are set in the order of the text.
    /// New and Busy stand twice and so get two seeds in six.
    /// </summary>
    static readonly StartingGame[] All =
    [
        New,
        Busy,
        new("after the guided flight", SavedGames.PastGuidance),
        New,
        Busy,
        LongCabin,
    ];

    /// <summary>
    /// Needs a seed of 0 or more; seed 8 gives 8 % 6 = 2, the guided flight.
    /// </summary>
    public static StartingGame For(int seed) => All[seed % All.Length];

    static void Advanced(PreferenceStore saved, int seats)
    {
        SavedGames.Wealthy(saved);
        saved.SetFloat("Money", 400);
        SavedStock.Full(saved);
        SavedStock.Deliver(saved, ItemTypes.Sandwich, ItemTypes.Pillow, ItemTypes.CoffeePot, ItemTypes.ToiletPaper);
        SavedFurniture.Seats(saved, seats);
        SavedFurniture.Stow((FurnishingTuning.Seats[0].Name, 2), (FurnishingTuning.Seats[2].Name, 1));
    }
}
