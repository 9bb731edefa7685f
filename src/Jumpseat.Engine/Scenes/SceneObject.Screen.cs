namespace Jumpseat.Engine;

// A screen is laid out and collected for drawing again only where something that decides it has changed. A change to
// what places an element marks the element whose children must be placed anew, and every element above it, so that the
// layout finds the way down to it and leaves the rest as it stands; a change to what is drawn, or how, marks its canvas.
public sealed partial class SceneObject
{
    /// <summary>The canvas on this object, if it is the top of a screen.</summary>
    internal Canvas? OwnCanvas { get; set; }

    /// <summary>Whether this element's children, and everything under them, must be laid out again.</summary>
    internal bool IsLayoutStale { get; set; }

    /// <summary>Whether something under this element must be laid out again.</summary>
    internal bool HasStaleLayoutBelow { get; set; }

    /// <summary>What places this element's children has changed: its size, its layout, or which children it has.</summary>
    internal void MarkLayoutStale()
    {
        if (Rect == null)
            return;

        IsLayoutStale = true;
        for (var above = Parent; above is { Rect: not null, HasStaleLayoutBelow: false }; above = above.Parent)
            above.HasStaleLayoutBelow = true;
    }

    /// <summary>What places this element among its parent's children has changed: its anchors, its size or whether it shows.</summary>
    internal void MarkPlaceChanged()
    {
        if (Rect == null)
            return;

        if (Parent?.Rect != null)
            Parent.MarkLayoutStale();
        else
            MarkLayoutStale();
    }

    /// <summary>What the screen that holds this object draws may have changed: what shows, how it is tinted or clipped, or what takes the pointer.</summary>
    internal void MarkDrawnChanged()
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node.OwnCanvas is { } canvas)
            {
                canvas.Drawn.IsStale = true;
                return;
            }
        }
    }
}
