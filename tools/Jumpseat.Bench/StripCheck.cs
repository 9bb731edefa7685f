using SkiaSharp;

namespace Jumpseat.Bench;

/// <summary>
/// The heaviest frame at each quality, drawn in strips on several threads and drawn whole on one, in the same state of the
/// game, compared pixel by pixel.
/// </summary>
static class StripCheck
{
    // Both ways hand the same triangles to the same shaders; only the threads and the clipping to strips differ. Where the
    // whole view is drawn straight into the window, as at the lowest level, the driver lays the odd pixel on an edge
    // elsewhere than in a framebuffer of its own.
    const int MostDifference = 2;
    const int MostDifferingPerMillion = 100;

    // A worker that the machine keeps waiting leaves its strip to the window's thread; so many tries find one that does not.
    const int Tries = 100;

    /// <returns>Whether the two pictures match at every level, all but a few pixels on edges.</returns>
    public static bool Compare(GameWindow window, GameRun game, string? folder, TextWriter to)
    {
        if (!window.DrawsInStrips)
        {
            to.WriteLine("The view is not drawn in strips here, so there is nothing to compare.");
            return false;
        }

        var matches = true;
        for (var quality = 0; quality < GameDisplay.QualityNames.Count; quality++)
        {
            var name = GameDisplay.QualityNames[quality];
            if (RenderQuality.Levels()[quality].Samples > 1)
            {
                to.WriteLine($"{name}: multisampled, so drawn whole");
                continue;
            }

            game.World.Display.Quality = quality;
            window.Draw(game.World);
            using var whole = Take(window, inStrips: false);
            using var strips = TakeDrawnApart(window);
            if (strips == null)
            {
                to.WriteLine($"{name}: in {Tries} tries, no strip was drawn on a thread of its own.");
                return false;
            }

            var (differing, most) = Difference(whole, strips);
            to.WriteLine($"{name}: {differing} of {whole.Width * whole.Height} pixels differ by more than {MostDifference} in a channel; the most is {most}");
            matches &= differing <= (long)whole.Width * whole.Height * MostDifferingPerMillion / 1_000_000;
            if (folder != null)
            {
                Save(whole, Path.Combine(folder, $"{name}-whole.png"));
                Save(strips, Path.Combine(folder, $"{name}-strips.png"));
            }
        }

        window.DrawsInStrips = true;
        return matches;
    }

    static SKBitmap Take(GameWindow window, bool inStrips)
    {
        window.DrawsInStrips = inStrips;
        return window.TakePicture();
    }

    static SKBitmap? TakeDrawnApart(GameWindow window)
    {
        for (var i = 0; i < Tries; i++)
        {
            var before = window.StripsDrawnApart;
            var picture = Take(window, inStrips: true);
            if (window.StripsDrawnApart > before)
                return picture;

            picture.Dispose();
        }

        return null;
    }

    static (int Differing, int Most) Difference(SKBitmap first, SKBitmap second)
    {
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        var (differing, most) = (0, 0);
        for (var pixel = 0; pixel < a.Length; pixel += 4)
        {
            var largest = 0;
            for (var channel = pixel; channel < pixel + 3; channel++)
                largest = Math.Max(largest, Math.Abs(a[channel] - b[channel]));
            differing += largest > MostDifference ? 1 : 0;
            most = Math.Max(most, largest);
        }

        return (differing, most);
    }

    static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
