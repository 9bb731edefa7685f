namespace Jumpseat.Content;

/// <summary>The face of the menu board: a heading over a grid of places for entries.</summary>
public static class MenuFace
{
    const float UnitsPerWorldUnit = 500;
    const float HeadingHeight = 92;
    const int Columns = 4;

    /// <summary>Makes the face and hands back the parent of the entries, which cover the locked places one by one.</summary>
    public static SceneObject Build(SceneObject board, int places)
    {
        var sign = board.Sign("Face", MenuBoardModel.FaceSize * UnitsPerWorldUnit, MenuBoardModel.FaceSize.X, new(0, 0, -0.002f));
        sign.Text("Menu", Place.TopLeft(240, HeadingHeight, Theme.Margin), Theme.Amber, 60, TextAlign.Left, bold: true);
        sign.Text("Pick an item to set its price", Place.TopRight(500, HeadingHeight, Theme.Margin, 4), Theme.WarmWhite, 34, TextAlign.Right);

        var locks = Grid(sign, "Places");
        for (var i = 0; i < places; i++)
            locks.Panel("Place", Place.Center(MenuEntry.Size.X - 8, MenuEntry.Size.Y - 8), Theme.Slate.WithAlpha(0.55f)).Owner.Icon("lock", Place.Center(72, 72), Theme.PaleSky.WithAlpha(0.7f));

        var entries = Grid(sign, "Entries");
        entries.LocalPosition -= Vector3.UnitZ * MenuEntry.Size.Z;
        return entries;
    }

    static SceneObject Grid(SceneObject sign, string name)
    {
        var grid = sign.Group(name, Place.Inset(22, HeadingHeight, 22));
        grid.Add(new GridLayout(Columns, MenuEntry.Size.XY()) { Spacing = 12 });
        return grid;
    }
}

/// <summary>A card on the menu board.</summary>
public sealed record MenuEntry(MeshRenderer Card, Image Picture, Label Title, Label Price)
{
    /// <summary>In the units of the board's face.</summary>
    public static readonly Vector3 Size = new(180, 206, 10);

    static readonly Color Lit = Theme.Amber.Mixed(Color.White, 0.55f);

    /// <summary>An outline alone is hard to see among the light cards.</summary>
    public void Highlight(bool isLit) => Card.Material.Color = isLit ? Lit : Color.White;

    /// <param name="scale">The scale that the entry will be given; its parts are shrunk to make up for it.</param>
    public static MenuEntry Build(SceneObject entry, Vector3 scale)
    {
        var face = entry.Placed(Place.Center(0, 0)).Group("Face", Place.Center(Size.X, Size.Y));
        face.LocalScale = Vector3.One / scale;
        var card = face.Draw("Card", MenuBoardModel.Card, new(0, 0, Size.Z / 2 + 1));
        card.Owner.LocalScale = Size;
        return new MenuEntry(
            card, face.Picture(null, Place.Top(112, 112, y: Theme.Tight)),
            face.Text("", Place.Band(32, 120, Theme.Tight), Theme.Navy, 26, bold: true),
            face.Text("", Place.Band(48, 150, Theme.Tight), Theme.DeepAmber, 42, bold: true));
    }
}
