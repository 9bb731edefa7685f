namespace Jumpseat.Game.Foundation;

/// <summary>Takes the pads, the interact button and the ray from the player, and gives them back.</summary>
static class PlayerLock
{
    public static void Close()
    {
        SimulationPlayerController.Instance.CloseInteractable();
        TargetLookControl.Instance.CloseInteractable();
    }

    public static void Open()
    {
        SimulationPlayerController.Instance.OpenInteractable();
        TargetLookControl.Instance.OpenInteractable();
    }
}
