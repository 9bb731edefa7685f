namespace Jumpseat.Engine;

/// <summary>A picture, written as SVG so that it is crisp at any size.</summary>
public sealed class Sprite(string name, Func<string> readSvg)
{
    public string Name => name;

    public string ReadSvg() => readSvg();

    public override string ToString() => name;
}
