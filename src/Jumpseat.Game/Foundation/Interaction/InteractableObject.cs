namespace Jumpseat.Game.Foundation;

/// <summary>Something in the cabin that can be aimed at and used. Its "frame" is its outline and its icon on the button.</summary>
public abstract class InteractableObject : Component
{
    public const string AimHint = "Aim the dot at it, then click or press E.";

    // Enough for a beginner to learn it, and few enough not to nag one who starts a look on something by chance.
    const int AimHintTimes = 3;
    const float AimHintSeconds = 2.5f;

    // What a click is: let go within this time, and this near to where it was pressed; anything else is a look.
    const float ClickSeconds = 0.3f;
    const float ClickDistance = 12;

    static readonly WorldLocal<int[]> aimHintsGiven = new(() => [0]);

    public Outline outlinable = null!;
    Vector2? clickFrom;
    public Sprite actionSprite = null!;

    /// <summary>The outline is lit and the view is not being dragged, so a direct press counts.</summary>
    protected bool IsFramedAndStill => outlinable.Enabled && !SimulationSceneComponents.Instance.rotationActive;

    protected static InteractButton ActionButton => SimulationSceneComponents.Instance.uiComponents.interactButton;

    /// <summary>Asked once, when the ray comes to rest on the object. The button acts either way.</summary>
    public abstract bool ConditionForFrame();

    /// <summary>
    /// Why a press of the interact button would do nothing now, in a few plain words for a notice; null where it acts,
    /// or where a guided step has it wait. Where this has a reason, the object offers no frame.
    /// </summary>
    public virtual string? WhyNot => null;

    /// <summary>Whether the aim goes on past it, to what stands behind, for now it is only in the way.</summary>
    public virtual bool LetsAimPast => false;

    public virtual void OpenFrame()
    {
        if (SimulationPlayer.Instance.IsBusy)
            return;

        outlinable.Enabled = true;
        ActionButton.SetActionImage(actionSprite);
    }

    public virtual void CloseFrame()
    {
        outlinable.Enabled = false;
        ActionButton.ResetActionImage();
    }

    public virtual void Interact() => ActionButton.ResetActionImage();

    public virtual void ButtonReleased() { }

    /// <summary>Whether a press of the pointer on it acts at once and lasts while it is held, as a scrub does.</summary>
    protected virtual bool ActsWhilePressed => false;

    protected override void OnPressed()
    {
        if (!IsFramedAndStill)
        {
            HintAiming();
            return;
        }

        // A mouse's press is also the start of every look, and one who looked round from the jump seat's outline sat
        // down: only a press let go where it began is a click on the thing.
        if (!ActsWhilePressed)
        {
            clickFrom = World.Current.Input.Pointer;
            return;
        }

        Vibrations.Soft(false);
        Interact();
    }

    protected override void OnReleased()
    {
        if (clickFrom is not { } from)
            return;

        clickFrom = null;
        if (!outlinable.Enabled || Vector2.Distance(World.Current.Input.Pointer, from) > ClickDistance)
            return;

        Vibrations.Soft(false);
        Interact();
    }

    /// <summary>
    /// A click acts on what the dot outlines, not on what the pointer is over. One who clicks a thing that could be used,
    /// while the dot outlines nothing, is told so the first few times.
    /// </summary>
    void HintAiming()
    {
        if (aimHintsGiven.Value[0] >= AimHintTimes || !IsUsableButNotAimedAt())
            return;

        var pressedAt = World.Current.Input.Pointer;
        CallAfter(ClickSeconds, () =>
        {
            // A press that turned into a look, or that the dot has since found, needs no word.
            var isClick = !SimulationSceneComponents.Instance.rotationActive && Vector2.Distance(World.Current.Input.Pointer, pressedAt) <= ClickDistance;
            if (!isClick || aimHintsGiven.Value[0] >= AimHintTimes || !IsUsableButNotAimedAt())
                return;

            TellToAim();
        });
    }

    /// <summary>
    /// The same word for a press of E or the button with the dot just beside something usable, every time: such a press
    /// is never the start of a look, and one who keeps pressing beside a small price tile needs telling again.
    /// </summary>
    public static void HintAimingAtNearMiss(InteractableObject? nearMiss)
    {
        if (nearMiss != null && nearMiss.IsUsableButNotAimedAt())
            TellToAim();
    }

    static void TellToAim()
    {
        aimHintsGiven.Value[0]++;
        NotificationManager.Instance.OpenNotification(AimHint, AimHintSeconds, NotificationManager.WarningColor.Green);
    }

    bool IsUsableButNotAimedAt()
    {
        var look = TargetLookControl.Instance;
        return look != null && look.interactableObjectLooking == null && !look.closeInteractable && look.Enabled && !SimulationPlayer.Instance.IsBusy
            && Vector3.Distance(Owner.Position, View.Position) <= look.rayDistance && WhyNot == null && ConditionForFrame();
    }

    /// <summary>The colour of the outline while it is aimed at: green for what a pending step points at.</summary>
    protected void ColorFrameFor(Tutorial? step) => outlinable.Color = step.IsPending() ? Outline.Green : Outline.Yellow;

    /// <summary>What a pending step points at stays lit, in yellow, when the player looks away.</summary>
    /// <returns>Whether the outline was kept; if not, the caller closes the frame.</returns>
    protected bool KeepFrameFor(Tutorial? step)
    {
        if (!step.IsPending() || !outlinable.Enabled)
            return false;

        outlinable.Color = Outline.Yellow;
        ActionButton.ResetActionImage();
        return true;
    }
}
