namespace Jumpseat.Content;

/// <summary>
/// The rhythm of one bar of a tune and the shape of its notes: each length is in eighths, a negative one a rest, and each
/// step after the first note is in notes of the scale.
/// </summary>
sealed record Motif(int[] Lengths, int[] Steps)
{
    // Bossa nova leans on the off-beats, and leaves room to breathe.
    static readonly string[] Calls = ["-2 1 2 3", "3 1 4", "-1 2 2 3", "3 3 2", "2 2 4", "-2 2 1 3", "-3 1 1 3", "2 1 1 4", "-1 1 2 4", "1 2 1 4"];
    static readonly string[] Answers = ["3 1 4", "4 -1 1 2", "2 2 2 2", "-2 3 3", "6 2", "1 1 2 4", "3 3 2", "-1 3 1 3"];
    static readonly string[] Endings = ["6 -2", "8", "4 -4", "3 5", "-2 6", "2 6"];

    public IEnumerable<(int At, int Length)> Notes()
    {
        var at = 0;
        foreach (var length in Lengths)
        {
            if (length > 0)
                yield return (at, length);
            at += Math.Abs(length);
        }
    }

    public static Motif Call(Dice dice) => Make(dice.Pick(Calls), dice);

    public static Motif Answer(Dice dice) => Make(dice.Pick(Answers), dice);

    public static Motif Ending(Dice dice) => Make(dice.Pick(Endings), dice);

    static Motif Make(string rhythm, Dice dice)
    {
        int[] lengths = [.. rhythm.Split(' ').Select(int.Parse)];

        // Mostly steps, now and then a leap, and more often down than up, as a calm tune goes.
        var direction = dice.Range(0, 3) == 0 ? 1 : -1;
        int[] steps = [.. lengths.Select(_ => dice.Range(0, 4) switch { 0 => -direction, 1 => 2 * direction, _ => direction })];
        return new(lengths, steps);
    }
}
