namespace Jumpseat.Game.Stock;

/// <summary>A pack that holds money.</summary>
public sealed class MoneyShopPack : Component, IShopPack
{
    public float money;

    public void Bought() => MoneyManager.Instance.IncreaseMoneyAndWrite(money, Owner.Position);
}
