/*
 * Looks up SVG files embedded in this assembly as sprites, kept by name so that later requests
 * share one; an unknown name throws and leaves nothing cached.
 */
namespace Jumpseat.Content;

/// <summary>The SVG files of this folder, by file name.</summary>
public static class Icons
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sprite> byName = new();

    public static Sprite Named(string name) => byName.GetOrAdd(name, Open);

    static Sprite Open(string name)
    {
        var assembly = typeof(Icons).Assembly;
        if (assembly.GetManifestResourceInfo($"{name}.svg") == null)
            throw new ArgumentException($"There is no icon named {name}.");

        // The sprite gets a function that reads the text, so nothing is read here.
        return new Sprite(name, () =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream($"{name}.svg")!);
            return reader.ReadToEnd();
        });
    }
}
