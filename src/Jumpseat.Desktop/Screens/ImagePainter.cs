/*
 * Turns an image into a brush and the area or triangles it covers, and hands both to the batch. A
 * picture is rasterised at the pixel size it needs and found again in the atlas, or in a texture
 * of its own when too large for that; a panel needs no bitmap, as its brush describes its edge. A
 * partial fill cuts what is drawn, either straight along an axis or by a clockwise sweep.
 */
namespace Jumpseat.Desktop;

/// <summary>Draws panels and pictures, whole or partly filled.</summary>
sealed class ImagePainter(FlatBatch batch, Atlas atlas) : IDisposable
{
    const float LargestPicture = 3072;

    // Below this many pixels, changing shaders for a panel's inside costs more than it saves.
    const float SmallestPlainArea = 12_000;

    readonly FadingCache<(Sprite Sprite, int Width, int Height), Texture> largePictures = new(key =>
    {
        using var bitmap = SvgArt.Rasterise(key.Sprite, key.Width, key.Height, margin: 1);
        return new Texture(bitmap);
    }, framesKept: 60);

    public void Draw(Image image, Area area, in Placement placement, Color color)
    {
        // An empty bar with square corners would otherwise still show a sliver, since DrawPanel
        // adds the fade beyond a length of 0.
        if (image.FillStyle != FillStyle.None && image.Fill <= 0)
            return;

        if (image.Sprite is { } sprite)
            DrawPicture(image, sprite, area, placement, color);
        else if (!image.IsPicture)
            DrawPanel(image, area, placement, color);
    }

    public void EndFrame() => largePictures.EndFrame();

    public void Dispose() => largePictures.Dispose();

    static Area Grown(Area area, float margin) => new(area.Min - new Vector2(margin), area.Max + new Vector2(margin));

    static int? FillAxis(Image image) => image is not { Fill: < 1, FillStyle: FillStyle.LeftToRight or FillStyle.BottomToTop } ? null
        : image.FillStyle == FillStyle.LeftToRight ? 0 : 1;

    static Area CutAt(Area area, int axis, float end) => area with { Max = area.Max.WithElement(axis, end) };

    void DrawPicture(Image image, Sprite sprite, Area area, in Placement placement, Color color)
    {
        var natural = SvgArt.SizeOf(sprite);
        var size = natural * MathF.Min(area.Size.X / natural.X, area.Size.Y / natural.Y);
        var scale = MathF.Min(placement.RasterScale, LargestPicture / MathF.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        // On the grid the size becomes a whole number of pixels, so that texels meet pixels: 10.3
        // units at a scale of 1.5 are 15.45 pixels, drawn as 15, or 10 units. A scale capped by
        // LargestPicture no longer matches the window, so that size stays.
        if (placement.IsOnGrid && scale == placement.RasterScale)
            size = pixels / scale;

        var corner = placement.Snap(area.Center - size / 2);
        var brush = PatchOf(sprite, (int)pixels.X, (int)pixels.Y).BrushAt(placement, corner, size / pixels, color);
        if (FillAxis(image) is { } axis)
            batch.Fill(brush, CutAt(brush.Frame, axis, corner[axis] + size[axis] * image.Fill));
        else if (image is { FillStyle: FillStyle.Clockwise, Fill: < 1 })
            Sweep(brush, brush.Frame, image.Fill);
        else
            batch.Fill(brush, brush.Frame);
    }

    Patch PatchOf(Sprite sprite, int width, int height)
    {
        // The 2 is the margin of one pixel on both sides, which the offset of -1 takes back out of
        // the placing.
        if (Math.Max(width, height) + 2 > Atlas.Largest)
            return Atlas.PatchOf(largePictures[(sprite, width, height)], Vector2.Zero, new Vector2(width + 2, height + 2), -Vector2.One);

        var key = new PatchKey(sprite, width, height);
        if (atlas.TryFind(key, out var patch))
            return patch;

        using var bitmap = SvgArt.Rasterise(sprite, width, height, margin: 1);
        return atlas.Add(key, bitmap, -Vector2.One);
    }

    void DrawPanel(Image image, Area area, in Placement placement, Color color)
    {
        // Straight edges are crisper on the grid; a disc has none, and would only be pulled out of round.
        var pixel = 1 / placement.PixelsPerUnit;
        // Both edges of a thin line can snap to one place: 10.1 and 10.4 at one pixel per unit
        // both give 10. The Max then keeps it a pixel thick.
        if (placement.IsOnGrid && 2 * image.CornerRadius < MathF.Max(area.Size.X, area.Size.Y))
            area = new Area(placement.Snap(area.Min), Vector2.Max(placement.Snap(area.Max), placement.Snap(area.Min) + new Vector2(pixel)));

        var brush = new Brush(placement.ToClip, area, color) { Radius = image.CornerRadius, Stroke = image.Stroke, Softness = image.Softness };
        var fade = image.Softness / 2 + pixel;
        var reach = Grown(area, fade);
        if (FillAxis(image) is { } axis)
        {
            // A bar keeps its round end as it fills, once it is long enough to have one.
            var length = area.Size[axis] * image.Fill;
            // Below this length the frame stops shrinking and the fill is cut straight across it.
            // A bar of 200 by 20 with radius 10 has a shortest of 20: at 5% it shows the first 10
            // units of a 20-unit disc, at 50% a frame of 100 with its round end. An outline keeps
            // its full frame.
            var shortest = image.Stroke > 0 ? area.Size[axis] : MathF.Min(area.Size[axis], MathF.Min(area.Size[1 - axis], 2 * image.CornerRadius));
            brush.Frame = CutAt(area, axis, area.Min[axis] + MathF.Max(length, shortest));
            batch.Fill(brush, CutAt(reach, axis, area.Min[axis] + length + (length < shortest ? 0 : fade)));
        }
        else if (image is { FillStyle: FillStyle.Clockwise, Fill: < 1 })
        {
            Sweep(brush, reach, image.Fill);
        }
        else
        {
            // A square corner set in by 1 - 1/√2 of the radius, about 0.293, just touches the arc,
            // so 0.3 keeps the inside clear of the rounding.
            var border = MathF.Max(image.Stroke, 0) + MathF.Min(image.CornerRadius, MathF.Min(area.Size.X, area.Size.Y) / 2) * 0.3f + fade;
            DrawWhole(brush, reach, Grown(area, -border), pixel);
        }
    }

    void DrawWhole(in Brush brush, Area reach, Area inside, float pixel)
    {
        // The test of X stops two negative sides from passing as a large positive area.
        // Multiplying by pixel twice turns the limit from pixels into square units.
        if (inside.Size.X <= 0 || inside.Size.X * inside.Size.Y < SmallestPlainArea * pixel * pixel)
        {
            batch.Fill(brush, reach);
            return;
        }

        if (brush.Stroke <= 0)
            batch.Fill(brush with { IsPlain = true }, inside);

        // The border's four sides meet corner to corner, so that no seam can open between them and the inside.
        for (var side = 0; side < 4; side++)
        {
            batch.Fill(brush, Corner(reach, side), Corner(reach, side + 1), Corner(inside, side + 1));
            batch.Fill(brush, Corner(reach, side), Corner(inside, side + 1), Corner(inside, side));
        }
    }

    static Vector2 Corner(Area area, int index) => new(index % 4 is 0 or 3 ? area.Min.X : area.Max.X, index % 4 < 2 ? area.Min.Y : area.Max.Y);

    /// <summary>Fills a share of an area as the hand of a clock would, from twelve on.</summary>
    void Sweep(in Brush brush, Area area, float share)
    {
        // Steps of an eighth put a vertex on each corner of the area, which a longer step would
        // cut off. A share of 0.3 takes three steps, the last ending at 0.3 instead of 0.375.
        for (var eighth = 0; eighth < share * 8; eighth++)
            batch.Fill(brush, area.Center, RimAt(area, eighth / 8f), RimAt(area, MathF.Min((eighth + 1) / 8f, share)));
    }

    static Vector2 RimAt(Area area, float turn)
    {
        // Dividing by the larger part pushes the direction out to a square's rim: a turn of 0
        // gives the top middle, 0.125 the upper right corner.
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return area.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * area.Size / 2;
    }
}
