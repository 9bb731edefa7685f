namespace Jumpseat.Game.Foundation;

/// <summary>The object layers that the rules use.</summary>
public static class Layers
{
    /// <summary>Not seen by the interaction ray.</summary>
    public const int Default = 0;

    public const int Bin = 7;
    public const int Interactable = 15;
}
