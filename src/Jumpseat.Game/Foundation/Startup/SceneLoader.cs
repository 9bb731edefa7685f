/*
 * Chooses a fill length by whether the first-launch key still reads 1, clears that key, then fills
 * the bar frame by frame in a routine and hides its own object at the end.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The loading bar that covers the first seconds of play. It waits for nothing but time.</summary>
public sealed class SceneLoader : Component
{
    const string FirstLaunchKey = "isFirstLaunch";

    public Image fillingImage = null!;
    public float fillDuration;

    protected override void OnStart()
    {
        var isFirstLaunch = Preferences.GetInt(FirstLaunchKey, 1) == 1;
        fillDuration = isFirstLaunch ? 15 : 3;
        if (isFirstLaunch)
            Preferences.SetInt(FirstLaunchKey, 0);

        Preferences.Flush();
        StartRoutine(FillImageCoroutine());
    }

    public IEnumerator<Wait> FillImageCoroutine()
    {
        var elapsed = 0f;
        while (elapsed < fillDuration)
        {
            // Time counts double, so a fillDuration of 15 takes about 7.5 seconds and one of 3
            // about 1.5.
            elapsed += 2 * Clock.Delta;
            fillingImage.Fill = elapsed / fillDuration;
            yield return Wait.NextFrame;
        }

        OnFillingComplete();
    }

    public void OnFillingComplete() => Owner.Hide();
}
