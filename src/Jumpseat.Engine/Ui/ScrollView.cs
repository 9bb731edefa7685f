namespace Jumpseat.Engine;

/// <summary>Shows as much of a taller child as fits its own rectangle; the wheel or a drag moves it.</summary>
public sealed class ScrollView : Component, IPointerTarget
{
    const float UnitsPerNotch = 90;

    /// <summary>Anchored, with its pivot, to the top.</summary>
    public UiRect Content = null!;

    /// <summary>A bar whose anchors show which part is in view; hidden while everything is.</summary>
    public UiRect? Thumb;

    float lastDragY;

    public void OnPointerDown(PointerEvent pointer) => lastDragY = pointer.Position.Y;

    public void OnDrag(PointerEvent pointer)
    {
        MoveBy(pointer.Position.Y - lastDragY);
        lastDragY = pointer.Position.Y;
    }

    internal void Scroll(float notches) => MoveBy(-notches * UnitsPerNotch);

    protected override void AfterFrame() => MoveBy(0);

    void MoveBy(float distance)
    {
        var (visible, whole) = (Owner.Rect!.Size.Y, MathF.Max(Content.Size.Y, Owner.Rect.Size.Y));
        var scrolled = Math.Clamp(Content.Offset.Y + distance, 0, whole - visible);
        Content.Offset = Content.Offset with { Y = scrolled };
        if (Thumb == null)
            return;

        Thumb.Owner.SetShown(whole > visible);
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - scrolled / whole };
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = 1 - (scrolled + visible) / whole };
    }
}
