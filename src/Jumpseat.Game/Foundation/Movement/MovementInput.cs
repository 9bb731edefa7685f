namespace Jumpseat.Game.Foundation;

/// <summary>What the movement controller is asked to do. The pads fill in only <see cref="move"/>.</summary>
public sealed class MovementInput : Component
{
    public Vector2 move;
    public Vector2 look;
    public bool jump;
    public bool sprint;
    public bool analogMovement;

    public void MoveInput(Vector2 direction) => move = direction;
}

/// <summary>Says what kind of device fills in the look input: a mouse gives distances, anything else gives speeds.</summary>
public sealed class InputPlayer : Component
{
    public const string KeyboardMouse = "KeyboardMouse";

    public string controlScheme = KeyboardMouse;
}
