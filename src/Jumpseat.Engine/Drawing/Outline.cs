namespace Jumpseat.Engine;

/// <summary>While enabled, draws a line round its renderers. It starts switched off.</summary>
public sealed class Outline : Listed<Outline>
{
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Green = new(0, 1, 0);

    public Outline() => Enabled = false;

    public Color Color { get; set; } = Yellow;

    /// <summary>What is outlined. Those that are hidden or blended are left out.</summary>
    public List<MeshRenderer> Renderers { get; } = [];

    /// <summary>An outline round every mesh that is on or under the model now.</summary>
    public static Outline Around(SceneObject model)
    {
        var outline = new Outline();
        outline.Include(model);
        return outline;
    }

    public void Include(SceneObject model) => Renderers.AddRange([.. model.FindAll<MeshRenderer>().Except(Renderers)]);
}
