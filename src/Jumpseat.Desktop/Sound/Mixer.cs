namespace Jumpseat.Desktop;

/// <summary>Turns a game's audio sources into one stereo signal.</summary>
/// <param name="seed">Decides which way each endless clip goes, a new way at each start.</param>
sealed class Mixer(int seed = 0)
{
    /// <summary>Within this distance a spatial sound is at its full volume.</summary>
    const float FullVolumeDistance = 4;

    const float WidestPan = 0.45f;

    // Sounds that meet at their loudest are eased under full scale rather than cut off flat, which would crackle.
    const float Knee = 0.8f;

    // The whole output rises from silence at the start and falls to it at a pause over 40 ms, so that neither is heard as a step.
    const float FadeStep = 1 / (0.04f * AudioClip.SampleRate);

    readonly Dictionary<AudioClip, Task<float[]>> rendered = [];
    readonly Dictionary<AudioSource, (Voice Voice, int Start)> playing = [];
    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    int nextSeed = seed;
    volatile float level;
    volatile bool isPaused;

    /// <summary>Fades the output out, then holds every sound where it is until it fades back in.</summary>
    public bool IsPaused { get => isPaused; set => isPaused = value; }

    /// <summary>Paused, and faded all the way out.</summary>
    public bool IsSilent => isPaused && level == 0;

    /// <summary>Ends once every clip met so far has been synthesised, and the next piece of every endless one that plays.</summary>
    public Task ClipsReady
    {
        get
        {
            lock (gate)
                return Task.WhenAll([.. rendered.Values, .. voices.Select(voice => voice.Ready)]);
        }
    }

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
        if (IsSilent)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        var (wanted, heard) = (isPaused ? 0 : 1, level);
        foreach (ref var frame in output)
        {
            heard = Math.Clamp(wanted, heard - FadeStep, heard + FadeStep);
            frame = new Vector2(Eased(frame.X * heard), Eased(frame.Y * heard));
        }

        level = heard;
    }

    static float Eased(float sample)
    {
        var size = MathF.Abs(sample);
        return size <= Knee ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((size - Knee) / (1 - Knee)), sample);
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
        if (!clip.IsEndless && !rendered.ContainsKey(clip))
            rendered[clip] = Task.Run(clip.Render);
        if (!source.IsOn)
            return;

        if (!playing.TryGetValue(source, out var current))
        {
            playing[source] = current = (VoiceOf(clip, GainOf(source)), source.Starts);
            voices.Add(current.Voice);
        }

        (current.Voice.Gain, current.Voice.Loops) = (GainOf(source), source.Loops);
    }

    Voice VoiceOf(AudioClip clip, Vector2 gain) => clip.IsEndless ? new Voice(new PiecesAhead(clip.Pieces(nextSeed++)), gain) : new Voice(rendered[clip], gain);
}
