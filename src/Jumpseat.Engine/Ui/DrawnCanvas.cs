namespace Jumpseat.Engine;

/// <summary>
/// What a canvas draws, from back to front, kept from one refresh to the next. Most frames change nothing on a screen, and
/// walking a canvas of hundreds of elements after a frame's drawing runs on cold memory; so it is collected again only when
/// something that decides it has been marked as changed, or when a scroll view in it has moved.
/// </summary>
sealed class DrawnCanvas(Canvas canvas)
{
    readonly List<DrawnGraphic> graphics = [];

    // A scroll view clips what it holds to where it stands on the screen, which moves with the pose of anything above it;
    // a pose changes too often to mark, so where each one stood is compared instead.
    readonly List<(UiRect View, Area OnScreen)> views = [];
    long shownThrough = -1;

    public bool IsStale { get; set; } = true;

    public List<DrawnGraphic> Graphics => graphics;

    /// <summary>Whether the canvas must be collected again, in the given refresh.</summary>
    public bool MustCollect(long refresh)
    {
        // A canvas that has just come into view starts anew, as what it holds takes the pointer only from now on.
        if (IsStale || shownThrough != refresh - 1)
            return true;

        foreach (var (view, onScreen) in views)
        {
            if (view.OnScreen != onScreen)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Before any canvas is collected again in a refresh: what took the pointer here has taken it through the last refresh
    /// that showed the canvas, whether or not it is found again, here or in another canvas.
    /// </summary>
    public void Close()
    {
        foreach (var drawn in graphics)
        {
            if (drawn.TakesPointer)
                drawn.Graphic.KeptTakingPointer(shownThrough);
        }
    }

    public void Collect(long refresh)
    {
        IsStale = false;
        graphics.Clear();
        views.Clear();
        Collect(canvas.Owner, new DrawnGraphic(null!, canvas, Color.White, Area.Everywhere, !canvas.IsInWorld, true), refresh);
    }

    /// <summary>The canvas is part of the given refresh's list.</summary>
    public void Shown(long refresh) => shownThrough = refresh;

    void Collect(SceneObject node, DrawnGraphic inherited, long refresh)
    {
        var (components, ownTint) = (node.Components, Color.White);
        for (var i = 0; i < components.Count; i++)
        {
            inherited = components[i] switch
            {
                CanvasGroup { Enabled: true } group => inherited with
                {
                    Tint = inherited.Tint.WithAlpha(inherited.Tint.A * group.Alpha),
                    TakesPointer = inherited.TakesPointer && group.TakesPointer,
                    IsInteractable = inherited.IsInteractable && group.Interactable,
                },
                Button button => inherited with { Tint = inherited.Tint * button.Tint },
                ScrollView => inherited with { Clip = inherited.Clip.Within(ViewOnScreen(node.Rect!)) },
                _ => inherited,
            };

            if (components[i] is Button face)
                ownTint = face.FaceTint;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;

            var drawn = inherited with { Graphic = graphic, Tint = inherited.Tint * ownTint, TakesPointer = inherited.TakesPointer && graphic.Pointer != PointerMode.Ignore };
            graphics.Add(drawn);
            if (drawn.TakesPointer)
                graphic.NoteTakingPointer(refresh, Clock.Frame);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown)
                Collect(children[i], inherited, refresh);
        }
    }

    Area ViewOnScreen(UiRect view)
    {
        var onScreen = view.OnScreen;
        views.Add((view, onScreen));
        return onScreen;
    }
}
