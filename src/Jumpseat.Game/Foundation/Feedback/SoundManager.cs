namespace Jumpseat.Game.Foundation;

/// <summary>Plays the effects, the music and the cabin's ambient sounds; kept across scene loads.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>The one source of all effects: a new effect cuts the one that is playing.</summary>
    public AudioSource effectsSource = null!;

    public AudioSource musicSource = null!;
    public AudioSource footstepSource = null!;
    public List<AudioSource> sounds3D = [];

    public Sounds sounds { get; private set; } = null!;
    public Sounds Sounds => sounds;

    public override int CreationOrder => CreationOrders.Foundation;

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();
        sounds = Owner.Get<Sounds>();

        // After a reload the kept instance would still point into the scene that is gone.
        Instance.sounds3D = sounds3D;
    }

    public void PlayEffect(Sound sound) => PlayIfSwitchedOn(effectsSource, sound);

    public void PlayRandomSoundEffect(IReadOnlyList<Sound> sounds) => PlayEffect(Chance.Pick(sounds));

    public void PlayFootstepSound(Sound sound) => PlayIfSwitchedOn(footstepSource, sound);

    public void PlayRandomFootstepSound(IReadOnlyList<Sound> sounds) => PlayFootstepSound(Chance.Pick(sounds));

    public void PlayMusic()
    {
        musicSource.Loops = true;
        Play(musicSource, sounds.backgroundMusic);
    }

    public void Set3dAudioSources(bool needOpen)
    {
        foreach (var source in sounds3D)
            source.Owner.SetShown(needOpen);
    }

    static void PlayIfSwitchedOn(AudioSource source, Sound sound)
    {
        if (SettingSwitch.SoundEffects.IsOn)
            Play(source, sound);
    }

    static void Play(AudioSource source, Sound sound)
    {
        (source.Clip, source.Volume) = (sound.clip, sound.volume);
        source.Play();
    }
}
