/*
 * Turns calls such as Walk, Sit or Argue into animator parameter changes, using the hashes held by
 * the shared PassengerComponents. Walking and idling are flags that stay up until lowered, which
 * is why ResetWalkAndIdle runs before idling or sitting, while the other actions fire triggers.
 * Where an action has variants, a blend value selects one. No record is kept of what the passenger
 * is doing, so the order of calls is up to the caller.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>Tells a passenger's animator what the passenger is doing.</summary>
public sealed class PassengerAnimation : Component
{
    public const int SittingPoses = 4;
    public const int Reactions = 3;
    /// <summary>
    /// Shares the IdleBlend parameter with the random idle poses, so an idleAnimationCount that let
    /// the draw reach 5 would give this pose to passengers without a suitcase.
    /// </summary>
    public const int SuitCaseIdlePose = 5;

    public Animator animator = null!;

    /// <summary>Taken on first use, because a restored passenger is posed before its start step.</summary>
    public PassengerComponents passengerComponents => field ??= PassengerComponents.Instance;

    /// <summary>
    /// The happy and sad variants are drawn only here, so a passenger repeats the same ones,
    /// whereas the sitting pose is drawn again after each reaction.
    /// </summary>
    protected override void OnStart()
    {
        ChangeSitBlend();
        animator.SetFloat(passengerComponents.HappyBlendHash, Chance.Range(0, Reactions));
        animator.SetFloat(passengerComponents.SadBlendHash, Chance.Range(0, Reactions));
    }

    /// <summary>
    /// Raises one walk flag and leaves the other as it was; ResetWalkAndIdle is what lowers both.
    /// </summary>
    public void Walk(bool isHaveSuitCase)
    {
        animator.SetBool(isHaveSuitCase ? passengerComponents.SuitCaseWalkHash : passengerComponents.WalkHash, true);
        animator.SetBool(passengerComponents.IdleHash, false);
    }

    public void Idle(bool isHaveSuitCase)
    {
        // The pose is set before the flag goes up, so that idling starts in it.
        animator.SetFloat(passengerComponents.IdleBlendHash, isHaveSuitCase ? SuitCaseIdlePose : Chance.Range(0, passengerComponents.idleAnimationCount));
        ResetWalkAndIdle();
        animator.SetBool(passengerComponents.IdleHash, true);
    }

    public void ResetWalkAndIdle()
    {
        animator.SetBool(passengerComponents.SuitCaseWalkHash, false);
        animator.SetBool(passengerComponents.WalkHash, false);
        animator.SetBool(passengerComponents.IdleHash, false);
    }

    public void Sit()
    {
        ResetWalkAndIdle();
        animator.SetTrigger(passengerComponents.SitHash);
    }

    public void ChangeSitBlend() => animator.SetFloat(passengerComponents.SitBlendHash, Chance.Range(0, SittingPoses));

    /// <summary>Leaves a seated pose.</summary>
    public void Reset() => animator.SetTrigger(passengerComponents.ResetHash);

    public void SetHappy() => React(passengerComponents.HappyHash);

    public void SetSad() => React(passengerComponents.SadHash);

    public void Argue()
    {
        animator.SetFloat(passengerComponents.ArgueBlendHash, Chance.Range(0, passengerComponents.argueAnimationCount));
        animator.SetTrigger(passengerComponents.ArgueHash);
    }

    public void Lay() => Rest(0);

    public void Sleep() => Rest(1);

    /// <summary>
    /// Withdraws a rest trigger that is still pending; the rest pose value stays.
    /// </summary>
    public void ResetResting() => animator.ResetTrigger(passengerComponents.RestHash);

    public void NervousIdle() => animator.SetTrigger(passengerComponents.NervousIdleHash);

    public void Carrying() => animator.SetTrigger(passengerComponents.CarryingHash);

    public void NoCarrying() => animator.SetTrigger(passengerComponents.NoCarryingHash);

    public void Eat() => animator.SetTrigger(passengerComponents.EatHash);

    public void Reach(bool isUp) => animator.SetTrigger(isUp ? passengerComponents.ReachUpHash : passengerComponents.ReachDownHash);

    public void Payment() => animator.SetTrigger(passengerComponents.PaymentHash);

    /// <summary>Passengers have no reaction to being short-changed.</summary>
    public void NotEnoughChange() { }

    public void Handcuffed() => animator.SetTrigger(passengerComponents.HandcuffedHash);

    public void SitOnToilet() => animator.SetTrigger(passengerComponents.SitOnToiletHash);

    public void Harvesting() => animator.SetTrigger(passengerComponents.HarvestHash);

    public void SpeakingOnPhone() => animator.SetTrigger(passengerComponents.TalkOnPhoneHash);

    public void TakeOtomatObject() => animator.SetTrigger(passengerComponents.TakeOtomatObjectHash);

    public void Drink() => animator.SetTrigger(passengerComponents.DrinkOtomatObject);

    /// <summary>
    /// Drawing a new sitting pose here keeps a passenger from settling back the same way each time.
    /// </summary>
    void React(int reaction)
    {
        animator.SetTrigger(reaction);
        ChangeSitBlend();
    }

    /// <summary>
    /// Lying and sleeping share one trigger, so the pose, 0 or 1, must be written first.
    /// </summary>
    void Rest(float pose)
    {
        animator.SetFloat(passengerComponents.RestBlendHash, pose);
        animator.SetTrigger(passengerComponents.RestHash);
    }
}
