/*
 * Drives one person's Skeleton from animator parameters, once per call of Advance. Triggers first
 * settle whether the person sits and which gesture runs, then Goal builds the pose to aim for, and
 * the stored pose moves part of the way there. Steps and blinks are added to a copy, which goes to
 * the Skeleton. The stored pose therefore holds only the eased part, and the gait's weight from
 * one frame decides in the next whether the person counts as walking.
 */
namespace Jumpseat.Content;

/// <summary>Turns a passenger's animator parameters into a pose that never jumps.</summary>
/// <param name="suitcasePoint">While a suitcase is shown under it, a standing person holds the handle.</param>
/// <param name="time">Where the person's own rhythm starts, so that neighbours do not blink and fidget in step.</param>
public sealed class PersonAnimator(PersonModel model, SceneObject suitcasePoint, float time) : IAnimationController
{
    const float NoticingDistance = 3.6f;

    static readonly int Walk = Animator.Hash("Walk");
    static readonly int SuitCaseWalk = Animator.Hash("SuitCaseWalk");
    static readonly int IdleBlend = Animator.Hash("IdleBlend");
    static readonly int Sit = Animator.Hash("Sit");
    static readonly int SitOnToilet = Animator.Hash("SitOnToilet");
    static readonly int SitBlend = Animator.Hash("SitBlend");
    static readonly int Reset = Animator.Hash("Reset");
    static readonly int Happy = Animator.Hash("Happy");
    static readonly int HappyBlend = Animator.Hash("HappyBlend");
    static readonly int Sad = Animator.Hash("Sad");
    static readonly int SadBlend = Animator.Hash("SadBlend");

    static readonly int[] NodTriggers = Array.ConvertAll<string, int>(
    [
        "Argue", "NervousIdle", "Carrying", "NoCarrying", "Eat", "ReachUp", "ReachDown", "Payment", "Rest",
        "Handcuffed", "Harvest", "TalkOnPhone", "TakeOtomatObject", "DrinkOtomatObject",
    ], Animator.Hash);

    readonly Gait gait = new();
    Pose pose;
    /// <summary>
    /// Null means that the person has only just appeared: the next frame then takes its goal at
    /// once and counts no distance.
    /// </summary>
    Vector3? lastPosition;
    Gesture gesture;
    float gestureStart;
    bool isSeated;

    public void Restart()
    {
        (lastPosition, isSeated, gesture) = (null, false, Gesture.None);
        gait.Stop();
    }

    public void Advance(Animator animator, float seconds)
    {
        // The gait divides by this time, so a frame without duration must not reach it.
        if (seconds <= 0)
            return;

        time += seconds;
        if (animator.HasTriggers)
            TakeTriggers(animator);
        // Walking ends sitting, even if a sit trigger was taken in this same frame.
        isSeated &= !animator.GetBool(SuitCaseWalk) && !animator.GetBool(Walk);

        // Someone who has only just appeared is found in the pose, not seen to take it.
        var holdsSuitcase = !isSeated && IsSuitcaseShown();
        // At 60 frames a second the share is about 0.13. The cap at 1 keeps a frame longer than an
        // eighth of a second from overshooting.
        pose.Approach(Goal(animator, holdsSuitcase), lastPosition == null ? 1 : MathF.Min(1, 8 * seconds));

        var (position, toLocal) = (model.Root.Position, Quaternion.Conjugate(model.Root.Rotation));
        gait.Advance(Vector3.Transform((position - (lastPosition ?? position)).Flat(), toLocal), seconds);
        lastPosition = position;

        var shown = pose;
        gait.AddTo(ref shown, swingsRightArm: !holdsSuitcase);
        // Hands count from the pelvis, which the gait has just moved. Adding the difference back
        // keeps the hand on the handle.
        if (holdsSuitcase)
            shown.RightHand += pose.Pelvis - shown.Pelvis;
        // A blink of 0.12 seconds every 3.7 goes straight into the copy, as easing would blur it.
        if (time % 3.7f < 0.12f)
            shown.Squint = 1;
        model.Skeleton.Take(shown);
    }

    void TakeTriggers(Animator animator)
    {
        if (animator.TakeTrigger(Reset))
            isSeated = false;
        // The single bar makes both calls run, so one trigger cannot stay raised behind the other.
        if (animator.TakeTrigger(Sit) | animator.TakeTrigger(SitOnToilet))
            isSeated = true;
        if (animator.TakeTrigger(Happy))
            Begin(Gestures.Happy[(int)animator.GetFloat(HappyBlend)]);
        if (animator.TakeTrigger(Sad))
            Begin(Gestures.Sad[(int)animator.GetFloat(SadBlend)]);
        // If several triggers are raised at once, the gesture begun last wins, so a nod replaces a
        // happy or sad one.
        foreach (var trigger in NodTriggers)
        {
            if (animator.TakeTrigger(trigger))
                Begin(Gesture.Nod);
        }
    }

    void Begin(Gesture next) => (gesture, gestureStart) = (next, time);

    Pose Goal(Animator animator, bool holdsSuitcase)
    {
        var isWalking = gait.Weight > 0.2f;
        var goal = isSeated ? Poses.Sitting((int)animator.GetFloat(SitBlend), time)
            : isWalking || holdsSuitcase ? Poses.Idle(0, time)
            : Poses.Idle((int)animator.GetFloat(IdleBlend), time);

        // The handle is given in the body's space, so the pelvis is taken off here and the
        // Skeleton adds it again.
        if (holdsSuitcase)
            goal.RightHand = TravelGear.Handle + new Vector3(0, 0.02f, 0) - goal.Pelvis;
        goal.Chest.X += MathF.Sin(time * 1.7f);
        // A sleeper, whose goal has the eyes shut, must not turn to look at anyone.
        if (!isWalking && goal.Squint < 0.5f)
            LookAbout(ref goal);

        // The gesture comes last and so overrides the glance, and for some gestures also the hand
        // on the suitcase.
        return time - gestureStart < Gestures.Seconds ? Gestures.Over(goal, gesture, time - gestureStart) : goal;
    }

    /// <summary>People meet the eye of an attendant who comes near, and otherwise glance left and right.</summary>
    void LookAbout(ref Pose goal)
    {
        // The viewer is seen from the head in the person's own space: 0.85 is about an average
        // torso of 0.6 plus the head's rise of 0.24.
        var toViewer = Vector3.Transform(View.Position - model.Root.Position, Quaternion.Conjugate(model.Root.Rotation)) - goal.Pelvis - new Vector3(0, 0.85f, 0);
        if (toViewer.Z > -0.2f && toViewer.LengthSquared() < NoticingDistance * NoticingDistance)
        {
            // X is the pitch, positive downward, and Y the turn. A viewer as far to the side as
            // ahead is at 45 degrees, and the head turns 38 of them.
            var toward = Vector2.RadiansToDegrees(new Vector2(MathF.Atan2(-toViewer.Y, toViewer.Flat().Length()), MathF.Atan2(toViewer.X, toViewer.Z)));
            goal.Head += new Vector3(Math.Clamp(toward.X * 0.7f, -22, 15), Math.Clamp(toward.Y * 0.85f, -60, 60), 0);
            goal.Smile += 0.2f;
        }
        else
        {
            // Squaring with the sign kept makes the head rest near the middle and linger at the
            // sides: a drift of 0.25 turns it 8 degrees, and 0.5 or more the full 32.
            var drift = MathF.Sin(time * 0.53f) * MathF.Sin(time * 0.31f);
            goal.Head.Y += 32 * Math.Clamp(4 * drift * MathF.Abs(drift), -1, 1);
        }
    }

    bool IsSuitcaseShown()
    {
        if (suitcasePoint.LocalScale.Y < 0.8f)
            return false;

        for (var i = 0; i < suitcasePoint.Children.Count; i++)
        {
            if (suitcasePoint.Children[i].IsShown)
                return true;
        }

        return false;
    }
}
