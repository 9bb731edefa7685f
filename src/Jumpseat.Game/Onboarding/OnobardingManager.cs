/*
 * Keeps the onboarding as a position in the ordered tutorials list. On creation it locks the
 * steps, loads the saved position, replays the finished steps and enters the current one. From
 * then on OnFrame polls the current step, and a finished step reports through NextTutorial, which
 * advances, saves and enters the following one. Once the position runs past the list,
 * allTutorialsFinished stops the polling.
 */
namespace Jumpseat.Game.Onboarding;

/// <summary>Walks a new player through the steps in order, and remembers the current one across runs.</summary>
public sealed partial class OnboardingManager : Singleton<OnboardingManager>
{
    public const string SaveKey = "CurrentTutorialIndex";

    /// <summary>Completing the step at this index switches the game to its normal rules.</summary>
    public const int LastGuidedIndex = 19;

    /// <summary>Hidden during the guided phase.</summary>
    public List<SceneObject> closeBeforeStartObjects = [];

    /// <summary>Unseen and inert during the guided phase.</summary>
    public List<CanvasGroup> closeBeforeStartCanvases = [];

    public List<Tutorial> tutorials = [];
    public Tutorial? lastTutorialOfFistDay;
    public Tutorial? lastTutorialOfFirstDayWeSpendMoney;
    public int currentTutorialIndex;
    public bool allTutorialsFinished;

    public override int CreationOrder => CreationOrders.Onboarding;

    bool IsInsideList => currentTutorialIndex < tutorials.Count;
    Tutorial Current => tutorials[currentTutorialIndex];

    /// <summary>
    /// Reads a completion flag and not the index, so the list must hold at least 20 steps.
    /// </summary>
    public bool IsNeedOnboardingStepsCompleted() => tutorials[LastGuidedIndex].IsCompleted();

    public bool IsOnboardingCompleted() => allTutorialsFinished;

    /// <summary>
    /// A step left unset counts as finished, because IsPending is false for null.
    /// </summary>
    public bool IfFirstDayTutorialsFinished() => !lastTutorialOfFistDay.IsPending();

    public bool IfFirstDayWeSpendMoneyTutorialsFinished() => !lastTutorialOfFirstDayWeSpendMoney.IsPending();

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
    }

    protected override void OnFrame()
    {
        if (!allTutorialsFinished)
            Current.Do();
    }

    public void Initialize()
    {
        // Locks come first, so that the activations below can undo them for the finished and
        // current steps; run later, they would lock those again.
        BlockAllTutorials();
        LoadCurrentTutorialIndex();
        ActivateFinishedTutorialsActions();
        EnterCurrentTutorial();
        CheckNeedOpenObject();
    }

    public void BlockAllTutorials()
    {
        foreach (var step in tutorials)
            step?.BlockActions();
    }

    public void LoadCurrentTutorialIndex() => currentTutorialIndex = Preferences.GetInt(SaveKey);

    public void SaveCurrentTutorialIndex() => Preferences.SetInt(SaveKey, currentTutorialIndex);

    public void ActivateFinishedTutorialsActions()
    {
        foreach (var step in tutorials.Take(currentTutorialIndex))
        {
            // Only the index is saved, so Exit sets the completion flags again: a saved index of 5
            // exits steps 0 to 4.
            step?.Exit();
            step?.ActivateActions();
        }
    }

    public void EnterCurrentTutorial()
    {
        ShowClosedObjects(!IsInsideList);
        if (IsInsideList)
        {
            RewindToRestartStep();
            EnterAndActivate();
        }
        else
        {
            allTutorialsFinished = true;
        }

        ShowClosedCanvases(IsNeedOnboardingStepsCompleted());
    }

    public void CheckNeedOpenObject()
    {
        // Past the last step the index equals the count, hence the clamp.
        for (var i = Math.Min(currentTutorialIndex, tutorials.Count - 1); i >= 1; i--)
            tutorials[i]?.CheckNeedOpenObject();
    }

    /// <summary>Completes a step, which need not be the current one, and moves on from the current one.</summary>
    public void NextTutorial(Tutorial tutorial)
    {
        if (!Owner.IsActive || tutorial.IsCompleted())
            return;

        tutorial.SetCompleted();
        // The current step gives way even when another was completed: finishing step 8 during step
        // 5 moves to 6, and 8 is passed over later.
        Current.Exit();
        currentTutorialIndex++;
        PassCompletedSteps();
        // Saved after the skipping, so a restart resumes at a step still to be done.
        SaveCurrentTutorialIndex();

        if (IsNeedOnboardingStepsCompleted())
        {
            ShowClosedCanvases(true);
            ShowClosedObjects(true);
        }

        if (IsInsideList)
        {
            EnterAndActivate();
        }
        else
        {
            allTutorialsFinished = true;
            CloseHelper();
        }
    }

    /// <summary>A step that was completed ahead of its turn can never be advanced again, so the sequence would stop on it.</summary>
    void PassCompletedSteps()
    {
        for (; IsInsideList && Current.IsCompleted(); currentTutorialIndex++)
        {
            // A skipped step is not entered, so its object is shown and its lock lifted here.
            Current.CheckNeedOpenObject();
            Current.Exit();
            Current.ActivateActions();
        }
    }

    void RewindToRestartStep()
    {
        var restartIndex = Current.RestartIndex();
        if (restartIndex < 0)
            return;

        // Only the restart step is reopened. Resuming at 6 with a restart at 4 plays step 4, then
        // PassCompletedSteps skips the still completed 5 and lands on 6.
        currentTutorialIndex = restartIndex;
        Current.SetCompletedFalse();
        Current.CheckNeedOpenObject();
    }

    void EnterAndActivate()
    {
        Current.Enter();
        Current.ActivateActions();
    }

    void ShowClosedObjects(bool shown)
    {
        foreach (var closed in closeBeforeStartObjects)
            closed.SetShown(shown);
    }

    void ShowClosedCanvases(bool shown)
    {
        foreach (var canvas in closeBeforeStartCanvases)
            (canvas.Alpha, canvas.Interactable, canvas.BlocksPointer) = (shown ? 1 : 0, shown, shown);
    }
}
