namespace Jumpseat.Content;

/// <summary>How the chords are played under a tune.</summary>
enum Comping { Bossa, Guitar, Held, Broken }

/// <summary>How the bass walks through a bar.</summary>
enum BassLine { Bossa, TwoFeel, Sparse, Walking }

/// <summary>Who plays what in one section of a song.</summary>
/// <param name="Lead">Plays the tune; none lets the ear rest on the chords.</param>
/// <param name="Drums">From 0, none, to 3, hats, shaker, rim and a soft kick.</param>
sealed record Arrangement(ITimbre? Lead, ITimbre Chords, Comping Comping, BassLine Bass, int Drums);
