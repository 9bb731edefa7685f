/*
 * Checks body poses by numbers: feet that do not slide while walking, a skeleton that keeps
 * nothing of earlier poses, and sitters placed properly on their seats. The first test needs no
 * world, the second uses a bare one, and the third resumes a flight with seated passengers.
 */
namespace Jumpseat.Tests;

public class PersonMotionTests
{
    [Theory]
    [InlineData(0.8f)]
    [InlineData(2.1f)]
    public void At_any_pace_one_foot_stays_where_it_was_put(float speed)
    {
        var gait = new Gait();
        var (walked, slid) = (0f, 0f);
        Pose last = default;
        for (var frame = 0; frame < 300; frame++)
        {
            var (step, pose) = (speed / 60, Poses.Standing);
            gait.Advance(Vector3.UnitZ * step, 1 / 60f);
            gait.AddTo(ref pose, swingsRightArm: true);
            // The first 61 frames are left out, so that getting into stride does not count as
            // sliding.
            if (frame > 60)
            {
                walked += step;
                // Foot positions are relative to the body, so a planted foot moves back by one
                // step per frame. At speed 2.1 the step is 0.035, and a foot going from 0.100 to
                // 0.065 has slid 0. The smaller value belongs to the foot that is standing.
                slid += MathF.Min(MathF.Abs(pose.LeftFoot.Z + step - last.LeftFoot.Z), MathF.Abs(pose.RightFoot.Z + step - last.RightFoot.Z));
            }

            last = pose;
        }

        Assert.InRange(slid / walked, 0, 0.06f);
    }

    [Fact]
    public void A_skeleton_that_goes_from_pose_to_pose_ends_as_one_that_took_the_last_pose_at_once()
    {
        using var bare = new BareWorld();
        var look = PassengerLooks.All[0];
        var moving = new Skeleton(Scenes.Root.Child("Moving"), look);
        // Standing returns after sitting and after the changed face, so a bone that is not reset
        // shows up against the fresh skeleton.
        Pose[] poses =
        [
            Poses.Standing, Poses.Sitting(0, 0), Poses.Sitting(0, 0.4f), Poses.Idle(1, 2), Poses.Standing,
            Poses.Standing with { Smile = -0.6f, Squint = 1 }, Poses.Standing,
        ];

        foreach (var pose in poses)
        {
            moving.Take(pose);
            var fresh = new Skeleton(Scenes.Root.Child("Fresh"), look);
            fresh.Take(pose);
            Assert.Equal(PosesOf(fresh), PosesOf(moving));
        }

        static (Vector3, Quaternion, Vector3)[] PosesOf(Skeleton skeleton) =>
            Array.ConvertAll(skeleton.Bones, bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
    }

    [Fact]
    public void A_sitter_rests_on_the_cushion_with_both_feet_on_the_floor()
    {
        using var game = Aboard.Resume(GameState.PreLanding, ["Amara", "Ben", "Chloe", "Diego", "Edith", "Farid"]);

        Assert.All(Aboard.Everyone, passenger =>
        {
            var bones = passenger.Owner.FindAll<MeshRenderer>()[0].Bones!;
            var hips = bones[(int)Joint.Pelvis].Position - passenger.currentSeat!.Owner.Position;
            // The pelvis is measured against the point at sitting height above the seat, and has
            // to be 0.05 to 0.12 away from it in whatever direction.
            Assert.InRange(Vector3.Distance(hips, Vector3.UnitY * CabinPlan.SittingHeight), 0.05f, 0.12f);
            Assert.All([Joint.Foot, Joint.RightFoot], foot => Assert.Equal(Skeleton.AnkleHeight, bones[(int)foot].Position.Y, 0.03));
        });
    }
}
