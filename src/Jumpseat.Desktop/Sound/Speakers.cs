using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Jumpseat.Desktop;

/// <summary>Plays the running game on the sound device. Without one, it does nothing.</summary>
sealed unsafe class Speakers : IDisposable
{
    // The device calls a plain function, which has no other way to its mixer.
    static readonly Mixer mixer = new(seed: Environment.TickCount);

    // Long enough for the mixer to fade out, were the device slow to ask for samples.
    static readonly TimeSpan LongestFade = TimeSpan.FromMilliseconds(250);

    // Looking for a device can take longer than the first frame may.
    readonly Task<AudioStream?> opening = Task.Run(Open);

    /// <summary>Fades out and holds every sound where it is, or fades back in.</summary>
    public bool IsPaused { get => mixer.IsPaused; set => mixer.IsPaused = value; }

    /// <summary>Call it after every step.</summary>
    public void Follow()
    {
        if (opening is { IsCompletedSuccessfully: true, Result: not null })
            mixer.Follow();
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;

        mixer.IsPaused = true;
        SpinWait.SpinUntil(() => mixer.IsSilent, LongestFade);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.WriteLine("No sound device was found; the game runs silent.");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the console with complaints.</summary>
    static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        mixer.Mix(new Span<Vector2>(buffer, (int)frames));
    }
}
