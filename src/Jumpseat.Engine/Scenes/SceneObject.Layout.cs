namespace Jumpseat.Engine;

// A screen's layout is laid out again only where something that decides it has changed. What changes marks the element
// whose children must be placed anew, and every element above it, so that the layout finds the way down to it and leaves
// the rest as it stands.
public sealed partial class SceneObject
{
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
}
