namespace Jumpseat.Content;

/// <summary>The light of one time of day. Scenery has it painted in, so that each place keeps its mood whatever lights the cabin.</summary>
/// <param name="Haze">The sky at the horizon, which far things fade into.</param>
sealed record Daylight(Color Zenith, Color MidSky, Color Haze, Color Sunlight, Color Shade, Vector3 Sun)
{
    /// <summary>Inside the far plane, from anywhere a camera goes.</summary>
    public const float DomeRadius = 820;

    public static readonly Daylight Noon = new(Color.Hex(0x2F86DE), Color.Hex(0x7FC2F5), Color.Hex(0xDAEEFB), Color.Hex(0xFFFDF6), Color.Hex(0x9FB2D6), new(0.45f, 0.7f, -0.55f));
    public static readonly Daylight Golden = new(Color.Hex(0x3FA6C8), Color.Hex(0xA5DBD6), Color.Hex(0xFFE2A6), Color.Hex(0xFFF6E2), Color.Hex(0xD9C6C0), new(-0.5f, 0.42f, 0.75f));
    public static readonly Daylight Dusk = new(Color.Hex(0x5A55A8), Color.Hex(0xDD92BC), Color.Hex(0xFFCBB0), Color.Hex(0xFFE3DA), Color.Hex(0xA596CC), new(0.8f, 0.04f, 0.45f));
    public static readonly Daylight Aloft = new(Color.Hex(0x2273D6), Color.Hex(0x6DB6F4), Color.Hex(0xC9E6FB), Color.Hex(0xFFFDF8), Color.Hex(0xB4C8EA), new(0.5f, 0.65f, -0.55f));

    static readonly float[] DomeElevations = [-40, 0, 2, 5, 9, 14, 22, 34, 55, 100];

    /// <summary>
    /// How steeply the land falls away all round. The cabin's windows lie below a standing person's eyes: over level
    /// land they would show tarmac, and never a town or the sky.
    /// </summary>
    public float Fall { get; init; } = 0.16f;

    float HorizonDip => float.RadiansToDegrees(MathF.Atan(Fall));

    /// <summary>A mesh of whatever is added, lit by this light, and fading and sinking with distance.</summary>
    public Mesh Bake(Action<MeshBuilder> add)
    {
        var mesh = new MeshBuilder { Glow = 1 };
        add(mesh);
        var level = mesh.Repaint(Light).Build();
        return new Mesh([.. level.Vertices.Select(Sink)], level.Indices);
    }

    /// <summary>The sky seen from inside, with its sun.</summary>
    public Mesh Dome()
    {
        const int Sides = 20;
        var mesh = new MeshBuilder { Glow = 1 };
        mesh.Grid(Sides, DomeElevations.Length - 1, (column, row) =>
        {
            var direction = Vector3.Transform(Vector3.UnitZ, Euler.ToRotation(new Vector3(Math.Max(-90, HorizonDip - DomeElevations[row]), column * 360f / Sides, 0)));
            return new Vertex(direction * DomeRadius, -direction, SkyAt(DomeElevations[row]));
        });
        AddSun(mesh);
        return mesh.Build();
    }

    Color SkyAt(float elevation) =>
        elevation < 9 ? Haze.Mixed(MidSky, MathF.Max(0, elevation) / 9) : MidSky.Mixed(Zenith, MathF.Min(1, (elevation - 9) / 30));

    void AddSun(MeshBuilder mesh)
    {
        const int Sides = 20;
        float[] radii = [0, 22, 25, 44, 80];
        float[] strengths = [1, 1, 0.55f, 0.2f, 0];
        var facing = Euler.Looking(Sun);
        mesh.Grid(Sides, radii.Length - 1, (column, ring) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / Sides);
            var point = Vector3.Transform(new Vector3(sin * radii[ring], cos * radii[ring], DomeRadius * 0.95f), facing);
            var sky = SkyAt(float.RadiansToDegrees(MathF.Asin(point.Normalized().Y)) + HorizonDip);
            return new Vertex(point, -Sun, sky.Mixed(Color.Hex(0xFFF8DE), strengths[ring]));
        });
    }

    Color Light(Vertex vertex)
    {
        var sunward = Vector3.Dot(vertex.Normal, Sun.Normalized());
        var brightness = Math.Clamp(0.5f + 0.5f * sunward + 0.3f * vertex.Normal.Y, 0, 1);
        var distance = Math.Clamp((vertex.Position.Flat().Length() - 50) / 680, 0, 1);
        return (vertex.Color * Shade.Mixed(Sunlight, brightness)).Mixed(Haze, MathF.Pow(distance, 1.3f));
    }

    Vertex Sink(Vertex vertex)
    {
        const float LevelReach = 28;
        const float Rounding = 20;
        var beyond = MathF.Max(0, vertex.Position.Flat().Length() - LevelReach);
        return vertex with { Position = vertex.Position - Vector3.UnitY * Fall * (float.Hypot(beyond, Rounding) - Rounding) };
    }
}
