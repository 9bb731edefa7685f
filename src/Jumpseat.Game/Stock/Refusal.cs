namespace Jumpseat.Game.Stock;

/// <summary>The notice that tells the player why a thing stays where it is.</summary>
static class Refusal
{
    public const string NoSlot = "Not enough slot.";

    const float Seconds = 2.5f;

    public static void Show(string reason) => NotificationManager.Instance.OpenNotification(reason, Seconds, NotificationManager.WarningColor.Green);
}
