namespace Jumpseat.Content;

/// <summary>Steps that are driven by the ground really covered, so that a planted foot stays where it is at any pace.</summary>
public sealed class Gait
{
    const float LongestStep = 0.74f;
    const float BriskSpeed = 2;

    Vector3 direction = Vector3.UnitZ;
    float speed;
    float phase;

    /// <summary>From 0 at rest to 1 in full stride.</summary>
    public float Weight => MathF.Min(1, speed / 0.5f);

    float StepLength => LongestStep * Math.Clamp(speed / BriskSpeed, 0.4f, 1);

    public void Stop() => speed = 0;

    /// <param name="moved">The way made in this frame, in the walker's own space.</param>
    public void Advance(Vector3 moved, float seconds)
    {
        var distance = moved.Length();
        var share = MathF.Min(1, 14 * seconds);
        speed += (distance / seconds - speed) * share;
        if (distance > 1e-4f)
            direction += (moved / distance - direction) * share;
        phase = (phase + distance / (2 * StepLength)) % 1;
    }

    public void AddTo(ref Pose pose, bool swingsRightArm)
    {
        var weight = Weight;
        if (weight < 0.01f)
            return;

        var vigour = weight * StepLength / LongestStep;
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        pose.LeftFoot += Footfall(phase, out pose.FootTilt.X) * weight;
        pose.RightFoot += Footfall((phase + 0.5f) % 1, out pose.FootTilt.Y) * weight;
        pose.FootTilt *= vigour;

        pose.Pelvis += new Vector3(-0.012f * sin, -0.008f - 0.055f * cos * cos * vigour, 0) * vigour;
        pose.Chest += new Vector3(4, -6 * cos, 0) * vigour;
        pose.LeftHand += new Vector3(0, 0.05f - 0.03f * cos, 0.03f - 0.22f * cos) * vigour;
        if (swingsRightArm)
            pose.RightHand += new Vector3(0, 0.05f + 0.03f * cos, 0.03f + 0.22f * cos) * vigour;
    }

    /// <summary>In the first half of its cycle a foot is on the ground and passes backward; in the second it swings forward.</summary>
    Vector3 Footfall(float cycle, out float tilt)
    {
        var swing = MathF.Max(0, 2 * cycle - 1);
        var ahead = cycle < 0.5f ? 1 - 4 * cycle : 2 * Ease.InOutSine.At(swing) - 1;
        var heel = ahead < 0 ? ahead * ahead : 0;
        tilt = ahead < 0 ? 28 * heel : -16 * ahead * ahead;

        var lift = (0.1f * MathF.Sin(swing * MathF.PI) + 0.075f * heel) * StepLength / LongestStep;
        return direction * (ahead * StepLength / 2) + Vector3.UnitY * lift;
    }
}
