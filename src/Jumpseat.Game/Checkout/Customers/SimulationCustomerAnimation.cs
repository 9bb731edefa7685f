/*
 * Turns a customer's walking, idling, carrying and paying into animator parameters, whose hashes
 * come from the scene's registry. Gaits are a pair of flags set through SetGait, while the
 * gestures are one-off triggers.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>Drives the animator on a customer's body.</summary>
public sealed class SimulationCustomerAnimation : Component
{
    Animator animator = null!;
    SimulationAIComponents components = null!;

    public void Walk() => SetGait(walks: true, idles: false);

    public void Idle()
    {
        // The idle variant is drawn before the idle flag is raised, so that the animator enters
        // the state with the new blend value.
        animator.SetFloat(components.IdleBlendHash, Chance.Range(0, components.idleAnimationCount));
        SetGait(walks: false, idles: true);
    }

    public void ResetWalkAndIdle() => SetGait(walks: false, idles: false);

    public void Carrying() => animator.SetTrigger(components.CarryingHash);

    public void NoCarrying() => animator.SetTrigger(components.NoCarryingHash);

    public void Payment() => animator.SetTrigger(components.PaymentHash);

    /// <summary>Customers take short change without a gesture.</summary>
    public void NotEnoughChange() { }

    protected override void OnCreate()
    {
        animator = Owner.Get<SimulationAI>().character.Get<Animator>();
        components = SimulationSceneComponents.Instance.aiComponents!;
    }

    void SetGait(bool walks, bool idles)
    {
        // Both flags are written each time, so starting one gait also ends the other.
        animator.SetBool(components.WalkHash, walks);
        animator.SetBool(components.IdleHash, idles);
    }
}
