/*
 * Shows one notice at a time: OpenNotification sets the colour and text, then starts a routine
 * that triggers the banner open, waits and triggers it closed. The routine is kept in
 * warningCoroutine so that the next notice can stop it.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The one banner that tells the player why something was refused, or that it was done.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public enum WarningColor { Green = 0, Red = 1 }

    public static readonly int OpenHash = Animator.Hash("Open");
    public static readonly int CloseHash = Animator.Hash("Close");

    public Animator animator = null!;
    public Label notificationText = null!;
    public Color red;
    public Color green;
    public Image warningIcon = null!;
    public Image warningContentBackground = null!;
    public Routine? warningCoroutine;

    public override int CreationOrder => CreationOrders.Foundation;

    /// <summary>Replaces the notice that is showing.</summary>
    public void OpenNotification(string warning, float timeInSeconds, WarningColor color)
    {
        warningIcon.Color = warningContentBackground.Color = color == WarningColor.Red ? red : green;
        // Left running, the old routine would close the new notice early: one opened 2 seconds
        // into a 2.5 second notice would go after half a second.
        warningCoroutine?.Stop();
        notificationText.Text = warning;
        warningCoroutine = StartRoutine(Notification(timeInSeconds));
    }

    public IEnumerator<Wait> Notification(float timeInSeconds)
    {
        // A close trigger still pending would shut the banner as it opens.
        animator.ResetTrigger(CloseHash);
        animator.SetTrigger(OpenHash);
        yield return Wait.Seconds(timeInSeconds);
        animator.SetTrigger(CloseHash);
    }
}
