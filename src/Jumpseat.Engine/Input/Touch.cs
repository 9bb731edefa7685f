namespace Jumpseat.Engine;

/// <summary>One finger on one control. The pointer has one, and so has every key and stick that works a control.</summary>
sealed class Touch
{
    // Long moves arrive in pieces, so that no control has to cope with a leap across the whole screen.
    const float LongestDrag = 300;

    Component? control;

    public SceneObject? Pressed => control?.Owner;
    public Vector2 Position { get; private set; }

    /// <summary>The running control on an object, or on its nearest ancestor that has one.</summary>
    public static Component? ControlOf(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and IPointerTarget)
                    return node.Components[i];
            }
        }

        return null;
    }

    public void Press(SceneObject node, Vector2 position)
    {
        Lift(isClick: false);
        var found = ControlOf(node);
        if (found == null || !World.Current.Input.Claim(this, found.Owner))
            return;

        (control, Position) = (found, position);
        ((IPointerTarget)control).OnPointerDown(new PointerEvent(position));
    }

    public void DragTo(Vector2 position)
    {
        while (control is IPointerTarget target && Position != position)
        {
            var rest = position - Position;
            Position = rest.Length() <= LongestDrag ? position : Position + Vector2.Normalize(rest) * LongestDrag;
            target.OnDrag(new PointerEvent(Position));
        }
    }

    public void Lift(bool isClick)
    {
        if (control is not { } lifted)
            return;

        control = null;
        if (!lifted.IsDestroyed)
            ((IPointerTarget)lifted).OnPointerUp(new PointerEvent(Position, isClick && lifted.IsRunning));
    }

    public void LiftIfStopped()
    {
        if (control is { IsRunning: false })
            Lift(isClick: false);
    }
}
