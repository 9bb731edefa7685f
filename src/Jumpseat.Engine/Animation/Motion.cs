namespace Jumpseat.Engine;

/// <summary>Endless decorative motion: calls a pose in every frame with the seconds since the object was shown.</summary>
public sealed class Motion(Action<float> pose) : Component
{
    float time;

    protected override void OnEnabled() => pose(time = 0);

    protected override void AfterFrame() => pose(time += Clock.Delta);
}
