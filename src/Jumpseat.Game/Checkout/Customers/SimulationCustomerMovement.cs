/*
 * Copies the registry's speeds to the customer's navigation agent once, at start, so later changes
 * there are not picked up here.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>Walks a customer at the registry's speeds.</summary>
public sealed class SimulationCustomerMovement : AIMovement
{
    protected override void OnStart()
    {
        var (agent, tuning) = (Owner.Get<NavigationAgent>(), SimulationSceneComponents.Instance.aiComponents!);
        (agent.Speed, agent.AngularSpeed) = (tuning.speed, tuning.angularSpeed);
    }
}
