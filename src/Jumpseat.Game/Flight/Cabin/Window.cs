/*
 * Slides a shade between two heights and stores its state per window, with a missing key counting
 * as raised. Raising and lowering each write the key, start the slide and set the layer, which is
 * Default when raised and Interactable when lowered. The delayed arrow reads that layer to tell
 * whether the shade is still down.
 */
namespace Jumpseat.Game.Flight;

/// <summary>A window whose shade comes down before landing, for the attendant to raise.</summary>
public sealed class Window : InteractableObject
{
    public const string KeyPrefix = "IsWindowOpen";

    const float RaisedY = 2;
    const float LoweredY = 0.6f;
    const float SlideSeconds = 2;

    public SceneObject curtain = null!;
    public CheckListArrow? arrow;

    /// <summary>
    /// Windows need distinct names, since two with the same name would share one stored state.
    /// </summary>
    string Key => field ??= KeyPrefix + Owner.Name;

    public bool IsClose() => Preferences.GetInt(Key, 1) == 0;

    /// <summary>Whether the landing checklist waits for this shade to be raised.</summary>
    public bool IsShadeDue => GeneralManager.Instance.currentState == GameState.PreLanding && IsClose();

    public override bool ConditionForFrame() => GeneralManager.Instance.GetCurrentState().HasChecklist();

    public override void Interact()
    {
        base.Interact();
        OpenWindow(true);
    }

    public void CheckWindow()
    {
        // Passes false so that restoring a raised shade does not set off the check of all windows.
        if (Preferences.GetInt(Key, 1) == 1)
            OpenWindow(false);
        else
            CloseWindow();
    }

    public void OpenWindow(bool isInteract)
    {
        HideArrow();
        Preferences.SetInt(Key, 1);
        SlideTo(RaisedY);
        Owner.Layer = Layers.Default;
        if (isInteract)
            GeneralManager.Instance.CheckAllWindowOpened();
    }

    public void CloseWindow()
    {
        Preferences.SetInt(Key, 0);
        SlideTo(LoweredY);
        Owner.Layer = Layers.Interactable;
    }

    public IEnumerator<Wait> ShowArrow()
    {
        yield return Wait.Seconds(1);

        // The shade may have been raised during the wait, so the layer is read only now.
        if (Owner.Layer != Layers.Default)
            arrow?.Owner.Show();
    }

    public void HideArrow() => arrow?.Owner.Hide();

    protected override void OnStart() => CheckWindow();

    void SlideTo(float y)
    {
        curtain.StopTweens();
        curtain.MoveLocalTo(Axis.Y, y, SlideSeconds);
    }
}
