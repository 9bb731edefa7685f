/*
 * Fills a MeshBuilder with one airport's surroundings: land, the shared stand from Airfield,
 * clouds, two towers, a ring of houses, and trees with flower beds. Add runs the steps in order
 * and passes one Dice to the clouds, houses and trees. Each draw therefore shifts the later ones,
 * and adding or moving one changes the look of what follows. The towers are drawn from the Stages
 * table, which sets the legs, braces and decks together.
 */
using static Jumpseat.Content.Nature;

namespace Jumpseat.Content;

/// <summary>The third airport: a lattice tower over mansard roofs and blossom, at dusk.</summary>
static class BoulevardScenery
{
    static readonly Color Iron = Color.Hex(0x6E4C55);
    static readonly Color Slate = Color.Hex(0x56608C);
    static readonly Color Lamp = Color.Hex(0xFFE27A);
    static readonly Color[] Stones = [.. new[] { 0xFFF3DC, 0xF8E2C4, 0xFBE6DC }.Select(Color.Hex)];

    // The height of each stage of the tower, and how far its corners are from the middle there.
    static readonly Vector2[] Stages = [new(21, 0), new(16.4f, 9), new(12.4f, 19), new(9.4f, 29), new(7, 40), new(5, 52), new(3.6f, 64), new(2.6f, 76), new(1.8f, 90)];

    public static void Add(MeshBuilder mesh)
    {
        var dice = new Dice(8);
        mesh.Land(Color.Hex(0x6FA070), Color.Hex(0x86B078)).Stand(Color.Hex(0xBDB6CC), Color.Hex(0xC2456A)).CloudRing(dice, 3);
        mesh.LatticeTower(Toward(-72, 170)).LatticeTower(Toward(92, 170));
        // The ring leaves the bearings round 180 open. At a distance of 200, 7 degrees are about
        // 24.4, enough to keep houses 21 wide apart.
        for (var bearing = -150f; bearing <= 150; bearing += 7)
        {
            using (mesh.At(Toward(bearing, dice.Between(200, 215)), new Vector3(0, bearing, 0)))
                mesh.House(dice);
        }

        foreach (var side in (float[])[-1, 1])
        {
            for (var z = -36f; z < 40; z += 12)
            {
                mesh.Tree(new Vector3(side * 36, 0, z), dice.Between(3.2f, 4.2f), Color.Hex(dice.Range(0, 2) == 0 ? 0xFFA9CB : 0xF48FBA));
                // Beds alternate between two purples every 6 and span 22 to 32 from the middle,
                // outside the apron's edge at 20.
                mesh.Patch(side * 27, z, 10, 3.4f, 1, Color.Hex(0x9B7BE0)).Patch(side * 27, z + 6, 10, 3.4f, 1, Color.Hex(0xB795EE));
            }
        }
    }

    /// <summary>
    /// The windows are only on the -z side, so the caller's turn decides where they look. The
    /// number of draws grows with the floors.
    /// </summary>
    static void House(this MeshBuilder mesh, Dice dice)
    {
        const float Width = 21;
        const float Storey = 3.8f;
        var floors = dice.Range(2, 5);
        // Three floors give eaves at 3 * 3.8 + 1 = 12.4, and the roof, chimney and dormers are
        // measured from there.
        var (eaves, stone) = (floors * Storey + 1, dice.Pick(Stones));
        mesh.Block(new(0, eaves / 2, 0), new(Width, eaves, 12), stone);
        // The profile lies across the house, so a quarter turn lays the prism along its width. The
        // sides climb steeply to 4.4 and then flatten toward the ridge at 5.8.
        using (mesh.At(Vector3.UnitY * eaves, new Vector3(0, 90, 0)))
            mesh.Prism(default, [new(-6.4f, 0), new(6.4f, 0), new(4.6f, 4.4f), new(0, 5.8f), new(-4.6f, 4.4f)], Width - 0.6f, Slate);
        mesh.Block(new(Width / 2 - 1.4f, eaves + 4, 0), new(1.4f, 7, 5), Color.Hex(0xD08468));

        for (var x = -7.5f; x <= 7.5f; x += 5)
        {
            mesh.Quad(new(x, eaves + 1.8f, -6.5f), Vector3.UnitX * 2.4f, Vector3.UnitY * 2.8f, stone);
            // One pass more than there are floors: the last puts a smaller window in the roof, in
            // front of the stone dormer.
            for (var floor = 0; floor <= floors; floor++)
            {
                var (y, height) = floor < floors ? (floor * Storey + 2.4f, 2.4f) : (eaves + 1.7f, 1.7f);
                mesh.Quad(new(x, y, -6.7f), Vector3.UnitX * 1.6f, Vector3.UnitY * height, dice.Range(0, 5) < 2 ? Lamp : Slate);
            }
        }
    }

    static MeshBuilder LatticeTower(this MeshBuilder mesh, Vector3 foot)
    {
        for (var face = 0; face < 4; face++)
        {
            using (mesh.At(foot, new Vector3(0, face * 90 + 20, 0)))
                mesh.LatticeFace();
        }

        // The same 20 degrees as the faces, to keep the decks square with the legs.
        using (mesh.At(foot, new Vector3(0, 20, 0)))
        {
            foreach (var deck in (Vector2[])[Stages[2], Stages[4], Stages[^1]])
            {
                var width = deck.X * 2 + 3;
                mesh.Block(Vector3.UnitY * deck.Y, new Vector3(width, 3, width), Iron).Block(Vector3.UnitY * deck.Y, new Vector3(width + 0.6f, 0.9f, width + 0.6f), Lamp);
            }
        }

        // The spire starts at 91, inside the top deck, which spans 88.5 to 91.5, so no gap shows.
        return mesh.Lathe(foot, [new(2.2f, 91), new(0.6f, 96), new(0, 106)], Iron, 6);
    }

    static void LatticeFace(this MeshBuilder mesh)
    {
        static Vector3 Corner(int stage, float side) => new(Stages[stage].X * side, Stages[stage].Y, Stages[stage].X);

        for (var stage = 0; stage < Stages.Length - 1; stage++)
        {
            // Draws just the leg at +x; the other three come from the turned faces, so none is
            // doubled. The tube thins with the stage, from 2.38 at the foot to about 0.91.
            mesh.Tube([Corner(stage, 1), Corner(stage + 1, 1)], 0.7f + Stages[stage].X * 0.08f, Iron, 4);
            if (stage < 2)
                continue;

            mesh.Tube([Corner(stage, 1), Corner(stage + 1, -1)], 0.5f, Iron, 3).Tube([Corner(stage, -1), Corner(stage + 1, 1)], 0.5f, Iron, 3);
        }

        // The arch takes the place of braces in the two lowest stages. Its crown lies in the
        // sloping face: at height 15.5, between 16.4 at 9 and 12.4 at 19, the face is 13.8 out.
        // Work that number out again if those stages change.
        mesh.Tube([Corner(0, -0.85f), Corner(1, -0.7f), new(-5, 15.5f, 13.8f), new(5, 15.5f, 13.8f), Corner(1, 0.7f), Corner(0, 0.85f)], 1, Iron, 3);
    }
}
