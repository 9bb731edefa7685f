namespace Jumpseat.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="from"/> up to but not including <paramref name="below"/>.</summary>
    public int Range(int from, int below) => below > from ? random.Next(from, below) : from;

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
