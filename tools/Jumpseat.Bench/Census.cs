/*
 * Counts triangles and visible pixels per mesh with two OpenGL queries, and sums them in a table
 * by kind and level of detail. The constructor fixes the lens and gathers the meshes in view;
 * printing first draws the solid ones to fill the depth buffer, then draws each mesh again inside
 * the queries. Saving pictures gathers with other settings for a while and then restores the first
 * choice, so the two can be called in either order. All of it needs a current OpenGL context,
 * disposal included.
 */
namespace Jumpseat.Bench;

/// <summary>
/// What the meshes in view cost, by kind of thing and by near or far mesh: the triangles that reach the driver (stretches
/// out of view are left out, as in the game) and the pixels that each kind shows once the solid scene is drawn. Its two
/// pictures show the meshes alone, as chosen and all near, so that what the coarser meshes change can be compared.
/// </summary>
sealed unsafe class Census : IDisposable
{
    /// <summary>
    /// Samples count only where they pass the depth test, but primitives count before clipping and
    /// culling, so triangles that face away are included.
    /// </summary>
    const uint SamplesPassed = 0x8914, PrimitivesGenerated = 0x8C87, QueryResult = 0x8866;

    static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<int, uint*, void>)Gl.Find("glGenQueries");
    static readonly delegate* unmanaged<int, uint*, void> DeleteQueries = (delegate* unmanaged<int, uint*, void>)Gl.Find("glDeleteQueries");
    static readonly delegate* unmanaged<uint, uint, void> BeginQuery = (delegate* unmanaged<uint, uint, void>)Gl.Find("glBeginQuery");
    static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Gl.Find("glEndQuery");
    static readonly delegate* unmanaged<uint, uint, uint*, void> GetQueryObject = (delegate* unmanaged<uint, uint, uint*, void>)Gl.Find("glGetQueryObjectuiv");

    readonly VisibleMeshes visible = new();
    readonly MeshPainter painter = new();
    readonly Lens lens;
    readonly float detail;
    readonly uint samples = Gl.Create(GenQueries), primitives = Gl.Create(GenQueries);

    public Census(Vector2 pixels, RenderQuality quality)
    {
        (lens, detail) = (Lens.OfView(pixels), quality.Detail);
        visible.Gather(lens, detail);
    }

    public void SavePictures(string folder)
    {
        foreach (var (name, stretch) in ((string, float)[])[("as-chosen", detail), ("all-near", float.PositiveInfinity)])
        {
            visible.Gather(lens, stretch);
            DrawAll();
            Screenshot.Save(Path.Combine(folder, $"{name}.png"), (int)lens.Pixels.X, (int)lens.Pixels.Y);
        }

        // The pictures leave the all-near meshes gathered; without this a later table would count
        // those instead of the chosen ones.
        visible.Gather(lens, detail);
    }

    public void Print(TextWriter to)
    {
        // The solid scene alone fills the depth, so a see-through mesh is measured against solid
        // things and not against other see-through ones.
        DrawAll(blended: false);

        // Drawn again over the finished depth, each mesh passes only where it shows.
        Gl.DepthMask(0);
        // The level is part of the key, so one kind seen both near and far gets two rows.
        var rows = new Dictionary<(string Kind, string Level), Row>();
        foreach (var seen in visible.Opaque.Concat(visible.Blended))
        {
            var key = (KindOf(seen.Renderer), LevelOf(seen));
            var row = rows.GetValueOrDefault(key) ?? (rows[key] = new Row());
            var (shown, sent) = Measure(seen);
            (row.Meshes, row.Triangles, row.Pixels) = (row.Meshes + 1, row.Triangles + sent, row.Pixels + shown);
            row.Least = Math.Min(row.Least, shown);
            row.Most = Math.Max(row.Most, shown);
            // Measured to the closest point of the bounds, not to their centre, so a long mesh
            // that starts beside the viewer counts as near.
            var distance = Vector3.Distance(lens.Position, VisibleMeshes.BoundsOf(seen.Renderer).Nearest(lens.Position));
            (row.Nearest, row.Farthest) = (MathF.Min(row.Nearest, distance), MathF.Max(row.Farthest, distance));
        }

        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);

        to.WriteLine($"{"kind",-28} {"mesh",-6} {"count",5} {"triangles",9} {"each",6} {"pixels",8} {"least",7} {"most",7} {"distance",11}");
        foreach (var ((kind, level), row) in rows.OrderByDescending(pair => pair.Value.Triangles))
        {
            // A row exists only once a mesh is counted in it, so the division never meets zero. It
            // drops the remainder: 1000 triangles in 3 meshes print as 333.
            to.WriteLine($"{kind,-28} {level,-6} {row.Meshes,5} {row.Triangles,9} {row.Triangles / row.Meshes,6} " +
                $"{row.Pixels,8} {row.Least,7} {row.Most,7} {row.Nearest,5:0.0}-{row.Farthest,5:0.0}");
        }

        to.WriteLine($"{"all",-28} {"",-6} {rows.Values.Sum(row => row.Meshes),5} {rows.Values.Sum(row => row.Triangles),9}");
    }

    void DrawAll(bool blended = true)
    {
        Framebuffer.Bind(null, (int)lens.Pixels.X, (int)lens.Pixels.Y);
        // Clearing obeys the depth mask, so with the mask off the old depth would survive the
        // clear below.
        Gl.DepthMask(1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        painter.Begin(lens);
        foreach (var seen in visible.Opaque)
            painter.Draw(seen);
        if (!blended)
            return;

        // See-through meshes are still tested against the solid depth but write none, so they do
        // not hide one another.
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        foreach (var seen in visible.Blended)
            painter.Draw(seen);
        Gl.Disable(Gl.Blend);
        Gl.DepthMask(1);
    }

    public void Dispose()
    {
        painter.Dispose();
        Gl.Delete(DeleteQueries, samples);
        Gl.Delete(DeleteQueries, primitives);
    }

    /// <summary>
    /// The far mesh is tested first, so a mesh that serves as both far and middle is listed as far.
    /// One that matches neither counts as near.
    /// </summary>
    static string LevelOf(in SeenMesh seen) =>
        seen.Mesh == seen.Renderer.FarMesh ? "far" : seen.Mesh == seen.Renderer.MiddleMesh ? "middle" : "near";

    /// <summary>People and contact shadows go by what they are; anything else by its own name and its parent's, without numbers.</summary>
    static string KindOf(MeshRenderer renderer)
    {
        var owner = renderer.Owner;
        if (renderer.Bones != null)
            return "person";
        if (owner.Name == "Shadow")
            return "contact shadow";

        // Walks up at most two owners and puts each in front of the last: "Seat 12" under "Row 3"
        // becomes "Row/Seat", so numbered copies share a row. An owner without a parent gives its
        // name alone.
        var names = new List<string>();
        for (var at = owner; at != null && names.Count < 2; at = at.Parent)
            names.Insert(0, new string([.. at.Name.Where(c => !char.IsDigit(c))]).Trim());
        return string.Join('/', names);
    }

    (long Shown, long Sent) Measure(in SeenMesh seen)
    {
        BeginQuery(SamplesPassed, samples);
        BeginQuery(PrimitivesGenerated, primitives);
        painter.Begin(lens);
        painter.Draw(seen);
        EndQuery(PrimitivesGenerated);
        EndQuery(SamplesPassed);

        uint shown, sent;
        // Asking for the result waits until the graphics card has finished the draw, which makes
        // the counts exact but the loop useless for timing.
        GetQueryObject(samples, QueryResult, &shown);
        GetQueryObject(primitives, QueryResult, &sent);
        return (shown, sent);
    }

    /// <summary>
    /// A class, so that changes made through a looked-up row reach the one in the dictionary. The
    /// extremes start at values which the first mesh replaces.
    /// </summary>
    sealed class Row
    {
        public int Meshes;
        public long Triangles, Pixels, Most, Least = long.MaxValue;
        public float Nearest = float.MaxValue, Farthest;
    }
}
