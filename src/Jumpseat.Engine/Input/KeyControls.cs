namespace Jumpseat.Engine;

/// <summary>
/// Lets keys hold the control on this object. A key is a finger on the control's middle, so whatever covers the control
/// also takes the key away from it.
/// </summary>
public sealed class KeyBinding(params Key[] keys) : Listed<KeyBinding>
{
    public IReadOnlyList<Key> Keys => keys;

    internal Touch Touch { get; } = new();
}

/// <summary>Lets WASD and the arrow keys drag the pad on this object away from its middle.</summary>
public sealed class KeyStick : Listed<KeyStick>
{
    const float Reach = 80;

    readonly Touch touch = new();

    internal void Push(Vector2 direction)
    {
        if (direction == Vector2.Zero || !World.Current.Ui.Reaches(Owner))
        {
            touch.Lift(isClick: false);
            return;
        }

        var middle = Owner.Rect!.OnScreen.Center;
        if (touch.Pressed == null)
            touch.Press(Owner, middle);
        touch.DragTo(middle + Vector2.Normalize(direction) * Reach);
    }
}

/// <summary>Marks the pad that a drag with the right button works, wherever the pointer is.</summary>
public sealed class RightDragPad : Listed<RightDragPad>;
