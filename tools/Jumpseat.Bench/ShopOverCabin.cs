namespace Jumpseat.Bench;

/// <summary>The shop's dialog, open over the heaviest view of the cabin.</summary>
static class ShopOverCabin
{
    public static GameRun Start(int passengers)
    {
        var game = HeavyScene.Start(passengers);
        game.Player.OpenShop();
        return game;
    }
}
