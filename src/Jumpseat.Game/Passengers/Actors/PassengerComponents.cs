/*
 * Hashes the animator parameter names once, when the shared instance is created, so that
 * PassengerAnimation can address them by number on each call. It also holds tuning values that
 * have no defaults here: PassengerrMovement copies the two speeds in its start step, and
 * PassengerAnimation reads the two counts at each draw.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>The passengers' walking pace and the identifiers of their animator parameters.</summary>
public sealed class PassengerComponents : Singleton<PassengerComponents>
{
    /// <summary>
    /// The strings must match the animator's parameter names to the letter; a misspelt one still
    /// compiles and merely yields a different hash.
    /// </summary>
    public readonly int IdleHash = Animator.Hash("Idle");
    public readonly int IdleBlendHash = Animator.Hash("IdleBlend");
    public readonly int WalkHash = Animator.Hash("Walk");
    public readonly int ArgueHash = Animator.Hash("Argue");
    public readonly int ArgueBlendHash = Animator.Hash("ArgueBlend");
    public readonly int NervousIdleHash = Animator.Hash("NervousIdle");
    public readonly int CarryingHash = Animator.Hash("Carrying");
    public readonly int NoCarryingHash = Animator.Hash("NoCarrying");
    public readonly int EatHash = Animator.Hash("Eat");
    public readonly int SitHash = Animator.Hash("Sit");
    public readonly int SitBlendHash = Animator.Hash("SitBlend");
    public readonly int ResetHash = Animator.Hash("Reset");
    public readonly int ReachUpHash = Animator.Hash("ReachUp");
    public readonly int ReachDownHash = Animator.Hash("ReachDown");
    public readonly int PaymentHash = Animator.Hash("Payment");
    public readonly int NotEnoughChangeHash = Animator.Hash("NotEnoughChange");
    public readonly int RestHash = Animator.Hash("Rest");
    public readonly int RestBlendHash = Animator.Hash("RestBlend");
    public readonly int HandcuffedHash = Animator.Hash("Handcuffed");
    public readonly int SitOnToiletHash = Animator.Hash("SitOnToilet");
    public readonly int HarvestHash = Animator.Hash("Harvest");
    public readonly int TalkOnPhoneHash = Animator.Hash("TalkOnPhone");
    public readonly int TakeOtomatObjectHash = Animator.Hash("TakeOtomatObject");
    public readonly int DrinkOtomatObject = Animator.Hash("DrinkOtomatObject");
    public readonly int SuitCaseWalkHash = Animator.Hash("SuitCaseWalk");
    public readonly int SadHash = Animator.Hash("Sad");
    public readonly int HappyHash = Animator.Hash("Happy");
    public readonly int SadBlendHash = Animator.Hash("SadBlend");
    public readonly int HappyBlendHash = Animator.Hash("HappyBlend");

    /// <summary>
    /// Copied by each passenger as it starts, so a later change reaches only those who start
    /// afterwards.
    /// </summary>
    public float prisonerSpeed;
    public float prisonerAngularSpeed;
    /// <summary>
    /// Upper bound of the random idle pose for a passenger without a suitcase.
    /// </summary>
    public int idleAnimationCount;
    public int argueAnimationCount;
}
