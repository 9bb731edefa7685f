namespace Jumpseat.Engine;

/// <summary>Game time and the wall clock.</summary>
public sealed class GameClock(Func<DateTime>? realWallClock)
{
    /// <summary>The length of one physics step.</summary>
    public const float FixedStep = 0.02f;

    // After a stall the game loses the time instead of jumping.
    const float LongestFrame = 1 / 3f;

    DateTime drivenWallTime = new(2030, 3, 5, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Game seconds since the start.</summary>
    public float Now => (float)PreciseNow;

    /// <summary>The game time that this frame lasts.</summary>
    public float Delta { get; private set; }

    /// <summary>The real time that this frame lasts.</summary>
    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }

    /// <summary>The local date and time. Setting it moves a driven clock, and has no effect on a real one.</summary>
    public DateTime WallTime
    {
        get => realWallClock?.Invoke() ?? drivenWallTime;
        set => drivenWallTime = value;
    }

    internal double PreciseNow { get; private set; }

    internal void Advance(float seconds, bool held)
    {
        Frame++;
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = held ? 0 : RealDelta * Scale;
        PreciseNow += Delta;
        drivenWallTime = drivenWallTime.AddSeconds(seconds);
    }
}
