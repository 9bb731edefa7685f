namespace Jumpseat.Desktop;

/// <summary>
/// Draws outlines. A thing's visible pixels are marked in the stencil, then its contour edges are stroked as lines on the
/// screen, of which only the halves outside the mark remain. So the width is even whatever the shape, flat ones included.
/// </summary>
sealed unsafe class OutlinePainter(MeshPainter meshes, FlatBatch batch)
{
    const float WidthInScreenUnits = 5.5f;
    const float BorderInScreenUnits = 1.8f;

    // Lines are drawn a little nearer than they are, to clear the wall or floor that their thing lies on.
    const float LiftShare = 0.014f;
    const float Lift = 0.01f;

    static readonly Color BorderTint = new(0.72f, 0.52f, 0.5f);

    readonly FadingCache<Mesh, MeshEdges> edges = new(mesh => new MeshEdges(mesh), framesKept: 3600);
    readonly List<SeenMesh> outlined = [];
    readonly List<SeenMesh> carried = [];
    readonly List<Vector3> points = [];
    readonly List<Line> lines = [];

    /// <param name="ToClip">From a space of pixels whose x runs along the line.</param>
    readonly record struct Line(Matrix4x4 ToClip, float Length);

    public void Draw(List<SeenMesh> visible, in Lens lens)
    {
        var mark = 0;
        foreach (var outline in Outline.All)
        {
            Sort(visible, outline, outlined, carried);

            if (outlined.Count > 0)
                Draw(outline.Color, lens, mark++ % byte.MaxValue + 1);
        }
    }

    public void EndFrame() => edges.EndFrame();

    /// <summary>Of what is in view, what the outline goes round, and what stands on that and hides its lines.</summary>
    internal static void Sort(List<SeenMesh> visible, Outline outline, List<SeenMesh> outlined, List<SeenMesh> carried)
    {
        outlined.Clear();
        carried.Clear();
        foreach (var seen in visible)
        {
            if (outline.Renderers.Contains(seen.Renderer))
                outlined.Add(seen);
            else if (seen.Renderer.Owner.IsInside(outline.Owner))
                carried.Add(seen);
        }
    }

    void Draw(Color color, in Lens lens, int mark)
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, mark, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        Gl.ColorMask(0, 0, 0, 0);
        meshes.Begin(lens);
        foreach (var seen in outlined)
            meshes.Draw(seen with { Features = seen.Features & MeshFeatures.Jointed });

        // What stands on the thing, such as the food on a tray, hides its lines as the thing itself does, although it is
        // not outlined: the lines are drawn nearer than they are, and would show through the bottoms of what stands there.
        foreach (var seen in carried)
            meshes.Draw(seen with { Features = seen.Features & MeshFeatures.Jointed });

        Gl.ColorMask(1, 1, 1, 1);
        Gl.StencilFunc(Gl.NotEqual, mark, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        lines.Clear();
        foreach (var seen in outlined)
            AddContour(seen, lens);

        // The darker border sets a yellow line off from a pale wall.
        var pixelsPerUnit = MathF.Max(0.6f, lens.Pixels.Y / Display.Size.Y);
        StrokeLines((WidthInScreenUnits + BorderInScreenUnits) * pixelsPerUnit, color * BorderTint);
        StrokeLines(WidthInScreenUnits * pixelsPerUnit, color);
        batch.Flush();
        Gl.Disable(Gl.StencilTest);
    }

    void AddContour(in SeenMesh seen, in Lens lens)
    {
        var (shape, renderer) = (edges[seen.Mesh], seen.Renderer);
        points.Clear();
        foreach (var (position, bone) in shape.Points)
            points.Add((renderer.Bones?[bone] ?? renderer.Owner).ToWorld(position));

        var outward = renderer.Owner.Matrix.GetDeterminant() < 0 ? -1 : 1;
        foreach (var edge in shape.Edges)
        {
            var (from, to) = (points[edge.From], points[edge.To]);
            var side = Vector3.Cross(lens.Position - from, to - from) * outward;
            var seesLeft = Vector3.Dot(side, points[edge.Left] - from) > 0;
            var seesRight = edge.Right >= 0 && Vector3.Dot(side, points[edge.Right] - from) < 0;

            // A sharp edge between two faces in view is the contour of something that is set into a wall.
            if (seesLeft != seesRight || (seesLeft && edge.IsSharp && renderer.Bones == null))
                AddLine(Vector4.Transform(from, lens.WorldToClip), Vector4.Transform(to, lens.WorldToClip), lens);
        }
    }

    void AddLine(Vector4 from, Vector4 to, in Lens lens)
    {
        if (from.W < to.W)
            (from, to) = (to, from);
        if (from.W <= Lens.Near)
            return;
        if (to.W < Lens.Near)
            to = Vector4.Lerp(from, to, (from.W - Lens.Near) / (from.W - to.W));

        var perPixel = new Vector2(2) / lens.Pixels;
        var (start, end) = (from.AsVector2() / from.W, to.AsVector2() / to.W);
        var length = ((end - start) / perPixel).Length();
        if (length < 0.05f)
            return;

        // The round ends carry the slope on, and a very short line's would take them far off.
        var along = (end - start) / perPixel / length;
        var (depth, slope) = (DepthOf(from.W), (DepthOf(to.W) - DepthOf(from.W)) / MathF.Max(length, 3 * WidthInScreenUnits));
        var (x, y) = (new Vector4(along * perPixel, slope, 0), new Vector4(new Vector2(-along.Y, along.X) * perPixel, 0, 0));
        lines.Add(new Line(Matrix4x4.Create(x, y, Vector4.Zero, new Vector4(start, depth, 1)), length));
    }

    void StrokeLines(float radius, Color color)
    {
        foreach (var line in lines)
        {
            var pill = new Area(new Vector2(-radius), new Vector2(line.Length + radius, radius));
            batch.Fill(new Brush(line.ToClip, pill, color) { Radius = radius }, new Area(pill.Min - Vector2.One, pill.Max + Vector2.One));
        }
    }

    static float DepthOf(float distance) => Lens.DepthAt(MathF.Max(distance * (1 - LiftShare) - Lift, Lens.Near * 1.01f));
}
