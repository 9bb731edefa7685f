namespace Jumpseat.Desktop;

/// <summary>One playing of a clip. The game's thread steers it, and the sound device's thread mixes it.</summary>
sealed class Voice
{
    // Changes of loudness take about 10 ms, which is too slow to click and too fast to hear.
    const float GainStep = 100f / AudioClip.SampleRate;

    readonly Task<float[]>? whole;
    readonly PiecesAhead? pieces;
    float[] heard = [];
    Vector2 heardGain;
    int position;
    bool hasBegun;
    bool isStopping;

    /// <summary>Plays a clip that has an end.</summary>
    public Voice(Task<float[]> samples, Vector2 gain) => (whole, Gain, heardGain) = (samples, gain, gain);

    /// <summary>Plays an endless clip, piece after piece.</summary>
    public Voice(PiecesAhead pieces, Vector2 gain) => (this.pieces, Gain, heardGain) = (pieces, gain, gain);

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public bool Loops { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Ends when it has what it will play next.</summary>
    public Task Ready => pieces?.Upcoming ?? whole!;

    public void Stop() => isStopping = true;

    /// <summary>Adds its next stretch to a buffer of left and right samples. It waits in silence until its clip is ready.</summary>
    public void MixInto(Span<Vector2> output)
    {
        var wanted = isStopping ? Vector2.Zero : Gain;
        foreach (ref var frame in output)
        {
            if (position == heard.Length && !MoveOn())
                break;

            heardGain += Vector2.Clamp(wanted - heardGain, new Vector2(-GainStep), new Vector2(GainStep));
            frame += heardGain * heard[position++];
        }

        IsOver = (isStopping && (heardGain == Vector2.Zero || !hasBegun)) || HasRunOut;
    }

    bool HasRunOut => pieces == null ? whole!.IsFaulted || (hasBegun && !Loops && position == heard.Length) : hasBegun && heard.Length == 0;

    /// <summary>At the end of what it has: takes the clip when it is ready, begins it again, or takes the next piece.</summary>
    bool MoveOn()
    {
        if (pieces != null)
        {
            if (!pieces.IsReady || (hasBegun && heard.Length == 0))
                return false;
            heard = pieces.Take();
        }
        else
        {
            if (!whole!.IsCompletedSuccessfully || (hasBegun && !Loops))
                return false;
            heard = whole.Result;
        }

        (hasBegun, position) = (true, 0);
        return heard.Length > 0;
    }
}
