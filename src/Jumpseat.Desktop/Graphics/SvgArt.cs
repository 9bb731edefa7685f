using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Jumpseat.Desktop;

/// <summary>Turns sprites into pixels. Each is parsed once.</summary>
static class SvgArt
{
    static readonly ConditionalWeakTable<Sprite, SKSvg> parsed = [];

    /// <summary>The size that the sprite was drawn at; only its proportions matter.</summary>
    public static Vector2 SizeOf(Sprite sprite) =>
        PictureOf(sprite)?.CullRect is { IsEmpty: false } frame ? new Vector2(frame.Width, frame.Height) : Vector2.One;

    /// <summary>The sprite stretched to a size, with a clear margin round it.</summary>
    public static SKBitmap Rasterise(Sprite sprite, int width, int height, int margin = 0)
    {
        var bitmap = Texture.NewBitmap(width + 2 * margin, height + 2 * margin);
        if (PictureOf(sprite) is not { } picture)
            return bitmap;

        var size = SizeOf(sprite);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(margin, margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Scale(width / size.X, height / size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    static SKPicture? PictureOf(Sprite sprite) => parsed.GetValue(sprite, Parse).Picture;

    static SKSvg Parse(Sprite sprite)
    {
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(sprite.ReadSvg());
        }
        catch (System.Xml.XmlException error)
        {
            Console.Error.WriteLine($"The picture {sprite.Name} cannot be drawn: {error.Message}");
        }

        return svg;
    }
}
