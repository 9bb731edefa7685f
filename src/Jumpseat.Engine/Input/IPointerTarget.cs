namespace Jumpseat.Engine;

/// <param name="Position">In screen units.</param>
/// <param name="IsClick">On release: the pointer was let go over the control, rather than elsewhere or by an interruption.</param>
public readonly record struct PointerEvent(Vector2 Position, bool IsClick = false);

/// <summary>A control. It hears of presses on the graphics of its own object and of those under it.</summary>
public interface IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnDrag(PointerEvent pointer) { }

    /// <summary>Always follows a press, also when the control is hidden or disabled in mid-drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}
