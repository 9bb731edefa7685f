using System.Diagnostics.CodeAnalysis;

namespace Jumpseat.Game.Onboarding;

/// <summary>One step of the onboarding: what it shows, and what completes it.</summary>
public abstract class Tutorial : Component
{
    const float ViewTurnDelay = 1.5f;

    /// <summary>Shown from this step on.</summary>
    public SceneObject? needOpenObject;

    /// <summary>When set, entering the step shows none of the guides.</summary>
    public bool needWaiting;

    public SceneObject? arrowPoint3D;
    public bool showArrow3D;

    /// <summary>The target of the screen pointer, and of the view turn.</summary>
    public SceneObject? arrowPoint2D;

    public bool showArrow2D;

    /// <summary>Whether the player's view is turned toward <see cref="arrowPoint2D"/> shortly after the entry.</summary>
    public bool characterRotation;

    public bool showHelper;
    public string helperContent = "";
    public AudioClip? helperSound;

    /// <summary>The step to resume from when the game starts with this one current.</summary>
    public Tutorial? restartTutorial;

    bool completed;

    protected static OnboardingManager Sequencer => OnboardingManager.Instance;
    protected static SimulationPlayerComponents Hands => SimulationSceneComponents.Instance.playerComponents;

    public virtual void Enter()
    {
        if (needWaiting)
            return;

        CheckNeedOpenObject();
        Sequencer.Arrow3DSettings(showArrow3D, arrowPoint3D);
        Sequencer.ItemPointerSettings(showArrow2D, arrowPoint2D);
        Sequencer.HelperSettings(showHelper, helperContent, helperSound);
        if (!characterRotation)
            return;

        // One who has looked round since the step came up is finding the way, and the view is not taken from them.
        var looksBefore = Sequencer.rotationScript.Presses;
        CallAfter(ViewTurnDelay, () =>
        {
            if (Sequencer.rotationScript.Presses == looksBefore)
                CameraSettings();
        });
    }

    /// <summary>The check that runs in every frame while the step is current.</summary>
    public abstract void Do();

    public virtual void Exit() => SetCompleted();

    public virtual int RestartIndex() => restartTutorial == null ? -1 : Sequencer.tutorials.IndexOf(restartTutorial);

    /// <summary>Locks a part of the cabin until the step is reached.</summary>
    public virtual void BlockActions() { }

    public virtual void ActivateActions() { }

    /// <summary>Completes this step and moves the onboarding on; a second call changes nothing.</summary>
    public virtual void NextTutorial() => Sequencer.NextTutorial(this);

    public void CheckNeedOpenObject() => needOpenObject?.Show();

    public void CameraSettings()
    {
        if (!completed)
            Sequencer.CharacterRotationToTutorialPoint(characterRotation, arrowPoint2D);
    }

    public void SetArrowPoints(SceneObject arrowPoint) => arrowPoint3D = arrowPoint2D = arrowPoint;

    public void SetCompleted() => completed = true;

    public void SetCompletedFalse() => completed = false;

    public bool IsCompleted() => completed;
}

public static class TutorialExtensions
{
    /// <summary>Whether there is such a step and it has not been completed yet.</summary>
    public static bool IsPending([NotNullWhen(true)] this Tutorial? step) => step != null && !step.IsCompleted();
}
