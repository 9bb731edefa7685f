/*
 * Picks a random sitting pose once at the start and hands it to the animator as a blend value.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>A decorative seated figure.</summary>
public sealed class FakePassenger : Component
{
    public Animator animator = null!;
    public PassengerComponents? passengerComponents;

    protected override void OnStart()
    {
        passengerComponents = PassengerComponents.Instance;
        animator.SetFloat(passengerComponents.SitBlendHash, Chance.Range(0, PassengerAnimation.SittingPoses));
    }
}
