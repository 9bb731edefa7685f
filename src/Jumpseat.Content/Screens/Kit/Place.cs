namespace Jumpseat.Content;

/// <summary>Where an element lies in its parent. Distances from an edge count inward; from the middle, right and up.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Extent)
{
    public static Place Center(float width, float height, float x = 0, float y = 0) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float width, float height, float x = 0, float y = 0) => Pinned(0.5f, 1, x, -y, width, height);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) => Pinned(0.5f, 0, x, y, width, height);

    public static Place Left(float width, float height, float x = 0, float y = 0) => Pinned(0, 0.5f, x, y, width, height);

    public static Place Right(float width, float height, float x = 0, float y = 0) => Pinned(1, 0.5f, -x, y, width, height);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) => Pinned(0, 1, x, -y, width, height);

    public static Place TopRight(float width, float height, float x = 0, float y = 0) => Pinned(1, 1, -x, -y, width, height);

    public static Place BottomLeft(float width, float height, float x = 0, float y = 0) => Pinned(0, 0, x, y, width, height);

    public static Place BottomRight(float width, float height, float x = 0, float y = 0) => Pinned(1, 0, -x, y, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>A band across the parent's whole width, measured from its top.</summary>
    public static Place Band(float height, float y = 0, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f, 1), new(0, -y), new(-2 * margin, height));

    /// <summary>The same place with the pivot in its middle, for an element that turns or scales.</summary>
    public Place PivotedInMiddle() => this with { Pivot = new(0.5f), Offset = Offset + (new Vector2(0.5f) - Pivot) * Extent };

    static Place Pinned(float across, float up, float x, float y, float width, float height) =>
        new(new(across, up), new(across, up), new(across, up), new(x, y), new(width, height));
}
