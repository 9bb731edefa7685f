namespace Jumpseat.Desktop;

/// <summary>Draws single meshes, each with the cheapest shader that can.</summary>
sealed unsafe class MeshPainter : IDisposable
{
    const int MostBones = 64;
    const int PictureSize = 512;
    const int FramesKept = 3600;

    // A software renderer fills pixels on its other cores only once it is told to, and this one prepares triangles meanwhile.
    // Parts of about a quarter of the heaviest frame keep them busy on few cores and many alike; smaller ones make all the
    // cores wait for each other at the end of each part more often than they gain.
    const int TrianglesPerFlush = 24_000;

    /// <summary>The share of the depth range that the foreground is squeezed into; nothing else comes so near the eye.</summary>
    const double ForegroundDepth = 0.25;

    readonly int trianglesPerFlush = RenderQuality.IsSoftware ? TrianglesPerFlush : int.MaxValue;
    readonly FadingCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), FramesKept);
    readonly FadingCache<Sprite, Texture> pictures = new(Rasterise, FramesKept);
    readonly Variant?[] variants = new Variant[2 * (int)MeshFeatures.Blended];
    readonly Vector4[] uniforms = new Vector4[1 + 3 * MostBones];
    Variant? inUse;
    Lens lens;
    bool isInFront;

    /// <summary>Call again whenever something else has been drawn since the last mesh.</summary>
    public void Begin(in Lens lens)
    {
        (inUse, this.lens) = (null, lens);
        Gl.Enable(Gl.CullFace);
    }

    public void Draw(in SeenMesh seen)
    {
        DrawInFront(seen.IsInFront);
        var renderer = seen.Renderer;
        var variant = Use(seen.Features);
        var tint = renderer.Material.Color;
        var isMirrored = renderer.Owner.Matrix.GetDeterminant() < 0;

        uniforms[0] = new Vector4(tint.R, tint.G, tint.B, tint.A);
        var count = renderer.Bones is { } bones ? PlaceBones(bones) : PlaceWhole(renderer.Owner.Matrix, isMirrored);
        ShaderProgram.Set(variant.Object, uniforms.AsSpan(0, count));

        if (renderer.Material.Picture is { } picture)
            pictures[picture].Bind();
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        if (renderer.Bones == null)
            meshes[seen.Mesh].DrawSeenBy(lens, renderer.Owner.Matrix);
        else
            meshes[seen.Mesh].DrawWhole();
    }

    /// <summary>Clears what the bound framebuffer lets through to a camera's background, ready for solid things.</summary>
    public static void ClearForSolids(Camera camera)
    {
        var background = camera.Background;
        Gl.DepthMask(1);
        Gl.ClearColor(background.R, background.G, background.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
    }

    /// <summary>Draws a list in its order, and on a software renderer hands over its triangles in parts.</summary>
    public void DrawAll(List<SeenMesh> list, in Lens lens)
    {
        Begin(lens);
        var waiting = 0;
        foreach (var seen in list)
        {
            Draw(seen);
            waiting += seen.Mesh.TriangleCount;
            if (waiting < trianglesPerFlush)
                continue;

            Gl.Flush();
            waiting = 0;
        }
    }

    /// <summary>Adds what a lens sees of a mesh to the load of the strips that it is drawn in.</summary>
    public void Spread(in SeenMesh seen, in Lens lens, StripLoad load)
    {
        // Jointed meshes are drawn whole, wherever their bones have taken them.
        if (seen.Renderer.Bones != null)
            load.Add(lens, seen.Bounds, seen.Mesh.TriangleCount);
        else
            meshes[seen.Mesh].Spread(lens, seen.Renderer.Owner.Matrix, load);
    }

    /// <summary>Holds for all that is drawn from now on, lines and signs included.</summary>
    public void DrawInFront(bool inFront)
    {
        if (inFront != isInFront)
            Gl.DepthRange(0, (isInFront = inFront) ? ForegroundDepth : 1);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        pictures.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        pictures.Dispose();
        foreach (var variant in variants)
            variant?.Program.Dispose();
    }

    static Texture Rasterise(Sprite sprite)
    {
        using var bitmap = SvgArt.Rasterise(sprite, PictureSize, PictureSize);
        return new Texture(bitmap).ForSurfaces();
    }

    Variant Use(MeshFeatures features)
    {
        var variant = variants[(int)features] ??= new Variant(features);
        if (variant == inUse)
            return variant;

        var background = lens.Camera.Background;
        variant.Program.Use();
        ShaderProgram.Set(variant.WorldToClip, lens.WorldToClip);
        ShaderProgram.Set(variant.Haze, new Vector4(background.R, background.G, background.B, VisibleMeshes.HazeStart));
        return inUse = variant;
    }

    int PlaceWhole(in Matrix4x4 matrix, bool isMirrored)
    {
        // These cross products turn normals rightly under an uneven scale too.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var turning = Matrix4x4.Create(Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.Zero);
        Store(1, matrix);
        Store(4, isMirrored ? -turning : turning);
        return 7;
    }

    int PlaceBones(SceneObject[] bones)
    {
        for (var i = 0; i < bones.Length; i++)
            Store(1 + 3 * i, bones[i].Matrix);
        return 1 + 3 * bones.Length;
    }

    void Store(int first, in Matrix4x4 matrix)
    {
        var rows = Matrix4x4.Transpose(matrix);
        (uniforms[first], uniforms[first + 1], uniforms[first + 2]) = (rows.X, rows.Y, rows.Z);
    }

    sealed class Variant
    {
        public Variant(MeshFeatures features)
        {
            Program = new ShaderProgram("mesh", features.ToString().ToUpperInvariant().Split(", "));
            (WorldToClip, Object, Haze) = (Program.Locate("worldToClip"), Program.Locate("object"), Program.Locate("haze"));
        }

        public ShaderProgram Program { get; }
        public int WorldToClip { get; }
        public int Object { get; }
        public int Haze { get; }
    }
}
