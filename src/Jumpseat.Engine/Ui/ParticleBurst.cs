namespace Jumpseat.Engine;

/// <summary>A screen effect: when shown, its object sends a burst of small pictures outward and lets them fade.</summary>
public sealed class ParticleBurst(Sprite picture) : Component
{
    const float FlightSeconds = 0.7f;
    const float Reach = 120;

    int count;
    float spreadSeconds;

    public Signal AnyFinished { get; } = new();
    public Signal LastFinished { get; } = new();

    /// <summary>Sets how many particles leave, and over how long.</summary>
    public void SetBurst(int particles, float seconds) => (count, spreadSeconds) = (particles, seconds);

    protected override void OnEnabled()
    {
        for (var i = 0; i < count; i++)
            Send(spreadSeconds * i / count, isLast: i == count - 1);
    }

    void Send(float delay, bool isLast)
    {
        var particle = Owner.Child("Particle");
        particle.Add(new UiRect { Extent = new Vector2(32) });
        particle.Add(new Image { Sprite = picture });
        particle.Add(new CanvasGroup()).FadeTo(0, FlightSeconds).Delayed(delay).Eased(Ease.InSine);

        var (sin, cos) = MathF.SinCos(Chance.Between(0, MathF.Tau));
        particle.MoveLocalTo(new Vector3(sin, cos, 0) * Reach, FlightSeconds).Delayed(delay).Then(() =>
        {
            particle.Destroy();
            AnyFinished.Raise();
            if (isLast)
                LastFinished.Raise();
        });
    }
}
