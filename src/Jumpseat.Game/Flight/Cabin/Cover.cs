/*
 * Swings an overhead bin's cover open or shut and keeps its state in the preference store under
 * the cover's name. OnStart opens a cover that was stored as open. Only an open cover is on the
 * interactable layer, so the player can close it but not open it.
 */
namespace Jumpseat.Game.Flight;

/// <summary>The cover of an overhead bin: boarding leaves it open, and the attendant closes it.</summary>
public sealed class Cover : InteractableObject
{
    public const string KeyPrefix = "IsCoverOpen";

    const float SwingSeconds = 2;

    public bool isLeftCover;
    public SceneObject? arrow;

    /// <summary>
    /// Built at first use and then kept, so a cover must have its own final name by then.
    /// </summary>
    string Key => field ??= KeyPrefix + Owner.Name;

    public bool IsOpen() => Preferences.GetInt(Key) == 1;

    public override bool ConditionForFrame() => GeneralManager.Instance.GetCurrentState().HasChecklist();

    public override void Interact()
    {
        base.Interact();
        CloseCover();
    }

    public void CheckCover()
    {
        if (IsOpen())
            OpenCover();
    }

    public void OpenCover()
    {
        Preferences.SetInt(Key, 1);
        SwingTo(isLeftCover ? new Vector3(0, 90, 270) : new Vector3(180, 90, 90));
        Owner.Layer = Layers.Interactable;
    }

    public void CloseCover()
    {
        // Stored before the manager checks the covers, so that the check can count this one as
        // closed.
        Preferences.SetInt(Key, 0);
        SwingTo(isLeftCover ? new Vector3(90, 90, 270) : new Vector3(90, 90, 90));
        Owner.Layer = Layers.Default;
        GeneralManager.Instance.CheckAllCoversClosed();
        HideArrow();
    }

    public IEnumerator<Wait> ShowArrow()
    {
        yield return Wait.Seconds(1);

        // Tested after the wait, because the cover may have been closed during that second.
        if (IsOpen())
            arrow?.Show();
    }

    public void HideArrow() => arrow?.Hide();

    protected override void OnStart() => CheckCover();

    void SwingTo(Vector3 angles)
    {
        // Ends a swing that is still running, so that two turns do not pull at the cover together.
        Owner.StopTweens();
        Owner.TurnLocalTo(angles, SwingSeconds);
    }
}
