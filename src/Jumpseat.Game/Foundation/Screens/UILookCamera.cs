namespace Jumpseat.Game.Foundation;

/// <summary>Keeps a sign in the cabin square to the view, whichever camera has the lead.</summary>
public sealed class UILookCamera : Component
{
    Viewpoint camera = null!;

    protected override void OnCreate() => camera = View;

    protected override void OnFrame() => Owner.Rotation = Euler.Looking(camera.Forward);
}
