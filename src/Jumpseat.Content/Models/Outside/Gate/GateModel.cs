using static Jumpseat.Content.GatePlan;

namespace Jumpseat.Content;

/// <summary>The boarding bridge and the gate hall, which are alike at every airport but for the posters.</summary>
public static class GateModel
{
    static readonly Lazy<Mesh> building = new(() => new MeshBuilder { Glow = 0.25f }.Bridge().HallShell().Furnishings().Build());
    static readonly Lazy<Mesh> seating = new(() => new MeshBuilder { Glow = 0.3f }.Seating().Build());
    static readonly Lazy<Mesh> farSeating = new(() => new MeshBuilder { Glow = 0.3f }.FarSeating().Build());
    static readonly Lazy<Mesh> seeThrough = new(() => new MeshBuilder { Glow = 1 }.FloorShade().Glints().BridgeGlass().Build());
    static readonly Mesh Sheet = new MeshBuilder { Glow = 0.9f }.Quad(Vector3.Zero, Vector3.UnitZ * 3.3f, Vector3.UnitY * 2.2f, Color.White).Build();

    public static void Build(SceneObject parent)
    {
        parent.Draw("Gate", building.Value);
        var chairs = parent.Draw("Gate chairs", seating.Value);
        (chairs.FarMesh, chairs.FarDistance) = (farSeating.Value, 11.5f);
        parent.Draw("Gate shade and glass", seeThrough.Value).Material.IsBlended = true;
        Hang(parent, Icons.Named("departures"), side: -1);
    }

    /// <summary>Hangs a picture on the back wall, on one side of the exit.</summary>
    public static void Hang(SceneObject parent, Sprite picture, float side) =>
        parent.Draw(picture.Name, Sheet, new Vector3(Hall.Min.X + 0.06f, 2.75f, AisleZ + side * 3.65f)).Material.Picture = picture;
}
