namespace Jumpseat.Engine;

/// <summary>Places the shown children of its object in place of their anchors; their local positions still add to that.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; init; }
    public float Padding { get; init; }

    /// <summary>Whether the object's own rectangle grows and shrinks along with what it holds.</summary>
    public bool FitsContent { get; init; }

    internal abstract void Arrange(UiRect rect);

    private protected override void OnAttached() => Owner.MarkLayoutStale();

    private protected static UiRect? Placeable(SceneObject child) => child.IsShown ? child.Rect : null;

    private protected static void Center(UiRect child, Vector2 point) =>
        child.Owner.LayoutOrigin = new Vector3(point - child.Local.Center, 0);
}

/// <summary>One after another, from the top down or from left to right, each centred across.</summary>
public sealed class StackLayout : Layout
{
    public bool IsRow { get; init; }

    /// <summary>Where the stack lies when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Alignment { get; init; }

    internal override void Arrange(UiRect rect)
    {
        var axis = IsRow ? 0 : 1;
        var children = Owner.Children;
        var length = 2 * Padding - Spacing;
        for (var i = 0; i < children.Count; i++)
            length += Placeable(children[i])?.Size[axis] + Spacing ?? 0;

        if (FitsContent)
            rect.Extent = rect.Extent.WithElement(axis, MathF.Max(length, 2 * Padding));

        var area = rect.Local;
        var done = Padding + (area.Size[axis] - length) * Alignment;
        for (var i = 0; i < children.Count; i++)
        {
            if (Placeable(children[i]) is not { } child)
                continue;

            var middle = done + child.Size[axis] / 2;
            Center(child, IsRow ? area.Center with { X = area.Min.X + middle } : area.Center with { Y = area.Max.Y - middle });
            done += child.Size[axis] + Spacing;
        }
    }
}

/// <summary>Equal cells, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    internal override void Arrange(UiRect rect)
    {
        var children = Owner.Children;
        var pitch = cell + new Vector2(Spacing);
        var first = new Vector2(rect.Local.Min.X + Padding + cell.X / 2, rect.Local.Max.Y - Padding - cell.Y / 2);
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (Placeable(children[i]) is not { } child)
                continue;

            Center(child, first + pitch * new Vector2(count % columns, -(count / columns)));
            count++;
        }

        if (FitsContent)
            rect.Extent = rect.Extent with { Y = (count + columns - 1) / columns * pitch.Y - Spacing + 2 * Padding };
    }
}

/// <summary>Sizes its children to cover the whole rectangle in one shape. What is too much juts out at the sides or the top.</summary>
/// <param name="shape">Width and height; only their proportion matters.</param>
public sealed class CoverLayout(Vector2 shape) : Layout
{
    internal override void Arrange(UiRect rect)
    {
        var area = rect.Local;
        var size = shape * MathF.Max(area.Size.X / shape.X, area.Size.Y / shape.Y);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Placeable(Owner.Children[i]) is not { } child)
                continue;

            child.Extent = size;
            Center(child, area.Center with { Y = area.Min.Y + size.Y / 2 });
        }
    }
}
