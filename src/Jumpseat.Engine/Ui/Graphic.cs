namespace Jumpseat.Engine;

public enum PointerMode
{
    /// <summary>The pointer passes through.</summary>
    Ignore,

    /// <summary>Takes the press, which reaches nothing behind it.</summary>
    Block,

    /// <summary>Takes the press but lets it reach the cabin as well, as the pads do.</summary>
    Share,
}

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    long lastTakingRefresh = -1;

    public Color Color { get; set; } = Color.White;
    public PointerMode Pointer { get; set => SetDrawn(ref field, value); }

    /// <summary>The frame from which the graphic has taken the pointer without a break.</summary>
    internal long TakesPointerSince { get; private set; }

    internal void NoteTakingPointer(long refresh, long frame)
    {
        if (lastTakingRefresh != refresh - 1)
            TakesPointerSince = frame;
        lastTakingRefresh = refresh;
    }

    /// <summary>Its canvas has shown it unchanged, taking the pointer, up to the given refresh.</summary>
    internal void KeptTakingPointer(long refresh) => lastTakingRefresh = Math.Max(lastTakingRefresh, refresh);
}

public enum FillStyle { None, LeftToRight, BottomToTop, Clockwise }

/// <summary>A rounded panel in one colour, or a picture that is tinted by the colour and fitted into the rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Set where the image stands for a picture only, so that without one nothing is drawn.</summary>
    public bool IsPicture { get; init; }

    /// <summary>A radius of half the size or more gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a border of this width is drawn.</summary>
    public float Stroke { get; set; }

    /// <summary>The width over which the edge fades out, for shadows and glows.</summary>
    public float Softness { get; set; }

    public FillStyle FillStyle { get; set; }

    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public Tween FillTo(float fill, float seconds) => this.TweenValue(() => Fill, fill, seconds, value => Fill = value);
}

public enum TextAlign { Left, Center, Right }

/// <summary>Text, centred from top to bottom. Text that does not fit its rectangle is drawn smaller, never cut.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public bool IsBold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; }

    /// <summary>A dark rim, for text that has no panel behind it.</summary>
    public bool HasRim { get; set; }
}

/// <summary>Shows a render target, stretched over the rectangle.</summary>
public sealed class TargetImage(RenderTarget target) : Graphic
{
    public RenderTarget Target => target;
}
