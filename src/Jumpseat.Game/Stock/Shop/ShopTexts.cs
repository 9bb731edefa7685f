namespace Jumpseat.Game.Stock;

/// <summary>The wording that the rows of the shop share.</summary>
public static class ShopTexts
{
    public static string Price(float amount) => "$" + amount.ToString("F2");

    public static string NeedsLevel(int level) => "等级 " + level + " 达到";
}
