namespace Jumpseat.Engine;

/// <summary>Plays a clip that is filmed as it runs: a small stage, posed for each moment, in front of a camera with a target.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Everything in the clip, its camera too. Shown only while the clip is prepared or playing.</summary>
    public SceneObject Stage = null!;

    public RenderTarget Target = null!;
    public float Length;

    /// <summary>Poses the stage for a time in seconds.</summary>
    public Action<float> Pose = null!;

    float time;

    public bool IsPrepared => Stage.IsActive;
    public bool IsPlaying { get; private set; }

    public void Prepare()
    {
        Pose(time = 0);
        Stage.Show();
    }

    public void Play()
    {
        Prepare();
        IsPlaying = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        Stage.Hide();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        time = MathF.Min(time + Clock.Delta, Length);
        Pose(time);
        IsPlaying = time < Length;
    }

    protected override void OnDisabled() => IsPlaying = false;
}
