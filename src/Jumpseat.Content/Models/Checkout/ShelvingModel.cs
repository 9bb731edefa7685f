/*
 * Makes wall units that share one carcass mesh, and fills them with goods. Build places the
 * carcass and its heading and returns the unit, which a caller can then pass to Fill. PlacesOn is
 * the common measure: Fill stands goods on its points and BuildCarcass puts a pale tag under the
 * same points, so tags and goods stay in line.
 */
using static Jumpseat.Content.GateColors;

namespace Jumpseat.Content;

/// <summary>A shop's wall unit of three lit boards under a heading. Its origin is its foot; it faces -z.</summary>
public static class ShelvingModel
{
    public const int Boards = 3;

    const float Width = 2.5f;
    const int PlacesOnBoard = 6;

    public static readonly Bounds Bounds = new(new(-Width / 2, 0, -0.3f), new(Width / 2, 2.9f, 0.3f));

    static readonly Mesh Carcass = BuildCarcass();

    public static SceneObject Build(SceneObject parent, Shelving shelving)
    {
        // The heading and the goods are added under this object, so they follow its position and
        // angles.
        var unit = parent.Draw(shelving.Heading, Carcass, shelving.Foot, shelving.Angles).Owner;
        unit.Sign("Heading", new Vector2(500, 80), Width, new Vector3(0, 2.69f, -0.31f)).Text(shelving.Heading, Place.Fill(), Theme.WarmWhite, Theme.Title, bold: true);
        return unit;
    }

    /// <summary>Where the goods stand on a board, counted from the lowest.</summary>
    public static IEnumerable<Vector3> PlacesOn(int board) =>
        ItemShape.Grid(PlacesOnBoard, 1, new Vector2(Width - 0.2f, 0), TopOf(board)).Select(place => place with { Z = -0.1f });

    /// <summary>Fills each board with one kind of goods, all in one mesh.</summary>
    public static void Fill(SceneObject unit, IEnumerable<ItemShape> goods)
    {
        var mesh = new MeshBuilder();
        // The position in the sequence is the board, so goods run from the lowest board up. Pass
        // at most Boards kinds: index 3 would give a height of 2.5, inside the heading's box. With
        // fewer kinds the upper boards stay bare.
        foreach (var (board, shape) in goods.Index())
        {
            foreach (var place in PlacesOn(board))
            {
                using (mesh.At(place))
                    mesh.Append(shape.Mesh);
            }
        }

        unit.Draw("Goods", mesh.Build());
    }

    /// <summary>
    /// Gives 0.7, 1.3 and 1.9 for boards 0, 1 and 2.
    /// </summary>
    static float TopOf(int board) => 0.7f + 0.6f * board;

    static Mesh BuildCarcass()
    {
        var mesh = new MeshBuilder { Glow = 0.3f };
        mesh.RoundedBox(new(0, 0.33f, 0), new(Width - 0.1f, 0.66f, 0.54f), 0.03f, Frame).RoundedBox(new(0, 2.69f, 0), new(Width + 0.06f, 0.42f, 0.6f), 0.05f, Frame);
        mesh.Glowing(0.8f, () => mesh.Block(new(0, 1.6f, 0.22f), new(Width - 0.1f, 1.9f, 0.04f), Theme.PaleSky));
        foreach (var side in (float[])[-1, 1])
            mesh.RoundedBox(new(side * (Width / 2 - 0.04f), 1.25f, 0), new(0.08f, 2.5f, 0.58f), 0.02f, Oak);

        for (var board = 0; board < Boards; board++)
        {
            // Half the thickness is taken off so that the board's upper face, where goods stand,
            // is exactly at TopOf.
            mesh.RoundedBox(new(0, TopOf(board) - 0.035f, 0), new(Width - 0.1f, 0.07f, 0.56f), 0.015f, Oak);
            foreach (var place in PlacesOn(board))
                mesh.Block(new(place.X, place.Y - 0.035f, -0.282f), new(0.14f, 0.05f, 0.01f), Theme.WarmWhite);
        }

        return mesh.Build();
    }
}
