namespace Jumpseat.Game.Stock;

/// <summary>What the arrival panel's close control is bound to.</summary>
public sealed class Arrived : Component
{
    public void CloseUI() => UiArrived.Instance.CloseUI();
}
