namespace Jumpseat.Desktop;

/// <summary>What flat triangles show: a picture stretched over a frame, or without one a rounded box that fills it.</summary>
/// <param name="ToClip">From the space of the frame, and of the points that are drawn, to clip space.</param>
record struct Brush(Matrix4x4 ToClip, Area Frame, Color Color)
{
    public Texture? Texture { get; init; }

    /// <summary>The places in the texture that go with the frame's lower left and upper right corners.</summary>
    public Area Uv { get; init; }

    public float Radius { get; init; }
    public float Stroke { get; init; }
    public float Softness { get; init; }

    /// <summary>The colour alone, with no edge: much cheaper over a large area.</summary>
    public bool IsPlain { get; init; }
}
