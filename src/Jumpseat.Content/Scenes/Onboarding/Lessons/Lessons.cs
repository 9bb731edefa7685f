namespace Jumpseat.Content;

/// <summary>What the builders of the guided flight's steps have in common.</summary>
static class Lessons
{
    public static GameState Phase => GeneralManager.Instance.GetCurrentState();
    public static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    /// <summary>Appends a step to the sequence.</summary>
    /// <param name="detour">Gives the cue of the moment, or null while the usual one holds.</param>
    public static T Step<T>(this SceneKit kit, Cue usual, Func<Cue?>? detour = null, bool turnsView = false) where T : Tutorial, new()
    {
        var sequencer = kit.The<OnboardingManager>();
        var step = kit.Attach<T>(sequencer.Owner.Child(typeof(T).Name));
        step.characterRotation = turnsView;
        sequencer.tutorials.Add(step);
        kit.The<Coach>().Teach(step, usual, detour);
        return step;
    }

    /// <summary>A point for the arrow's tip, which goes along with the thing.</summary>
    public static SceneObject PointOver(this Component thing, float height) => thing.Owner.Child("Arrow point", Vector3.UnitY * height);

    /// <summary>For the steps that begin while the attendant is still strapped in.</summary>
    public static Cue? WhileSeated(HostesSeat seat) => seat.isOpen ? new Cue("Press E to stand up.") : null;
}
