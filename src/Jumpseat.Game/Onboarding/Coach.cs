namespace Jumpseat.Game.Onboarding;

/// <summary>What the helper says, and where the arrow and the pointer lead.</summary>
/// <param name="IsForDialog">Set where the text explains the open screen; any other makes way for a dialog.</param>
/// <param name="HasOwnArrow">Set where an arrow stands at the point already.</param>
public readonly record struct Cue(string Text, SceneObject? Point = null, bool IsForDialog = false, bool HasOwnArrow = false)
{
    /// <summary>Leaves the guiding to the next-task card.</summary>
    public static readonly Cue Silence = new("");
}

/// <summary>
/// Keeps the current step's text and arrows true to the moment. A step can span several moves, and a player can stray
/// from it: sit on, hang up the phone, order the wrong thing.
/// </summary>
public sealed class Coach : Component
{
    readonly Dictionary<Tutorial, (Cue Usual, Func<Cue?>? Detour)> cues = [];
    readonly HashSet<string> announced = [];
    Tutorial? lastStep;

    static bool IsVideoShowing => GeneralManager.Instance.boardingVideo.IsActive || GeneralManager.Instance.landingVideo.IsActive;
    static bool IsPlacing => SimulationPlayer.Instance.state == SimulationPlayer.States.InObjectPlacement;

    /// <param name="detour">Gives the cue of the moment, or null while the usual one holds.</param>
    public void Teach(Tutorial step, Cue usual, Func<Cue?>? detour)
    {
        cues[step] = (usual, detour);
        Give(step, usual);
    }

    protected override void AfterFrame()
    {
        var sequencer = OnboardingManager.Instance;
        if (sequencer.allTutorialsFinished)
            return;

        var step = sequencer.tutorials[sequencer.currentTutorialIndex];
        var cue = cues[step].Detour?.Invoke() ?? cues[step].Usual;
        Give(step, IsVideoShowing || IsPlacing || Dialogs.IsAnyOpen && !cue.IsForDialog ? Cue.Silence : cue);
        sequencer.HelperSettings(step.showHelper, step.helperContent, step.helperSound);
        sequencer.Arrow3DSettings(step.showArrow3D, step.arrowPoint3D);
        sequencer.ItemPointerSettings(step.showArrow2D, step.arrowPoint2D);

        // The step itself turns the view for its first cue; each later one gets one turn, when it first comes up.
        if (step.showArrow2D && announced.Add(step.helperContent) && step == lastStep)
            step.CameraSettings();

        lastStep = step;
    }

    static void Give(Tutorial step, Cue cue)
    {
        (step.showHelper, step.helperContent) = (cue != Cue.Silence, cue.Text);
        step.arrowPoint3D = step.arrowPoint2D = cue.Point;
        step.showArrow2D = cue.Point != null;
        step.showArrow3D = step.showArrow2D && !cue.HasOwnArrow;
    }
}
