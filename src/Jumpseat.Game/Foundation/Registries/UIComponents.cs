namespace Jumpseat.Game.Foundation;

/// <summary>The pieces of the HUD that the rules reach for.</summary>
public sealed class UIComponents : Component
{
    public ClickableUIList clickableUIList = null!;
    public InteractButton interactButton = null!;
    public GainMoneyCanvas moneyGainingCanvas = null!;
    public GainExpCanvas expGainingCanvas = null!;
    public BoxInformationUI boxInformationUI = null!;
    public TakingFurnitureToInventoryUI takingFurnitureToInventoryUI = null!;
    public DirtCleaningCanvas dirtCleaningCanvas = null!;
}
