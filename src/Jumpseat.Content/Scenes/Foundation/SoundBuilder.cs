/*
 * Sets up the sound manager with its audio sources and wraps the clips of SoundBank in the Sound
 * objects that the game plays. The manager, the haptics and the table of sounds share one object,
 * so they live and go together.
 */
namespace Jumpseat.Content;

/// <summary>The sound manager with its sources and its table of sounds.</summary>
public static class SoundBuilder
{
    public static void Build(SceneKit kit)
    {
        var manager = kit.Attach<SoundManager>();
        // Effects, music and footsteps each get a source, so one can be stopped or changed in
        // volume without touching the others.
        manager.effectsSource = manager.Owner.Child("Effects").Add(new AudioSource());
        manager.musicSource = manager.Owner.Child("Music").Add(new AudioSource());
        manager.footstepSource = manager.Owner.Child("Footsteps").Add(new AudioSource());
        // AddRange copies the entries present now, so the hum has to be in OutsideParts before
        // this runs.
        manager.sounds3D.AddRange(kit.The<OutsideParts>().Hum);

        // On the same object, so that a reloaded scene's copy goes with the sound manager's.
        manager.Owner.Add(new HapticManager());
        manager.Owner.Add(new Sounds
        {
            footStepSoundsOnRock = [.. SoundBank.FootStepsOnRock.Select(clip => new Sound(clip))],
            footStepSoundsOnWater = [.. SoundBank.FootStepsOnWater.Select(clip => new Sound(clip))],
            backgroundMusic = new(SoundBank.BackgroundMusic),
            buying = new(SoundBank.Buying),
            spending = new(SoundBank.Spending),
            getMoney = new(SoundBank.GetMoney),
            uiClick = new(SoundBank.UiClick),
            cargoDelivery = new(SoundBank.CargoDelivery),
            creditPayment = new(SoundBank.CreditPayment),
            boarding = new(SoundBank.Boarding),
            landing = new(SoundBank.Landing),
            stack = new(SoundBank.Stack),
        });
    }
}
