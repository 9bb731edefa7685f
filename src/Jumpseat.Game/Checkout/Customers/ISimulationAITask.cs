namespace Jumpseat.Game.Checkout;

/// <summary>Something that a customer does over many frames.</summary>
public interface ISimulationAITask
{
    void Enter(SimulationAI ai);

    void Do();
}

/// <summary>Walks to the place that a line has given, and waits there facing the line's point.</summary>
public class WalkToPlaceTask : Component, ISimulationAITask
{
    const float ArrivalDistance = 0.1f;

    SimulationAI customer = null!;
    bool isWaiting;

    /// <summary>The line that is told of the arrival.</summary>
    public virtual SimulationLine? Line { get; init; }

    public void Enter(SimulationAI ai)
    {
        customer = ai;
        ai.movement.StartMovement();
    }

    public void Do()
    {
        var movement = customer.movement;
        if (!movement.AmIArrivePosition(customer.targetPosition, ArrivalDistance))
        {
            isWaiting = false;
            customer.animation.Walk();
            movement.GoToPosition(customer.targetPosition);
        }
        else if (!isWaiting)
        {
            isWaiting = true;
            movement.StopMovement();
            customer.animation.Idle();
            customer.StartRoutine(movement.RotateToPositionWithOutUpdate(customer.lookPosition, AIMovement.rotationSpeed));
            Line?.AIReachedTheLine(customer.Owner);
        }
    }
}

/// <summary>The task of a customer at the checkout counter: moving up in its line.</summary>
public sealed class SimulationAI_inServicePoint : WalkToPlaceTask
{
    public override SimulationLine? Line => SimulationSceneComponents.Instance.servicePointLine;
}
