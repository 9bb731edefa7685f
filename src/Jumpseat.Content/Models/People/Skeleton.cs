namespace Jumpseat.Content;

/// <summary>The bones of a person, in the order the mesh numbers them. Each right limb follows its left one.</summary>
public enum Joint : byte
{
    Pelvis, Chest, Head, Eyes, Brows, Mouth,
    UpperArm, RightUpperArm, Forearm, RightForearm, Thigh, RightThigh, Shin, RightShin, Foot, RightFoot,
}

/// <summary>The joints of one person, who faces +z. It bends the limbs so that hands and feet are where a pose wants them.</summary>
public sealed class Skeleton
{
    public const float ThighLength = 0.43f;
    public const float ShinLength = 0.51f;
    public const float AnkleHeight = 0.09f;
    public const float HipHeight = 1.02f;
    public const float HipReach = 0.105f;
    public const float UpperArmLength = 0.29f;

    /// <summary>To the middle of the hand.</summary>
    public const float ForearmLength = 0.32f;

    /// <summary>From the neck joint to the middle of the head.</summary>
    public const float HeadRise = 0.24f;

    readonly float torsoLength;
    readonly Vector3 shoulder;

    // What each bone was last given. Most bones of a seated person keep still from one frame to the next, and comparing
    // here, where all of them lie together, spares the frame a visit to each of their objects, whose memory the drawing
    // has pushed out of the caches. Nothing but this class poses the bones, so the copy stays true.
    readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] posed = new (Vector3, Quaternion, Vector3)[(int)Joint.RightFoot + 1];

    public Skeleton(SceneObject body, Look look)
    {
        torsoLength = look.TorsoLength;
        shoulder = new Vector3(look.ShoulderReach, torsoLength - 0.11f, 0);
        foreach (var joint in Enum.GetValues<Joint>())
        {
            var parent = joint is Joint.Eyes or Joint.Brows or Joint.Mouth ? this[Joint.Head] : body;
            Bones[(int)joint] = parent.Child(joint.ToString());
        }

        this[Joint.Eyes].LocalPosition = FaceMesh.EyeLine;
        this[Joint.Mouth].LocalPosition = FaceMesh.MouthPoint(look);
        for (var i = 0; i < Bones.Length; i++)
            posed[i] = (Bones[i].LocalPosition, Bones[i].LocalRotation, Bones[i].LocalScale);
    }

    public SceneObject[] Bones { get; } = new SceneObject[(int)Joint.RightFoot + 1];

    public SceneObject this[Joint joint] => Bones[(int)joint];

    public void Take(in Pose pose)
    {
        var chest = Euler.ToRotation(pose.Chest);
        Place(Joint.Pelvis, pose.Pelvis);
        Set(Joint.Chest, pose.Pelvis, chest);
        Set(Joint.Head, pose.Pelvis + Vector3.Transform(new Vector3(0, torsoLength, 0), chest), Euler.ToRotation(pose.Head));

        for (var limb = 0; limb < 2; limb++)
        {
            var (side, isLeft) = (2f * limb - 1, limb == 0);
            var armRoot = pose.Pelvis + Vector3.Transform(shoulder with { X = shoulder.X * side }, chest);
            var hand = isLeft ? pose.LeftHand : pose.RightHand;

            // The further a hand reaches across the body, the more the elbow must swing out to stay clear of the ribs.
            var across = Math.Clamp(1 - hand.X * side / 0.2f, 0, 1);
            var elbow = new Vector3((0.4f + 0.6f * across) * side, -0.5f, 0.8f * across - 0.7f);
            Bend(Joint.UpperArm + (byte)limb, armRoot, pose.Pelvis + hand, UpperArmLength, ForearmLength, elbow);

            var hip = pose.Pelvis + new Vector3(HipReach * side, 0, 0);
            var ankle = Bend(Joint.Thigh + (byte)limb, hip, isLeft ? pose.LeftFoot : pose.RightFoot, ThighLength, ShinLength, new Vector3(0.06f * side, 0.3f, 1));
            Set(Joint.Foot + (byte)limb, ankle, Euler.ToRotation(new Vector3(isLeft ? pose.FootTilt.X : pose.FootTilt.Y, 7 * side, 0)));
        }

        Express(pose.Smile, pose.Squint);
    }

    void Express(float smile, float squint)
    {
        // The mouth is a crescent: a frown is the same one upside down.
        var width = MathF.Abs(smile);
        Turn(Joint.Mouth, smile < 0 ? FaceMesh.Frowning : FaceMesh.Smiling);
        Scale(Joint.Mouth, new Vector3(0.8f + 0.25f * width, 0.3f + 0.9f * width, 1));
        Scale(Joint.Eyes, new Vector3(1, 1 - 0.99f * squint, 1));
        Place(Joint.Brows, new Vector3(0, 0.012f * smile, -0.005f * smile));
    }

    /// <summary>Lays a limb of two bones from its root toward a goal, with the joint between them pointing one way. Hands back where it ends.</summary>
    Vector3 Bend(Joint upper, Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 toward)
    {
        var along = (goal - root).Normalized();
        var span = Math.Clamp(Vector3.Distance(goal, root), 0.1f, upperLength + lowerLength - 0.001f);
        var hinge = Vector3.Cross(along, toward).Normalized();
        var toJoint = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var outward = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - toJoint * toJoint));

        var (middle, end) = (root + along * toJoint + Vector3.Cross(hinge, along) * outward, root + along * span);
        Set(upper, root, Hanging((root - middle) / upperLength, hinge));
        Set(upper + 2, middle, Hanging((middle - end) / lowerLength, hinge));
        return end;
    }

    static Quaternion Hanging(Vector3 up, Vector3 hinge) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(hinge.AsVector4(), up.AsVector4(), Vector3.Cross(hinge, up).AsVector4(), Vector4.UnitW));

    void Set(Joint joint, Vector3 position, Quaternion rotation)
    {
        Place(joint, position);
        Turn(joint, rotation);
    }

    void Place(Joint joint, Vector3 position)
    {
        ref var last = ref posed[(int)joint].Position;
        if (!last.Equals(position))
            this[joint].LocalPosition = last = position;
    }

    void Turn(Joint joint, Quaternion rotation)
    {
        ref var last = ref posed[(int)joint].Rotation;
        if (!last.Equals(rotation))
            this[joint].LocalRotation = last = rotation;
    }

    void Scale(Joint joint, Vector3 scale)
    {
        ref var last = ref posed[(int)joint].Scale;
        if (!last.Equals(scale))
            this[joint].LocalScale = last = scale;
    }
}
