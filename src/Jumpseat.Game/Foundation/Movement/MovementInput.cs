namespace Jumpseat.Game.Foundation;

/// <summary>What the movement controller is asked to do. The pads fill in only <see cref="move"/>.</summary>
public sealed class MovementInput : Component
{
    public const string KeyboardMouse = "KeyboardMouse";

    public Vector2 move;
    public Vector2 look;
    public bool jump;
    public bool sprint;
    public bool analogMovement;
    public string controlScheme = KeyboardMouse;

    public void MoveInput(Vector2 direction) => move = direction;
}
