namespace Jumpseat.Engine;

/// <summary>A rectangle along the axes, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everywhere = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>
/// Makes its object part of a screen. The anchors are shares of the parent's rectangle; the object's local position is
/// the offset of its pivot from them, and on a flat canvas its world position is where the pivot shows on the screen.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>What is added to the span between the anchors; with both anchors at one point, the size itself.</summary>
    public Vector2 Extent { get; set => Change(ref field, value); }

    public Vector2 Size => Owner.Parent?.Rect is { } parent && AnchorMin != AnchorMax ? (AnchorMax - AnchorMin) * parent.Size + Extent : Extent;

    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Local
    {
        get
        {
            var size = Size;
            return new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>On a flat canvas, the part of the screen that the rectangle covers.</summary>
    public Area OnScreen
    {
        get
        {
            var local = Local;
            var covered = new Bounds(new Vector3(local.Min, 0), new Vector3(local.Max, 0)).Transformed(Owner.Matrix);
            return new Area(covered.Min.XY(), covered.Max.XY());
        }
    }

    /// <summary>A point of the screen in this rectangle's local units.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Owner.ToLocal(new Vector3(screenPoint, 0)).XY();

    internal Vector2 AnchorPointIn(Area parent) => parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size;

    private protected override void OnAttached()
    {
        Owner.Rect = this;
        Owner.MarkPlaceChanged();
    }

    void Change(ref Vector2 value, Vector2 next)
    {
        if (value == next)
            return;

        value = next;
        if (IsAttached)
            Owner.MarkPlaceChanged();
    }
}
