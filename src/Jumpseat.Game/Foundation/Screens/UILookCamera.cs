namespace Jumpseat.Game.Foundation;

/// <summary>Keeps a sign in the cabin square to the view, whichever camera has the lead.</summary>
public sealed class UILookCamera : Component
{
    protected override void OnFrame() => Owner.Rotation = Euler.Looking(View.Forward);
}
