namespace Jumpseat.Engine;

/// <summary>A graphic as it stands on the screen in this frame.</summary>
/// <param name="Tint">What groups and buttons above it do to its colour.</param>
/// <param name="Clip">On a flat canvas, the part of the screen outside which it is not drawn.</param>
public readonly record struct DrawnGraphic(Graphic Graphic, Canvas Canvas, Color Tint, Area Clip, bool TakesPointer, bool IsInteractable);

/// <summary>Lays the canvases out and lists what they show, for the host to draw and the pointer to find.</summary>
public sealed class UiSurface
{
    readonly List<DrawnGraphic> graphics = [];
    readonly List<Canvas> collected = [];
    List<Canvas> canvases = [], shown = [];
    long refreshes;

    /// <summary>From back to front. Do not change the list.</summary>
    public List<DrawnGraphic> Graphics => graphics;

    /// <summary>The foremost graphic that takes a pointer at a point of the screen.</summary>
    public DrawnGraphic? At(Vector2 point) => At(point, long.MaxValue);

    /// <summary>
    /// The foremost graphic at a point that a press takes, if it comes now. A player presses at what was on the screen a
    /// moment before, so a screen that has just opened takes no press yet: the press goes to what the screen covers.
    /// </summary>
    public DrawnGraphic? PressedAt(Vector2 point) => At(point, SeenBefore);

    /// <summary>Whether everything in view that takes a pointer would take a press that came now.</summary>
    public bool IsSettled
    {
        get
        {
            for (var i = 0; i < graphics.Count; i++)
            {
                if (graphics[i].TakesPointer && graphics[i].Graphic.TakesPointerSince >= SeenBefore)
                    return false;
            }

            return true;
        }
    }

    /// <summary>A graphic takes a press if it has been in view since before this frame.</summary>
    /// <remarks>Input is read before a frame and handled in it, while the frame before is what can be seen.</remarks>
    static long SeenBefore => (World.Current.Input.IsDispatching ? Clock.Frame : Clock.Frame + 1) - 1;

    /// <summary>Whether a press on the middle of a control would reach it now: it is shown, in view and not covered.</summary>
    public bool Reaches(SceneObject control) =>
        control.IsActive && PressedAt(control.Rect!.OnScreen.Center) is { IsInteractable: true } hit && hit.Graphic.Owner.IsInside(control);

    /// <summary>Whether a point lies on a control, whatever may have come to cover it since it was pressed.</summary>
    public bool IsOver(Vector2 point, SceneObject? control)
    {
        for (var i = 0; control != null && i < graphics.Count; i++)
        {
            if (graphics[i].Graphic.Owner.IsInside(control) && Contains(graphics[i], point))
                return true;
        }

        return false;
    }

    /// <summary>Done in every step; a host calls it again when the window has changed its size since.</summary>
    public void Refresh()
    {
        refreshes++;
        (shown, canvases) = (canvases, shown);
        canvases.Clear();
        foreach (var canvas in Canvas.All)
        {
            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            canvases.Insert(place, canvas);
        }

        foreach (var canvas in canvases)
            LayOutChanges(canvas);

        collected.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.Drawn.MustCollect(refreshes))
                collected.Add(canvas);
        }

        foreach (var canvas in collected)
            canvas.Drawn.Close();
        foreach (var canvas in collected)
            canvas.Drawn.Collect(refreshes);

        if (collected.Count > 0 || !IsSameOrder(canvases, shown))
        {
            graphics.Clear();
            foreach (var canvas in canvases)
                graphics.AddRange(canvas.Drawn.Graphics);
        }

        foreach (var canvas in canvases)
            canvas.Drawn.Shown(refreshes);
    }

    static bool IsSameOrder(List<Canvas> these, List<Canvas> those)
    {
        if (these.Count != those.Count)
            return false;

        for (var i = 0; i < these.Count; i++)
        {
            if (these[i] != those[i])
                return false;
        }

        return true;
    }

    DrawnGraphic? At(Vector2 point, long seenBefore)
    {
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            if (Contains(graphics[i], point) && graphics[i].Graphic.TakesPointerSince < seenBefore)
                return graphics[i];
        }

        return null;
    }

    static bool Contains(DrawnGraphic drawn, Vector2 point) =>
        drawn.TakesPointer && drawn.Graphic.IsRunning && drawn.Clip.Contains(point)
        && drawn.Graphic.Owner.Rect is { } rect && rect.Local.Contains(rect.ToLocal(point));

    /// <summary>Gives hidden screens their places too, so that creation and start steps can read them.</summary>
    internal static void LayOutAll(SceneObject root)
    {
        foreach (var canvas in root.FindAll<Canvas>())
            LayOutChildren(Fit(canvas), hiddenToo: true);
    }

    /// <summary>A canvas that covers the window takes the window's size.</summary>
    static UiRect Fit(Canvas canvas)
    {
        var rect = canvas.Owner.Rect!;
        if (!canvas.IsInWorld)
            (rect.Pivot, rect.Extent) = (Vector2.Zero, Display.Size);
        return rect;
    }

    /// <summary>
    /// Lays out what has changed since the last time, as laying out the whole canvas would: most frames change nothing
    /// on the screens, and a canvas that holds hundreds of elements costs a frame its caches to walk through.
    /// </summary>
    static void LayOutChanges(Canvas canvas) => LayOutChanges(Fit(canvas));

    static void LayOutChanges(UiRect rect)
    {
        var node = rect.Owner;
        if (node.IsLayoutStale)
        {
            LayOutChildren(rect, hiddenToo: false);
            return;
        }

        if (!node.HasStaleLayoutBelow)
            return;

        node.HasStaleLayoutBelow = false;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Rect is { } child && child.Owner.IsShown)
                LayOutChanges(child);
        }

        // A child that has just grown or shrunk to fit what it holds has asked for this element to be arranged again: the
        // whole canvas laid out would arrange it now, after its children.
        if (node.IsLayoutStale)
            LayoutOf(node)?.Arrange(rect);
    }

    static void LayOutChildren(UiRect rect, bool hiddenToo)
    {
        // A scene's load lays out its hidden screens as well, and leaves the marks for its first frame to lay out again
        // what shows, as any frame would.
        if (!hiddenToo)
            (rect.Owner.IsLayoutStale, rect.Owner.HasStaleLayoutBelow) = (false, false);

        var layout = LayoutOf(rect.Owner);
        var children = rect.Owner.Children;
        var area = rect.Local;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Rect is not { } child || !(hiddenToo || child.Owner.IsShown))
                continue;

            if (layout == null)
                child.Owner.LayoutOrigin = new Vector3(child.AnchorPointIn(area), 0);
            LayOutChildren(child, hiddenToo);
        }

        layout?.Arrange(rect);
    }

    /// <summary>Spares the frame's layout the slow test of <see cref="SceneObject.Find{T}"/> against a type that is not sealed.</summary>
    static Layout? LayoutOf(SceneObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Layout layout)
                return layout;
        }

        return null;
    }
}
