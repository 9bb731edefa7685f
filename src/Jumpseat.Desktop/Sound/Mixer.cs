namespace Jumpseat.Desktop;

/// <summary>Turns a game's audio sources into one stereo signal.</summary>
sealed class Mixer
{
    /// <summary>Within this distance a spatial sound is at its full volume.</summary>
    const float FullVolumeDistance = 4;

    const float WidestPan = 0.45f;

    readonly Dictionary<AudioClip, Task<float[]>> rendered = [];
    readonly Dictionary<AudioSource, (Voice Voice, int Start)> playing = [];
    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>Ends once every clip met so far has been synthesised.</summary>
    public Task ClipsReady => Task.WhenAll(rendered.Values);

    /// <summary>Takes over what the sources of the running game ask for; call it after every step.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var (source, (voice, start)) in playing)
            {
                if (source.IsOn && source.Starts == start)
                    continue;

                voice.Stop();
                playing.Remove(source);
            }

            foreach (var source in AudioSource.All)
                Follow(source);
        }
    }

    /// <summary>Fills a buffer with the next left and right samples, on any thread.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var frame in output)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    static Vector2 GainOf(AudioSource source)
    {
        var volume = Math.Clamp(source.Volume, 0, 1);
        if (!source.IsSpatial)
            return new Vector2(volume);

        var offset = Vector3.Transform(source.Owner.Position - View.Position, Quaternion.Conjugate(View.Rotation));
        var distance = MathF.Max(offset.Length(), FullVolumeDistance);
        var pan = offset.X / distance * WidestPan;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * volume * FullVolumeDistance / distance;
    }

    void Follow(AudioSource source)
    {
        if (source.Clip is not { } clip)
            return;

        // Clips are made as soon as they are met, so that most are ready before they are played.
        if (!rendered.TryGetValue(clip, out var samples))
            rendered[clip] = samples = Task.Run(clip.Render);
        if (!source.IsOn)
            return;

        if (!playing.TryGetValue(source, out var current))
        {
            playing[source] = current = (new Voice(samples, GainOf(source)), source.Starts);
            voices.Add(current.Voice);
        }

        (current.Voice.Gain, current.Voice.Loops) = (GainOf(source), source.Loops);
    }
}
