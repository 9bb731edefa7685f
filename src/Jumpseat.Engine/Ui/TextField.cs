namespace Jumpseat.Engine;

/// <summary>A line of text. Pressing it gives it the keyboard, until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Component, IPointerTarget
{
    public Label Label = null!;

    public string Text { get; set; } = "";
    public Signal<string> Changed { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => World.Current.Input.Focus = this;

    internal void Type(char letter) => Edit(Text + letter);

    internal void Erase() => Edit(Text[..Math.Max(0, Text.Length - 1)]);

    protected override void OnFrame() => Label.Text = World.Current.Input.Focus == this ? Text + "|" : Text;

    void Edit(string text) => Changed.Raise(Text = text);
}
