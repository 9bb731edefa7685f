/*
 * Takes the player behind the counter in two steps. Interact turns away a busy player or one who
 * finds no customer, then switches controls and cameras over and marks the player as entering. Two
 * seconds later PlayerEnteredTheComputer moves the player to playerPoint and sets InServicePoint,
 * the state that passing a product and resuming a payment both require.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>The place where the player steps behind the counter.</summary>
public sealed class ServicePointEntry : InteractableObject
{
    public ServicePointManager servicePoint = null!;
    public SceneObject playerPoint = null!;
    public FirstPersonController firstPersonController = null!;
    public SimulationRotation rotationScript = null!;

    public override bool ConditionForFrame() => true;

    public override void Interact()
    {
        var (player, registry) = (SimulationPlayer.Instance, SimulationSceneComponents.Instance);
        if (player.IsBusy)
            return;

        // CounterRoutine sets currentAI when it starts to unpack, so a customer still walking up
        // to the counter does not count.
        if (!servicePoint.currentAI.Exists())
        {
            NotificationManager.Instance.OpenNotification("No customer waiting...", 3, NotificationManager.WarningColor.Green);
            return;
        }

        base.Interact();
        player.CloseRayControl();
        player.StopControl();
        registry.uiComponents.clickableUIList.CloseClickableUIs();
        servicePoint.camera.Show();
        registry.playerComponents.playerCamera.Hide();
        player.state = SimulationPlayer.States.EnteringServicePoint;
        CallAfter(2, PlayerEnteredTheComputer);
        CloseFrame();
    }

    public void PlayerEnteredTheComputer()
    {
        var player = SimulationPlayer.Instance;
        // Stays off until the new place and both resets are done, so that the controller takes
        // over from playerPoint.
        firstPersonController.Enabled = false;
        (player.Owner.Position, player.Owner.Rotation) = (playerPoint.Position, playerPoint.Rotation);
        firstPersonController.ResetZero();
        rotationScript.ResetForOnboarding();
        firstPersonController.Enabled = true;
        player.state = SimulationPlayer.States.InServicePoint;
    }
}
