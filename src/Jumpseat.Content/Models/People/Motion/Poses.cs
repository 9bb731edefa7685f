/*
 * Builds the goal poses for standing and sitting from two base poses, as pure functions of a
 * variant and a time. PersonAnimator asks for one in each frame and eases toward it, so a variant
 * may change abruptly here.
 */
namespace Jumpseat.Content;

/// <summary>The ways to stand and to sit, each with its own fidget.</summary>
public static class Poses
{
    /// <summary>People sit down backward: their feet stay on the spot they walked to, and their hips end this far behind it.</summary>
    public const float SitBack = 0.5f;

    /// <summary>
    /// Counts the variants of Idle, 0 to 3, and must grow with its switch.
    /// </summary>
    public const int IdleCount = 4;

    const float Ankle = Skeleton.AnkleHeight;

    /// <summary>
    /// Must stay above Seated, which copies it, because static fields are initialised in textual
    /// order.
    /// </summary>
    public static readonly Pose Standing = new()
    {
        Pelvis = new(0, Skeleton.HipHeight, 0),
        Hands = new(0.3f, -0.1f, 0.04f),
        Feet = new(0.115f, Ankle, 0),
        Smile = 0.35f,
    };

    static readonly Pose Seated = Standing with
    {
        Pelvis = new(0, CabinPlan.SittingHeight + 0.09f, -SitBack),
        Chest = new(-3, 0, 0),
        Hands = new(0.15f, 0.115f, 0.35f),
        Feet = new(0.13f, Ankle, -0.02f),
    };

    public static Pose Idle(int variant, float time)
    {
        var sway = MathF.Sin(time * 0.7f);
        var pose = Standing with { Pelvis = new(0.02f * sway, Skeleton.HipHeight - 0.005f, 0), Chest = new(0, 0, 1.5f * sway) };
        return variant switch
        {
            1 => WithFoldedArms(pose),
            2 => pose with { Hands = new(0.24f, 0.12f, 0.06f) },
            3 => pose with { Hands = new(0.19f, -0.04f, -0.14f) },
            _ => pose,
        };
    }

    /// <summary>
    /// A spell is 0 while its sine is below a third and 1 above two thirds, in a cycle of about 14
    /// seconds. Variants other than 0 to 2 get the last pose.
    /// </summary>
    public static Pose Sitting(int variant, float time)
    {
        // Fidgets come in spells, with a rest between.
        var spell = Math.Clamp(3 * MathF.Sin(time * 0.45f) - 1, 0, 1);
        // Runs from 0 to the spell's strength, so the tapping dies away in the rests.
        var beat = spell * (0.5f + 0.5f * MathF.Sin(time * 8));
        return variant switch
        {
            0 => Seated with { RightHand = Seated.RightHand + new Vector3(0, 0.05f * beat, 0) },
            1 => Seated with
            {
                Chest = new(-6, 0, 0),
                Head = new(14 * spell - 4, 0, 12 * spell),
                Hands = new(0.045f, 0.09f, 0.38f),
                Feet = new(0.09f, Ankle, 0.08f),
                Squint = spell > 0.3f ? 1 : 0,
            },
            2 => WithFoldedArms(Seated) with { RightFoot = new(0.15f, Ankle + 0.02f * beat, 0.06f), FootTilt = new(0, -18 * beat) },
            _ => Seated with
            {
                Chest = new(3, 0, -2),
                Head = new(-3, 0, -6 * spell),
                RightHand = Vector3.Lerp(Seated.RightHand, new Vector3(0.07f, 0.6f, 0.25f), spell),
                LeftFoot = new(-0.17f, Ankle, -0.08f),
            },
        };
    }

    /// <summary>
    /// The hands swap sides, the left one at positive x, and differ in height so that the forearms
    /// do not meet. The Skeleton answers such a reach by swinging the elbows fully out.
    /// </summary>
    static Pose WithFoldedArms(Pose pose) => pose with { LeftHand = new(0.1f, 0.28f, 0.22f), RightHand = new(-0.1f, 0.36f, 0.22f) };
}
