/*
 * Draws a label from glyph pictures kept in an atlas. Draw brings the label's cached layout up to
 * date, then DrawLines runs once for the rim, if there is one, and once for the letters over it.
 * For each glyph PatchOf finds the picture in the atlas or has Rasterise make it in white, and a
 * brush carrying the colour goes into the batch. EndFrame passes the end of a frame on to the
 * layout cache.
 */
using SkiaSharp;

namespace Jumpseat.Desktop;

/// <summary>Draws labels glyph by glyph, so that a text that changes needs no new art.</summary>
sealed class TextPainter(FlatBatch batch, Atlas atlas, Fonts fonts) : IDisposable
{
    // Glyphs are rasterised for every quarter of a pixel, both in size and in where they start, which keeps the spacing even.
    const int Quarters = 4;
    const float LargestRaster = 256;
    const float HalfCapitalHeight = 0.364f;
    const float RimWidth = 0.1f;
    static readonly Color RimColor = Color.Hex(0x14213B);

    readonly FadingCache<Label, TextLayout> layouts = new(_ => new TextLayout(fonts), framesKept: 600);

    public void Draw(Label label, Area area, in Placement placement, Color color)
    {
        if (string.IsNullOrEmpty(label.Text))
            return;

        var layout = layouts[label];
        layout.Update(label, area.Size);

        // Rims overlap each other and lie under the letters, so they must fade sooner to fade evenly.
        if (label.HasRim)
            DrawLines(layout, label.Align, area, placement, RimColor.WithAlpha(color.A * color.A), isRim: true);
        DrawLines(layout, label.Align, area, placement, color, isRim: false);
    }

    public void EndFrame() => layouts.EndFrame();

    public void Dispose() => layouts.Dispose();

    void DrawLines(TextLayout layout, TextAlign align, Area area, in Placement placement, Color color, bool isRim)
    {
        var size = layout.FontSize;
        // Counted in quarter pixels: a size of 20 at a scale of 1.3 gives 26 pixels, so 104.
        var rasterSize = (int)MathF.Round(Math.Clamp(size * placement.RasterScale, 2, LargestRaster) * Quarters);
        // At the upper limit the picture may be smaller than the text needs, so it has to be
        // stretched and cannot match the screen's pixels one to one.
        var isSharp = placement.IsOnGrid && rasterSize < LargestRaster * Quarters;
        var pixel = isSharp ? 1 / placement.PixelsPerUnit : size * Quarters / rasterSize;
        // Y grows upwards. Two lines at size 20 have baselines 5.52 above and 20.08 below the
        // centre; their middle lies 7.28 below it, which is half a capital's height.
        var baseline = area.Center.Y + size * ((layout.Lines.Count - 1) * TextLayout.LinePitch / 2 - HalfCapitalHeight);

        foreach (var line in layout.Lines)
        {
            var spare = area.Size.X - line.Width * size;
            var start = placement.Snap(new Vector2(area.Min.X + align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 }, baseline));
            var pen = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, glyph) = layout.Characters[i];
                // A pen 3.3 pixels along rounds to 13 quarters: 3 whole pixels for the position
                // and 1 quarter for the picture. The pen itself is never rounded, so errors do not
                // add up along the line.
                var (whole, quarter) = Math.DivRem((int)MathF.Round(pen / pixel * Quarters), Quarters);
                var origin = start + Vector2.UnitX * (isSharp ? whole * pixel : pen);
                pen += glyph.Advance * size;
                if (character.Value == ' ')
                    continue;

                var brush = PatchOf(glyph, rasterSize, isSharp ? quarter : 0, isRim).BrushAt(placement, origin, new Vector2(pixel), color);
                batch.Fill(brush, brush.Frame);
            }

            baseline -= size * TextLayout.LinePitch;
        }
    }

    Patch PatchOf(Glyph glyph, int rasterSize, int quarter, bool isRim)
    {
        // Letters use 0 to 3 and rims 4 to 7, so the two never share a picture.
        var key = new PatchKey(glyph, rasterSize, isRim ? Quarters + quarter : quarter);
        return atlas.TryFind(key, out var patch) ? patch : Rasterise(key, glyph, (float)rasterSize / Quarters, (float)quarter / Quarters, isRim);
    }

    Patch Rasterise(PatchKey key, Glyph glyph, float size, float shift, bool isRim)
    {
        using var font = new SKFont(glyph.Face, size) { Subpixel = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

        // Thickening would clog the strokes of small Chinese characters.
        var spread = (isRim ? MathF.Max(1.25f, size * RimWidth) : 0) + (glyph.IsThickened && size >= 18 ? size / 90 : 0);
        // A stroke is centred on the outline, so twice the spread grows the glyph by the spread on
        // each side. Without a spread it must be a plain fill, since Skia draws a stroke of width
        // 0 as a hairline.
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };

        font.MeasureText([glyph.Id], out var ink);
        ink.Offset(shift, 0);
        // The extra pixel on each side leaves room for antialiased edges.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, spread + 1, spread + 1), outwards: true);
        using var bitmap = Texture.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var blob = SKTextBlob.Create(BitConverter.GetBytes(glyph.Id), SKTextEncoding.GlyphId, font);
        canvas.DrawText(blob, shift - box.Left, -box.Top, paint);
        // Skia's Y grows downwards, so the negated bottom gives the lower left corner relative to
        // the glyph's origin: a box reaching 3 below the baseline gives -3.
        return atlas.Add(key, bitmap, new Vector2(box.Left, -box.Bottom));
    }
}
