/*
 * Paints the graphics of the current world's list through a shared batch, in list order within a
 * canvas, so that later ones land on top. FindCover gives the index of a graphic that hides the
 * window, from which DrawScreens can start; DrawSigns picks out the canvases in the world and
 * sorts them for one lens. Both place a graphic, then meet in Draw, which hands it on by its kind.
 * The batch holds triangles back, so it is flushed before the clip changes and at the end of a
 * pass.
 */
namespace Jumpseat.Desktop;

/// <summary>Draws the graphics of the canvases: those that cover the window, and the signs that stand in the world.</summary>
sealed unsafe class CanvasPainter : IDisposable
{
    const float FaintestAlpha = 0.004f;

    /// <summary>
    /// The swapped sides put the greater distance first, so 9 comes before 5, and equal distances
    /// fall back to list order. List.Sort is not stable: without the second key, signs at one
    /// distance could trade places.
    /// </summary>
    static readonly Comparison<Sign> farthestFirst = (a, b) => (b.Distance, a.First).CompareTo((a.Distance, b.First));

    readonly FlatBatch batch;
    readonly Atlas atlas;
    readonly ImagePainter images;
    readonly TextPainter texts;
    readonly FadingCache<RenderTarget, Framebuffer> targets;
    readonly List<Sign> signs = [];

    public CanvasPainter(FlatBatch batch, FadingCache<RenderTarget, Framebuffer> targets)
    {
        (this.batch, this.targets) = (batch, targets);
        atlas = new Atlas(batch);
        images = new ImagePainter(batch, atlas);
        texts = new TextPainter(batch, atlas, new Fonts());
    }

    /// <summary>A canvas in the world, and where its graphics begin in the list.</summary>
    readonly record struct Sign(Canvas Canvas, int First, float Distance);

    static List<DrawnGraphic> Graphics => World.Current.Ui.Graphics;

    /// <summary>The index of the foremost graphic that hides the whole window, if there is one.</summary>
    public static int? FindCover()
    {
        for (var i = Graphics.Count - 1; i >= 0; i--)
        {
            var drawn = Graphics[i];
            var isSolid = drawn.Graphic is TargetImage { Target.IsCreated: true }
                or Image { Sprite: null, IsPicture: false, CornerRadius: 0, Stroke: 0, Softness: 0, FillStyle: FillStyle.None };
            // The visible part may miss a window edge by less than one unit: at 1280 by 720 it
            // must begin below (1, 1) and end above (1279, 719). A graphic without a Rect yields
            // no area and cannot match.
            if (isSolid && !drawn.Canvas.IsInWorld && ColorOf(drawn).A >= 1 && drawn.Graphic.Owner.Rect?.OnScreen.Within(drawn.Clip) is { } area
                && Vector2.LessThanAll(area.Min, Vector2.One) && Vector2.GreaterThanAll(area.Max, Display.Size - Vector2.One))
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>Draws the flat canvases into the window, from an index of the list of graphics on.</summary>
    public void DrawScreens(int first)
    {
        Gl.Enable(Gl.Blend);
        var (clip, window) = (Area.Everywhere, new Area(Vector2.Zero, Display.Size));
        for (var i = first; i < Graphics.Count; i++)
        {
            var drawn = Graphics[i];
            if (drawn.Canvas.IsInWorld || !Shows(drawn))
                continue;

            var covered = drawn.Graphic.Owner.Rect!.OnScreen.Within(drawn.Clip).Within(window).Size;
            if (covered.X < 0 || covered.Y < 0)
                continue;

            // Changing the clip flushes the batch, so neighbours with the same clip are left to
            // share a draw.
            if (drawn.Clip != clip)
                ClipTo(clip = drawn.Clip);
            Draw(drawn, Placement.OnScreen(drawn.Graphic.Owner.Matrix));
        }

        ClipTo(Area.Everywhere);
    }

    /// <summary>Draws those signs of a scene that show through things, or those that do not.</summary>
    public void DrawSigns(in Lens lens, bool showingThrough)
    {
        signs.Clear();
        for (var i = 0; i < Graphics.Count; i++)
        {
            var canvas = Graphics[i].Canvas;
            // This relies on a canvas's graphics standing next to each other in the list; one
            // split in two would be added as two signs.
            var isFirst = i == 0 || Graphics[i - 1].Canvas != canvas;
            if (isFirst && canvas.IsInWorld && canvas.ShowsThrough == showingThrough && IsFacing(canvas.Owner, lens) && lens.Films(canvas.Owner))
                signs.Add(new Sign(canvas, i, Vector3.Distance(canvas.Owner.Position, lens.Position)));
        }

        signs.Sort(farthestFirst);
        foreach (var sign in signs)
        {
            for (var i = sign.First; i < Graphics.Count && Graphics[i].Canvas == sign.Canvas; i++)
                DrawInWorld(Graphics[i], lens);
        }

        batch.Flush();
    }

    public void EndFrame()
    {
        images.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        images.Dispose();
        texts.Dispose();
        atlas.Dispose();
    }

    static Color ColorOf(in DrawnGraphic drawn) => drawn.Graphic.Color * drawn.Tint;

    /// <summary>
    /// A missing Rect fails the pattern too, which is what lets the drawing code write Rect!
    /// afterwards.
    /// </summary>
    static bool Shows(in DrawnGraphic drawn) => ColorOf(drawn).A >= FaintestAlpha && drawn.Graphic.Owner.Rect?.Size is { X: > 0, Y: > 0 };

    /// <summary>
    /// X cross Y is the sign's normal, which must point away from the lens. With unturned axes, a
    /// sign at z = 5 gives 5 for a lens at z = 0 and shows; from z = 10 it gives -5 and is skipped,
    /// as is an edge-on view, which gives 0.
    /// </summary>
    static bool IsFacing(SceneObject sign, in Lens lens) =>
        Vector3.Dot(Vector3.Cross(sign.Matrix.X.AsVector3(), sign.Matrix.Y.AsVector3()), sign.Position - lens.Position) > 0;

    void DrawInWorld(in DrawnGraphic drawn, in Lens lens)
    {
        if (!Shows(drawn))
            return;

        var node = drawn.Graphic.Owner;
        var area = node.Rect!.Local;
        if (lens.Sees(new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0)).Transformed(node.Matrix)))
            Draw(drawn, Placement.InWorld(node.Matrix, area.Center, lens));
    }

    void Draw(in DrawnGraphic drawn, in Placement placement)
    {
        var (area, color) = (drawn.Graphic.Owner.Rect!.Local, ColorOf(drawn));
        if (area.Size.Length() * placement.PixelsPerUnit < 1)
            return;

        switch (drawn.Graphic)
        {
            case Image image:
                images.Draw(image, area, placement, color);
                break;
            case Label label:
                texts.Draw(label, area, placement, color);
                break;
            case TargetImage { Target: { IsCreated: true } target }:
                batch.Fill(new Brush(placement.ToClip, area, color) { Texture = targets[target].Texture, Uv = new Area(Vector2.Zero, Vector2.One) }, area);
                break;
        }
    }

    void ClipTo(Area clip)
    {
        // The scissor acts when triangles are drawn, not when they are collected, so those still
        // waiting must go out under the old clip.
        batch.Flush();
        Gl.Switch(Gl.ScissorTest, clip != Area.Everywhere);
        if (clip == Area.Everywhere)
            return;

        var (min, max) = (Vector2.Round(clip.Min * Display.PixelsPerUnit), Vector2.Round(clip.Max * Display.PixelsPerUnit));
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
