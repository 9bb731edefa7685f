namespace Jumpseat.Game.Foundation;

/// <summary>Routes the interact button, and locks the whole player for full-screen interactions.</summary>
public sealed class SimulationPlayerController : Singleton<SimulationPlayerController>
{
    /// <summary>As long as the stock's refusals stay up, in their colour.</summary>
    const float RefusalSeconds = 2.5f;

    public const string TooFar = "Too far away: walk up to it, then press E.";

    public TargetLookControl targetLookControl = null!;
    public SceneObject moveController = null!;
    public SceneObject lookController = null!;
    public CharacterController characterController = null!;

    /// <summary>While set, pressing the interact button does nothing.</summary>
    public bool closeInteractable;

    InteractableObject? pressed;

    public override int CreationOrder => CreationOrders.Foundation;

    public void OnClickInteractButton()
    {
        if (closeInteractable)
            return;

        if (!targetLookControl.interactableObjectLooking.Exists())
        {
            if (targetLookControl.NearMiss() is { } nearMiss)
                InteractableObject.HintAimingAtNearMiss(nearMiss);
            else if (targetLookControl.OutOfReach() != null)
                NotificationManager.Instance.OpenNotification(TooFar, RefusalSeconds, NotificationManager.WarningColor.Green);
            return;
        }

        pressed = targetLookControl.interactableObjectLooking;
        var refusal = pressed.WhyNot;
        pressed.Interact();
        Vibrations.Soft(false);

        // A press that does nothing says why, rather than leave the player to guess.
        if (refusal != null)
            NotificationManager.Instance.OpenNotification(refusal, RefusalSeconds, NotificationManager.WarningColor.Green);
    }

    public void OnUpInteractButton()
    {
        var selected = targetLookControl.interactableObjectLooking.OrNull();
        selected?.ButtonReleased();

        // A hold from which the aim has slipped would otherwise go on with nobody at the button.
        if (pressed != selected)
            pressed.OrNull()?.ButtonReleased();

        pressed = null;
    }

    public void CloseInteractable()
    {
        SetFree(false);
        targetLookControl.interactableObjectLooking = null;
    }

    public void OpenInteractable() => SetFree(true);

    void SetFree(bool isFree)
    {
        characterController.Enabled = isFree;
        lookController.SetShown(isFree);
        moveController.SetShown(isFree);
        closeInteractable = !isFree;
    }
}
