/*
 * Runs the timing of a scrub: a tween on the bar drives the spot's progress and fade, and its end
 * calls Dirt.Cleaned and plays an effect. Dirt opens the bar when a hold starts and closes it when
 * the hold ends, which stops the tween.
 */
namespace Jumpseat.Game.Flight;

/// <summary>The bar that fills while a spot is scrubbed, and the pool of effects for a finished one.</summary>
public sealed class DirtCleaningCanvas : Component
{
    public const string SpeedUpgradeKey = "CleaningSpeedUpgrade";

    const float EffectSeconds = 2;

    public SceneObject ui = null!;
    public Image fillingImage = null!;
    public float speedDecreaseValuePerUpgrade;
    public Tween? fillTween;
    public string saveKeyCleaningSpeedUpgrade = SpeedUpgradeKey;
    public List<SceneObject> cleaingVFXs = [];

    int Upgrades => Preferences.GetInt(saveKeyCleaningSpeedUpgrade);

    public void OpenUI(float timeInSeconds, Dirt? dirt)
    {
        if (dirt == null)
            return;

        fillingImage.StopTweens();
        StartFilling(timeInSeconds, dirt);
        ui.Show();
    }

    public void StartFilling(float timeInSeconds, Dirt dirt)
    {
        fillingImage.Fill = dirt.cleaningProgress;
        // Only the unscrubbed part is timed. From 0.5 with 2 s, 3 upgrades and 0.2 s off for each,
        // it takes 0.5 * (2 - 0.6) = 0.7 s.
        var secondsLeft = (1 - dirt.cleaningProgress) * (timeInSeconds - speedDecreaseValuePerUpgrade * Upgrades);
        fillTween = fillingImage.FillTo(1, secondsLeft).Eased(Ease.Linear)
            .OnStep(() =>
            {
                // Progress is kept on the spot, so a hold let go early resumes from there.
                dirt.cleaningProgress = fillingImage.Fill;
                dirt.UpdateAlpha(1 - fillingImage.Fill);
            })
            .Then(() =>
            {
                dirt.Cleaned();
                StartRoutine(OpenVFX(dirt.Owner.Position));
            });
    }

    public void CloseUI()
    {
        fillingImage.StopTweens();
        ui.Hide();
    }

    public void UpgradeSpeed() => Preferences.SetInt(saveKeyCleaningSpeedUpgrade, Upgrades + 1);

    public IEnumerator<Wait> OpenVFX(Vector3 position)
    {
        if (cleaingVFXs is not [var effect, ..])
            yield break;

        // Out of the list while it plays, an effect can't be moved to another spot; with none
        // left, the spot gets none.
        cleaingVFXs.RemoveAt(0);
        effect.Position = position;
        effect.Show();
        yield return Wait.Seconds(EffectSeconds);

        effect.Hide();
        cleaingVFXs.Add(effect);
    }

    protected override void OnCreate()
    {
        if (!Preferences.Has(saveKeyCleaningSpeedUpgrade))
            Preferences.SetInt(saveKeyCleaningSpeedUpgrade, 0);
    }
}
