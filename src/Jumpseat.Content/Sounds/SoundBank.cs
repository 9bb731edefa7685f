using static Jumpseat.Content.Instrument;

namespace Jumpseat.Content;

/// <summary>Every sound of the game, all in F major and balanced against each other at full volume.</summary>
public static class SoundBank
{
    /// <summary>
    /// Puts the effects about 3 dB above the music, which is what makes them heard without startling, while their
    /// loudest moments stay 3.5 dB under full scale; the engines' hum is turned up with them, to stay as far under.
    /// </summary>
    const float Loudness = 1.78f;

    public static readonly AudioClip BackgroundMusic = new("music", LoungeMusic.Play);

    public static readonly AudioClip UiClick = Clip("click", 0.1f, track => track.Play(Wood, "C6", 0, 0.04f, 0.28f).Play(Wood, "F5", 0.006f, 0.04f, 0.2f));

    public static readonly AudioClip Stack = Clip("stack", 0.2f, track => track.Play(Thud, "F4", 0, 0.06f, 0.24f).Play(Wood, "C5", 0.035f, 0.06f, 0.2f));

    public static readonly AudioClip Buying = Clip("buying", 0.65f, track => track.Play(Bell, "F5 A5 C6", 0, 0.2f, 0.17f, step: 0.07f));

    public static readonly AudioClip Spending = Clip("spending", 0.55f, track => track.Play(Bell, "C6 F5", 0, 0.18f, 0.18f, step: 0.09f));

    public static readonly AudioClip GetMoney = Clip("money", 0.65f, track => track.Play(Bell, "C6 F6", 0, 0.28f, 0.16f, step: 0.07f));

    public static readonly AudioClip CreditPayment = Clip("payment", 0.85f, track => track
        .Play(Bell, "F5 A5 C6", 0, 0.05f, 0.14f, step: 0.075f)
        .Play(Bell, "F6 C6", 0.225f, 0.35f, 0.11f));

    public static readonly AudioClip CargoDelivery = Clip("delivery", 1.5f, track => track
        .Play(Thud, "F3", 0, 0.12f, 0.3f)
        .Play(Chime, "A5 F5", 0.1f, 0.5f, 0.17f, step: 0.24f));

    /// <summary>The cabin chime, and the engines winding up.</summary>
    public static readonly AudioClip Boarding = Clip("take-off", 4.2f, track => track
        .Play(Chime, "F4 A4 C5 F5", 0, 0.9f, 0.11f, step: 0.2f)
        .Play(new Breath(4.1f, 0.55f, 90, 260), 0, 0.13f)
        .Play(new Breath(3.6f, 0.6f, 400, 1500), 0.5f, 0.035f));

    /// <summary>The engines winding down, the wheels touching, and the cabin chime.</summary>
    public static readonly AudioClip Landing = Clip("landing", 4.2f, track => track
        .Play(new Breath(4.1f, 0.45f, 260, 80), 0, 0.12f)
        .Play(new Breath(2.6f, 0.4f, 1300, 450), 0, 0.03f)
        .Play(Thud, "F2 F2", 1.7f, 0.15f, 0.22f, step: 0.11f)
        .Play(new Breath(0.22f, 0.15f, 2600, 1700), 1.7f, 0.06f)
        .Play(Chime, "C5 A4 F4", 2.3f, 0.8f, 0.13f, step: 0.22f));

    /// <summary>A loop of rushing air over two engines that beat slowly against each other.</summary>
    public static readonly AudioClip EngineHum = Clip("hum", 8, track =>
    {
        // Swells that overlap by half add up to a steady rush.
        for (var at = 0; at < 8; at += 4)
            track.Play(new Breath(8, 0.5f, 150, 150), at, 0.07f);
        return track.Drone(Pitch.Of("F2"), 0.02f).Drone(Pitch.Of("F2") + 0.25f, 0.007f).Drone(Pitch.Of("C3"), 0.009f);
    });

    public static readonly IReadOnlyList<AudioClip> FootStepsOnRock = [.. new[] { "F2", "G2", "A2" }.Select(RockStep)];

    public static readonly IReadOnlyList<AudioClip> FootStepsOnWater = [.. new[] { "C5", "D5", "F5" }.Select(WaterStep)];

    static AudioClip RockStep(string note, int seed) => Clip($"rock step {seed}", 0.2f, track => track
        .Play(Thud, note, 0, 0.08f, 0.2f)
        .Play(new Breath(0.08f, 0.15f, 1400, 700), 0, 0.05f, seed));

    static AudioClip WaterStep(string note, int seed) => Clip($"water step {seed}", 0.3f, track => track
        .Play(new Breath(0.26f, 0.2f, 900, 2400), 0, 0.06f, seed)
        .Play(Wood, note, 0.08f, 0.05f, 0.07f));

    static AudioClip Clip(string name, float seconds, Func<Track, Track> play) => new(name, () => [.. play(new Track(seconds)).Samples.Select(sample => sample * Loudness)]);
}
