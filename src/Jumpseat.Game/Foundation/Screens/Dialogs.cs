namespace Jumpseat.Game.Foundation;

/// <summary>Whether a dialog stands in front of the game.</summary>
public static class Dialogs
{
    /// <summary>A dialog dims the cabin and keeps the pointer from all behind it, the middle of the view included.</summary>
    public static bool IsAnyOpen => World.Current.Ui.At(Display.Size / 2)?.Graphic.Pointer == PointerMode.Block;
}
