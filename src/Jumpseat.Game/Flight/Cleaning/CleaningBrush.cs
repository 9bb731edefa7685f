/*
 * Clean moves the brush to a spot and starts the scrub, and Close ends it, with sparkles if asked.
 */
namespace Jumpseat.Game.Flight;

/// <summary>The brush that appears on a spot and scrubs it.</summary>
public sealed class CleaningBrush : Component
{
    public static readonly int CleanHash = Animator.Hash("Clean");
    public static readonly int CloseHash = Animator.Hash("Close");

    public Animator animator = null!;
    public SceneObject vfx = null!;

    public void Clean(Vector3 position)
    {
        vfx.Hide();
        Owner.Position = position;
        // Close also runs when nothing is being scrubbed; its leftover trigger could end this
        // scrub at once.
        animator.ResetTrigger(CloseHash);
        animator.SetTrigger(CleanHash);
    }

    public void Close(bool cleanignCompleted)
    {
        animator.SetTrigger(CloseHash);
        vfx.SetShown(cleanignCompleted);
    }
}
