namespace Jumpseat.Game.Checkout;

/// <summary>The customers' registry: their spawner, their speeds and their animator parameters.</summary>
public sealed class SimulationAIComponents : Component
{
    public SimulationAISpawner aiSpawner = null!;
    public SimulationAIExiter aiExiter = null!;
    public float speed;
    public float angularSpeed;
    public readonly int IdleHash = Animator.Hash("Idle");
    public readonly int IdleBlendHash = Animator.Hash("IdleBlend");
    public readonly int WalkHash = Animator.Hash("Walk");
    public readonly int CarryingHash = Animator.Hash("Carrying");
    public readonly int NoCarryingHash = Animator.Hash("NoCarrying");
    public readonly int PaymentHash = Animator.Hash("Payment");
    public readonly int NotEnoughChangeHash = Animator.Hash("NotEnoughChange");
    public int idleAnimationCount;
}

/// <summary>Marks where customers leave.</summary>
public sealed class SimulationAIExiter : Component;

/// <summary>The experience that a scene may attach to what happens to customers.</summary>
public sealed class ExpValues : Component
{
    public byte expToEarn_PrisonerExit;
    public byte expToEarn_PrisonerAccept;
    public byte expToEarn_PrisonerGotSubstanceInDetector;
    public byte expToEarn_PrisonerGotSubstanceInPrison;
}
