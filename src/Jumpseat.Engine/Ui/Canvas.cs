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
}

/// <summary>Fades or switches off everything under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>A group that is faded out fully takes no pointer or key, unless this is set.</summary>
    public bool WorksUnseen { get; init; }

    public Tween FadeTo(float alpha, float seconds) => this.TweenValue(() => Alpha, alpha, seconds, value => Alpha = value);

    internal bool TakesPointer => BlocksPointer && (Alpha > 0 || WorksUnseen);
}
