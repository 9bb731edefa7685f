namespace Jumpseat.Engine;

/// <summary>
/// A mono sound that is synthesised when a host first needs it, on any thread: either all at once, or, for one that has
/// no end such as the music, a piece at a time while it plays, so that an hour of it never has to be held at once.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Func<float[]>? render;
    readonly Func<int, IEnumerable<float[]>>? compose;

    public AudioClip(string name, Func<float[]> render) => (Name, this.render) = (name, render);

    /// <param name="compose">Hands out the pieces one after another; the seed decides which way the sound goes.</param>
    public AudioClip(string name, Func<int, IEnumerable<float[]>> compose) => (Name, this.compose) = (name, compose);

    public string Name { get; }

    public bool IsEndless => compose != null;

    /// <summary>The samples, from -1 to 1.</summary>
    public float[] Render() => render?.Invoke() ?? throw new InvalidOperationException($"The clip {Name} has no end; take it piece by piece.");

    /// <summary>The pieces of an endless clip, each following on from the one before without a seam.</summary>
    public IEnumerable<float[]> Pieces(int seed) => compose?.Invoke(seed) ?? [Render()];
}
