namespace Jumpseat.Game.Foundation;

/// <summary>The pad that pushes the service cart; its knob moves only up and down.</summary>
public sealed class CartMovement : StickPad
{
    protected override Vector2 KnobAxes => Vector2.UnitY;

    protected override void OnDisabled() => UpdateHandleRectPosition(Vector2.Zero);
}
