namespace Jumpseat.Content;

/// <summary>How a person holds the body at one moment. Angles are degrees in the person's own space.</summary>
public record struct Pose
{
    public Vector3 Pelvis;
    public Vector3 Chest;
    public Vector3 Head;

    /// <summary>Hands count from the pelvis, so that one gesture serves sitting and standing.</summary>
    public Vector3 LeftHand;
    public Vector3 RightHand;

    /// <summary>The ankles count from the floor, so that they stay planted whatever the body does.</summary>
    public Vector3 LeftFoot;
    public Vector3 RightFoot;

    /// <summary>How far the left and the right toes point down.</summary>
    public Vector2 FootTilt;

    /// <summary>From -1, a frown, to 1, a laugh.</summary>
    public float Smile;

    /// <summary>From 0, eyes open, to 1, eyes shut.</summary>
    public float Squint;

    /// <summary>Puts the right hand at a point and the left one at its mirror image.</summary>
    public Vector3 Hands
    {
        set => (LeftHand, RightHand) = (value with { X = -value.X }, value);
    }

    public Vector3 Feet
    {
        set => (LeftFoot, RightFoot) = (value with { X = -value.X }, value);
    }

    public void Approach(in Pose goal, float share)
    {
        Pelvis += (goal.Pelvis - Pelvis) * share;
        Chest += (goal.Chest - Chest) * share;
        Head += (goal.Head - Head) * share;
        LeftHand += (goal.LeftHand - LeftHand) * share;
        RightHand += (goal.RightHand - RightHand) * share;
        LeftFoot += (goal.LeftFoot - LeftFoot) * share;
        RightFoot += (goal.RightFoot - RightFoot) * share;
        FootTilt += (goal.FootTilt - FootTilt) * share;
        Smile += (goal.Smile - Smile) * share;
        Squint += (goal.Squint - Squint) * share;
    }
}
