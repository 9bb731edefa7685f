/*
 * Offers shortcuts that change speed, money, energy, stars and onboarding in the running game.
 * Most entries call straight into the managers' singletons, so these must exist when an entry is
 * used.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Jumpseat.Game.Services;

/// <summary>The entries of the debug panel, which lists every member that has a category.</summary>
public sealed class DebugOptions
{
    const int GameSceneIndex = 1;

    static readonly WorldLocal<DebugOptions> current = new(() => new());

    float _gameSpeed = 1;
    string _timer = "";

    /// <summary>The one container of the running game, which outlives scene loads.</summary>
    public static DebugOptions Current => current.Value;

    [Category("Utilities"), Range(1, 5)]
    public float Game_Speed
    {
        get => _gameSpeed;
        // One value goes to both the field and the clock. The range above is only an attribute:
        // the setter itself does not clamp what it is given.
        set => Clock.Scale = _gameSpeed = value;
    }

    [Category("Utilities")]
    public string Timer
    {
        get => _timer;
        set => _timer = value;
    }

    [Category("Utilities")]
    public void Complete_All_Onboardings()
    {
        // Where there is no onboarding, only the restart is left to do.
        if (OnboardingManager.Instance.OrNull() is { } sequencer)
        {
            // An index equal to the count lies one past the last tutorial: with 5 tutorials, the
            // last is 4 and this stores 5. It must be saved before the scene is loaded again.
            sequencer.currentTutorialIndex = sequencer.tutorials.Count;
            sequencer.SaveCurrentTutorialIndex();
            sequencer.CloseHelper();
            sequencer.Owner.Hide();
        }

        Restart_Game();
    }

    [Category("Utilities")]
    public void Restart_Game() => Scenes.Load(GameSceneIndex);

    [Category("Money")]
    public void Get_100_Dollar() => MoneyManager.Instance.IncreaseMoneyAndWrite(100, Vector3.Zero);

    [Category("Money")]
    public void Get_1000_Dollar() => MoneyManager.Instance.IncreaseMoneyAndWrite(1000, Vector3.Zero);

    [Category("Energy")]
    public void Get_10_Energy() => EnergyManager.Instance.ChangeEnergy(10);

    [Category("Energy")]
    public void Get_100_Energy() => EnergyManager.Instance.ChangeEnergy(100);

    [Category("Star")]
    public void Get_1_Star() => StarManager.Instance.IncreaseExp(1, Vector3.Zero);

    [Category("Star")]
    public void Get_10_Star() => StarManager.Instance.IncreaseExp(10, Vector3.Zero);
}
