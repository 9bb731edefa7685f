using SkiaSharp;

namespace Jumpseat.Desktop;

/// <summary>Saves what has been drawn into the window, and not yet shown, as a PNG file.</summary>
static unsafe class Screenshot
{
    public static void Save(string path, int width, int height)
    {
        using var bitmap = Read(width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The picture, top row first.</summary>
    public static SKBitmap Read(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Framebuffer.Bind(null, width, height);
        Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, bitmap.GetPixels());

        // OpenGL counts its rows from the bottom.
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        pixels.Reverse();
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).Reverse();
        return bitmap;
    }
}
