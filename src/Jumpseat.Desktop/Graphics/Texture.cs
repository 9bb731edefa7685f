using SkiaSharp;

namespace Jumpseat.Desktop;

/// <summary>A picture on the graphics card. Its colours are multiplied by their alpha, as everywhere in the renderer.</summary>
sealed unsafe class Texture : IDisposable
{
    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, 0);
        Sample(Gl.Linear, Gl.ClampToEdge);
    }

    public Texture(SKBitmap bitmap) : this(bitmap.Width, bitmap.Height) => Write(bitmap, 0, 0);

    public uint Id { get; } = Gl.Create(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }

    /// <summary>A clear bitmap in the form that textures take.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Id);

    public void Write(SKBitmap bitmap, int x, int y)
    {
        Bind();
        Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, bitmap.Width, bitmap.Height, Gl.Rgba, Gl.UnsignedByte, bitmap.GetPixels());
    }

    /// <summary>Readies the picture for a surface, where it repeats and is seen from any distance.</summary>
    public Texture ForSurfaces()
    {
        Bind();
        Gl.GenerateMipmap(Gl.Texture2D);
        Sample(Gl.LinearMipmapNearest, Gl.Repeat);
        return this;
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    static void Sample(uint shrinking, uint wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }
}
