/*
 * Builds the shop's scenery from two meshes that are made on first use and then kept: a solid
 * shell and a layer of soft shadows. The shell grows through a chain of extension methods that add
 * to one MeshBuilder and hand it back. BuildShade has a builder of its own, because its colour is
 * partly transparent and has to be drawn with a blended material. The steps share measures such as
 * Room, Entrance and Plants, so a plant and its shadow move together. Build then hangs two adverts
 * and the shop's sign in front of the walls.
 */
using static Jumpseat.Content.GateColors;
using static Jumpseat.Content.KioskPlan;

namespace Jumpseat.Content;

/// <summary>The airport shop's floor, walls and ceiling, and the stretch of concourse that is seen through its doorway.</summary>
public static class KioskRoom
{
    static readonly Color Teal = Color.Hex(0x3FA7A3);
    static readonly Lazy<Mesh> shell = new(() => new MeshBuilder { Glow = 0.3f }.Floor().Ceiling().Walls().Portal().Greenery().Build());
    static readonly Lazy<Mesh> shade = new(BuildShade);
    static readonly Mesh Sheet = new MeshBuilder { Glow = 0.9f }.Quad(Vector3.Zero, Vector3.UnitX * 3.2f, Vector3.UnitY * 1.8f, Color.White).Build();

    public static void Build(SceneObject parent)
    {
        parent.Draw("Shop", shell.Value);
        parent.Draw("Shade", shade.Value).Material.IsBlended = true;
        // The adverts stand 0.03 off their walls because the teal and amber trim comes out by
        // 0.015 and would cut through them. This one spans heights 1.2 to 3.0, which also clears
        // the thicker oak rail at 1.1.
        Hang("advert-lagoon", new(-2.4f, 2.1f, Concourse.Max.Z - 0.03f), yaw: 0);
        Hang("advert-dunes", new(-3.6f, 2.4f, Room.Min.Z + 0.03f), yaw: 180);

        var fascia = parent.Sign("Name", new Vector2(640, 150), 3.2f, new Vector3(0, 2.7f, Room.Min.Z + 0.05f), new Vector3(0, 180, 0));
        fascia.Panel("Board", Place.Fill(), Theme.Navy);
        fascia.Icon("logo", Place.Left(110, 110, Theme.Margin));
        fascia.Text("Gate Shop", Place.Inset(150, 4, Theme.Margin, 4), Theme.WarmWhite, 88, bold: true);

        void Hang(string picture, Vector3 center, float yaw) => parent.Draw(picture, Sheet, center, new Vector3(0, yaw, 0)).Material.Picture = Icons.Named(picture);
    }

    static MeshBuilder Floor(this MeshBuilder mesh)
    {
        const int Tiles = 12;
        var tile = Room.Size.Flat() / Tiles;
        for (var i = 0; i < Tiles * Tiles; i++)
        {
            // The quotient is the column and the remainder the row. Tile 13 is column 1, row 1, an
            // even sum, and stays plain; tile 14 is column 1, row 2, and gets the oak tint.
            var (column, row) = Math.DivRem(i, Tiles);
            var color = (column + row) % 2 == 0 ? Walkway : Walkway.Mixed(Oak, 0.35f);
            // The half steps are there because Quad is given the middle of the tile.
            mesh.Quad(Room.Min + tile * new Vector3(column + 0.5f, 0, row + 0.5f), Vector3.UnitX * tile.X, Vector3.UnitZ * tile.Z, color);
        }

        // Where to stand in each line.
        foreach (var place in CabinetLine.Concat(Enumerable.Range(0, 3).Select(i => CounterLine + Vector3.UnitZ * LineSpacing * i)))
            mesh.Cylinder(place, place with { Y = 0.005f }, 0.42f, Teal, sides: 24);
        return mesh.Quad(Concourse.Center.Flat(), Vector3.UnitX * Concourse.Size.X, Vector3.UnitZ * Concourse.Size.Z, Carpet);
    }

    static MeshBuilder Ceiling(this MeshBuilder mesh)
    {
        // The middle is half the thickness above Room.Max.Y, which puts the underside level with
        // the top of the walls.
        mesh.Glowing(0.8f, () => mesh.Block(new(Concourse.Center.X, Room.Max.Y + 0.1f, 2), new(Concourse.Size.X, 0.2f, 13.2f), Plaster));
        foreach (var z in (float[])[-2.4f, 0.6f, 3.6f])
        {
            // Lights are 3 apart, so a beam 1.5 further on falls midway between two rows: -0.9
            // lies between -2.4 and 0.6.
            mesh.Block(new(Room.Center.X, Room.Max.Y - 0.1f, z + 1.5f), new(Room.Size.X, 0.2f, 0.2f), Oak);
            foreach (var x in (float[])[-4.5f, -1.6f, 1.3f])
                mesh.CeilingLight(new(x, Room.Max.Y, z), new(1.6f, 0.5f));
        }

        return mesh;
    }

    static MeshBuilder Walls(this MeshBuilder mesh)
    {
        var (min, max) = (Room.Min, Room.Max.Flat());
        // The ends go round the room in the order that Wall needs, left before right as seen from
        // inside. Swapped ends would turn the wall about and put its thickness inside the room.
        // The gap between the second and third walls is the entrance.
        mesh.Wall(min, min with { Z = max.Z }).Wall(min with { Z = max.Z }, Entrance.Min).Wall(max with { X = Entrance.Max.X }, max);
        mesh.Wall(max, max with { Z = min.Z }).Wall(max with { Z = min.Z }, min);
        return mesh.Wall(Concourse.Min with { Z = Concourse.Max.Z }, Concourse.Max.Flat()).Wall(Concourse.Min, Concourse.Min with { Z = Concourse.Max.Z })
            .Wall(Concourse.Max.Flat(), Concourse.Max.Flat() with { Z = Concourse.Min.Z });
    }

    /// <summary>A wall with a panelled foot, from its left end to its right as one faces it.</summary>
    static MeshBuilder Wall(this MeshBuilder mesh, Vector3 left, Vector3 right)
    {
        var (along, height) = (right - left, Room.Max.Y);
        using (mesh.At((left + right) / 2, new Vector3(0, float.RadiansToDegrees(MathF.Atan2(-along.Z, along.X)), 0)))
        {
            var length = along.Length();
            // Local z = 0 is the face one sees. The plaster lies behind it, from 0 to 0.2, while
            // the trim is centred on it and so stands out by half its depth.
            mesh.Block(new(0, height / 2, 0.1f), new(length, height, 0.2f), Plaster).Block(new(0, 0.55f, 0), new(length, 1.1f, 0.03f), Teal);
            mesh.Block(new(0, 1.1f, 0), new(length, 0.07f, 0.07f), Oak).Block(new(0, 0.06f, 0), new(length, 0.12f, 0.06f), Frame);
            return mesh.Block(new(0, height - 0.45f, 0), new(length, 0.1f, 0.03f), Theme.Amber);
        }
    }

    static MeshBuilder Portal(this MeshBuilder mesh)
    {
        var (middle, size) = (Entrance.Center, Entrance.Size);
        // Fills the wall from the top of the opening to the ceiling; the height is reckoned from a
        // floor at y = 0.
        mesh.Block(middle with { Y = (size.Y + Room.Max.Y) / 2 }, size with { Y = Room.Max.Y - size.Y }, Plaster);
        foreach (var x in (float[])[Entrance.Min.X, Entrance.Max.X])
            mesh.RoundedBox(middle with { X = x }, new(0.18f, size.Y, 0.34f), 0.04f, Frame);
        // The extra 0.18 is half a post's width at either end, so the beam reaches the posts'
        // outer sides.
        mesh.RoundedBox(middle with { Y = size.Y }, new(size.X + 0.18f, 0.18f, 0.34f), 0.04f, Frame);
        return mesh.Sign(new(middle.X, size.Y + 0.42f, Entrance.Min.Z - 0.01f), "EXIT", 0.4f, Theme.Green);
    }

    static MeshBuilder Greenery(this MeshBuilder mesh)
    {
        foreach (var plant in Plants)
            mesh.PottedPalm(plant);
        return mesh;
    }

    static Mesh BuildShade()
    {
        // The lift keeps the blots above the floor and above the standing places, whose discs are
        // 0.005 high.
        var (mesh, color, lift) = (new MeshBuilder { Glow = 1 }, Theme.Navy.WithAlpha(0.4f), Vector3.UnitY * 0.012f);
        foreach (var plant in Plants)
            mesh.Blot(plant + lift, new(0.62f), color);
        foreach (var shelving in Displays.Append(KioskPlan.Cabinet))
        {
            using (mesh.At(shelving.Foot + lift, shelving.Angles))
                mesh.Blot(Vector3.Zero, new(1.8f, 0.8f), color);
        }

        return mesh.Blot(Counter.Center.Flat() + lift, new(2.4f, 1.1f), color).Build();
    }
}
