namespace Jumpseat.Game.Foundation;

/// <summary>An area of the screen that follows one finger from its press to its release.</summary>
public abstract class TouchPad : Component, IPointerTarget
{
    /// <summary>The rectangle in whose local units the finger is measured.</summary>
    public UiRect containerRect = null!;

    public Vector2 currentPointerPosition;
    public Vector2 pointerDownPosition;
    public Signal<Vector2> touchZoneOutputEvent = new();

    bool isPressed;

    protected virtual bool IsFrozen => false;

    /// <summary>Whether a finger is on the pad now.</summary>
    public bool IsHeld => isPressed;

    public static Vector2 ClampValuesToMagnitude(Vector2 vector) => vector.LengthSquared() <= 1 ? vector : Vector2.Normalize(vector);

    public void OutputPointerEventValue(Vector2 vector) => touchZoneOutputEvent.Raise(vector);

    public abstract void UpdateHandleRectPosition(Vector2 position);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsFrozen)
            return;

        isPressed = true;
        pointerDownPosition = containerRect.ToLocal(pointer.Position);
        Press(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsFrozen || !isPressed)
            return;

        currentPointerPosition = containerRect.ToLocal(pointer.Position);
        Drag(pointer.Position);
    }

    /// <summary>Heeded even while frozen, or the pad would still be held once the player is free again.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isPressed)
            return;

        isPressed = false;
        Release();
    }

    protected abstract void Press(Vector2 screenPoint);

    protected abstract void Drag(Vector2 screenPoint);

    protected abstract void Release();
}
