namespace Jumpseat.Engine;

/// <summary>A value that is dragged along the object's rectangle. Setting it, by hand or from code, announces any change.</summary>
public sealed class Slider : Component, IPointerTarget
{
    /// <summary>A child whose right anchor follows the value.</summary>
    public UiRect? FillRect;

    /// <summary>A child whose anchors follow the value.</summary>
    public UiRect? Handle;

    /// <summary>Cleared for a slider that only shows a value.</summary>
    public bool Interactable { get; set; } = true;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            var old = field;
            field = MathF.Max(Min, MathF.Min(value, Max));
            Draw();
            if (field != old)
                Changed.Raise(field);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = Value;
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var rect = Owner.Rect!;
        if (Interactable)
            Value = float.Lerp(Min, Max, (rect.ToLocal(pointer.Position).X - rect.Local.Min.X) / rect.Size.X);
    }

    protected override void OnCreate() => Draw();

    void Draw()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Share, 0.5f);
    }
}
