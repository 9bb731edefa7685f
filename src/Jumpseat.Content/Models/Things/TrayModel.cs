namespace Jumpseat.Content;

/// <summary>A tray, long along z, and the mat that marks a place for one.</summary>
public static class TrayModel
{
    /// <summary>A tray's origin is held this far above its slot, so the tray is drawn this far below its origin.</summary>
    const float Lift = 0.18f;

    const float FloorY = 0.02f - Lift;

    public static readonly Vector2 Size = new(0.54f, 0.76f);

    /// <summary>Low, so that it does not hide what stands on the tray from the pointer.</summary>
    public static readonly Bounds Bounds = new(new(-Size.X / 2, -Lift, -Size.Y / 2), new(Size.X / 2, 0.05f - Lift, Size.Y / 2));

    /// <summary>The mat is long along x, as a tray is once it has turned into its slot.</summary>
    public static readonly Bounds SlotBounds = new(new(-Size.Y / 2, 0, -Size.X / 2), new(Size.Y / 2, 0.12f, Size.X / 2));

    static readonly Color FoodColor = Color.Hex(0x44618F);
    static readonly Color WaterColor = Color.Hex(0x39A9E8);
    static readonly Mesh FoodTray = Tray(FoodColor);
    static readonly Mesh WaterTray = Tray(WaterColor);
    static readonly Mesh FoodMat = Marker(FoodColor);
    static readonly Mesh WaterMat = Marker(WaterColor);

    static readonly Mesh FloorPicture = new MeshBuilder()
        .Quad(new(0, FloorY + 0.003f, 0), Vector3.UnitZ * 0.4f, -Vector3.UnitX * 0.4f, Color.White.WithAlpha(0.7f)).Build();

    public static MeshRenderer Build(SceneObject tray, bool forWater)
    {
        if (forWater)
            tray.Sticker(FloorPicture, Icons.Named("water"));
        return tray.Draw("Model", forWater ? WaterTray : FoodTray);
    }

    /// <summary>Draws the mat on the slot's own object, whose only child is thus its tray.</summary>
    public static MeshRenderer BuildSlot(SceneObject slot, bool forWater) => slot.Add(new MeshRenderer(forWater ? WaterMat : FoodMat));

    public static Vector3[] Points(int columns, int rows) => ItemShape.Grid(columns, rows, Size - new Vector2(0.04f), FloorY);

    static Mesh Tray(Color color)
    {
        var mesh = new MeshBuilder();
        mesh.Rim(new(0, -Lift, 0), Size, 0.06f, [new(-0.018f, 0), new(0, 0.044f), new(-0.008f, 0.052f), new(-0.022f, 0.02f)], color);
        mesh.Mat(new(0, FloorY, 0), Size - new Vector2(0.04f), 0.04f, color.Shaded(0.85f));
        foreach (var end in new[] { -1, 1 })
            mesh.RoundedBox(new(0, 0.048f - Lift, end * (Size.Y / 2 - 0.004f)), new(0.2f, 0.018f, 0.03f), 0.009f, Theme.WarmWhite);
        return mesh.Build();
    }

    static Mesh Marker(Color color)
    {
        var size = new Vector2(Size.Y, Size.X) - new Vector2(0.06f);
        return new MeshBuilder { Glow = 0.25f }
            .Rim(default, size, 0.05f, [new(0, 0), new(-0.004f, 0.012f), new(-0.03f, 0.012f)], color)
            .Mat(new(0, 0.01f, 0), size - new Vector2(0.04f), 0.03f, color.Mixed(Theme.WarmWhite, 0.7f))
            .Mat(new(0, 0.014f, 0), new(0.18f, 0.04f), 0.02f, color)
            .Mat(new(0, 0.014f, 0), new(0.04f, 0.18f), 0.02f, color)
            .Build();
    }
}
