namespace Jumpseat.Engine;

/// <summary>A control that is clicked. Everything under it is tinted to show hover, press and disabled.</summary>
public sealed class Button : Component, IPointerTarget
{
    static readonly Color Hovered = new(1.1f, 1.1f, 1.1f);
    static readonly Color Held = new(0.82f, 0.82f, 0.86f);
    static readonly Color Disabled = new(1, 1, 1, 0.8f);
    static readonly Color DisabledFace = new(0.75f, 0.72f, 0.85f, 0.6f);

    public bool Interactable { get; set => SetDrawn(ref field, value); } = true;

    public Signal Clicked { get; } = new();

    /// <summary>For a button that acts for as long as it is held.</summary>
    public Signal WentDown { get; } = new();

    public Signal WentUp { get; } = new();

    bool IsHeld
    {
        get;
        set
        {
            if (field != value)
                Owner.MarkDrawnChanged();
            field = value;
        }
    }

    /// <summary>The face of the button: the image on its own object.</summary>
    public Image Image => Owner.Get<Image>();

    internal Color Tint => !Interactable ? Disabled : IsHeld ? Held : World.Current.Input.Hovered == Owner ? Hovered : Color.White;

    /// <summary>A disabled face pales more than its caption, which thus stays readable.</summary>
    internal Color FaceTint => Interactable ? Color.White : DisabledFace;

    public void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = Interactable;
        if (IsHeld)
            WentDown.Raise();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        WentUp.Raise();
        if (Interactable && pointer.IsClick)
            Clicked.Raise();
    }
}
