namespace Jumpseat.Engine;

/// <summary>The top of a tree of screen elements; canvases do not nest. Later children are drawn over earlier ones.</summary>
public sealed class Canvas : Listed<Canvas>
{
    /// <summary>Higher canvases are drawn over lower ones, and get the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Stands in the cabin like a sign, read by someone who looks along the object's forward, instead of covering the
    /// window. Such a canvas takes no pointer.
    /// </summary>
    public bool IsInWorld { get; init; }

    /// <summary>For a canvas in the world: shows through whatever stands before it.</summary>
    public bool ShowsThrough { get; init; }

    internal DrawnCanvas Drawn => field ??= new DrawnCanvas(this);

    private protected override void OnAttached() => Owner.OwnCanvas = this;
}

/// <summary>Fades or switches off everything under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Change(ref field, value); } = 1;
    public bool Interactable { get; set => Change(ref field, value); } = true;
    public bool BlocksPointer { get; set => Change(ref field, value); } = true;

    /// <summary>A group that is faded out fully takes no pointer or key, unless this is set.</summary>
    public bool WorksUnseen { get; init; }

    public Tween FadeTo(float alpha, float seconds) => this.TweenValue(() => Alpha, alpha, seconds, value => Alpha = value);

    internal bool TakesPointer => BlocksPointer && (Alpha > 0 || WorksUnseen);

    void Change<T>(ref T value, T next) where T : IEquatable<T>
    {
        if (value.Equals(next))
            return;

        value = next;
        if (IsAttached)
            Owner.MarkDrawnChanged();
    }
}
