namespace Jumpseat.Game.Flight;

/// <summary>A dirt spot, scrubbed away by holding it. It counts as dirty while it can be aimed at.</summary>
public sealed class Dirt : InteractableObject
{
    public const string KeySuffix = "IsGarbageCleaned";

    /// <summary>The onboarding's own spot is not registered; this keeps its key apart from the others'.</summary>
    const int UnregisteredIndex = -1;

    const float CleaningSeconds = 2;
    const float Pay = 1;

    public Tutorial? cleanTutorial;
    public MeshRenderer[] meshRenderers = [];
    public float cleaningProgress;
    public bool isCleaning;
    public Routine? holdingCheckCoroutine;
    public int index;

    public bool IsDirty => Owner.Layer == Layers.Interactable;

    /// <summary>Where the spot is stored: 0 for dirty, 1 for cleaned.</summary>
    public string Key => index + KeySuffix;


    /// <summary>The progress can round up to 1 a frame before the bar ends, and a hold let go just then has not cleaned the spot.</summary>
    bool IsScrubbedAway => cleaningProgress >= 1 && !IsDirty;


    static DirtCleaningCanvas Bar => SimulationSceneComponents.Instance.uiComponents.dirtCleaningCanvas;

    static CleaningBrush Brush => SimulationSceneComponents.Instance.playerComponents.cleaningBrush;

    static bool IsAnySpotLookedAt => SimulationPlayer.Instance.rayController.IsLookingAt<Dirt>();

    public void LoadGarbage()
    {
        if (Preferences.GetInt(Key, -1) == 0)
            OpenDirt();
    }

    public void OpenDirt()
    {
        Reset();
        Owner.Layer = Layers.Interactable;
        OpenSomeObjects();
    }

    public void OpenSomeObjects()
    {
        foreach (var piece in meshRenderers)
        {
            if (Chance.Range(0, 3) != 1)
                piece.Owner.Show();
        }

        // A spot that nobody can see would still hold up the boarding.
        if (!meshRenderers.Any(piece => piece.Owner.IsShown))
            meshRenderers.FirstOrDefault()?.Owner.Show();
    }

    public void Reset()
    {
        Preferences.SetInt(Key, 0);
        Owner.Layer = Layers.Default;
        cleaningProgress = 0;
        UpdateAlpha(1);
        EndHold(sparkles: false);
    }

    public override bool ConditionForFrame() => !isCleaning;

    public override void OpenFrame()
    {
        base.OpenFrame();
        ColorFrameFor(cleanTutorial);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(cleanTutorial))
            base.CloseFrame();
    }

    // A scrub lasts as long as the press.
    protected override bool ActsWhilePressed => true;

    public override void Interact()
    {
        if (IsScrubbedAway || !IsFramedAndStill || isCleaning)
            return;

        isCleaning = true;
        Bar.OpenUI(CleaningSeconds, this);
        Brush.Clean(Owner.Position);
        holdingCheckCoroutine = StartRoutine(HoldingClick());
    }

    /// <summary>Ends the hold once the attendant looks away, since no release would reach this spot then.</summary>
    public IEnumerator<Wait> HoldingClick()
    {
        do
            yield return Wait.Seconds(0.2f);
        while (!IsScrubbedAway && IsAnySpotLookedAt);

        EndHold(sparkles: true);
    }

    public override void ButtonReleased()
    {
        if (holdingCheckCoroutine != null)
            EndHold(sparkles: IsScrubbedAway);
        isCleaning = false;
    }

    public void UpdateAlpha(float alpha)
    {
        foreach (var piece in meshRenderers)
            piece.Material.Color = piece.Material.Color.WithAlpha(Math.Clamp(alpha, 0, 1));
    }

    public void Cleaned()
    {
        if (cleanTutorial != null)
            OnboardingManager.Instance.NextTutorial(cleanTutorial);

        Owner.Layer = Layers.Default;
        CloseFrame();
        cleaningProgress = 1;
        MoneyManager.Instance.IncreaseMoneyAndWrite(Pay, Owner.Position);
        EndHold(sparkles: true);
        Vibrations.Soft(false);
        Preferences.SetInt(Key, 1);
        foreach (var piece in meshRenderers)
            piece.Owner.Hide();

        TrashManager.Instance.CheckAllGarbagesCleaned();
    }

    protected override void OnStart()
    {
        if (cleanTutorial == null)
            TrashManager.Instance.AddGarbage(this);
        else
            index = UnregisteredIndex;

        CallAfter(2, LoadGarbage);
    }

    void EndHold(bool sparkles)
    {
        holdingCheckCoroutine?.Stop();
        holdingCheckCoroutine = null;
        isCleaning = false;
        Bar.CloseUI();
        Brush.Close(sparkles);
    }
}
