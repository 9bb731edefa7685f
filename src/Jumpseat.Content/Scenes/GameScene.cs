namespace Jumpseat.Content;

/// <summary>The airplane and everything in it.</summary>
public static class GameScene
{
    public static void Build(SceneObject root)
    {
        var kit = new SceneKit(root);

        // The place.
        Surroundings.Build(kit);
        CabinShell.Build(kit);

        // The player and the HUD.
        Registries.Build(kit);
        Startup.BuildLoadingBar(kit);
        SoundBuilder.Build(kit);
        PlayerBuilder.Build(kit);
        HudBuilder.Build(kit);
        SettingsBuilder.Build(kit);

        // The flight.
        FlightBuilder.Build(kit);

        // The passengers.
        PassengerScene.Build(kit);

        // Stock and service.
        DeliveryWiring.Build(kit);
        ShelfWiring.Build(kit);
        CartWiring.Build(kit);
        TerminalWiring.Build(kit);
        ShopBuilder.Build(kit);
        DeliveryHud.Build(kit);
        MenuBuilder.Build(kit);

        // Furnishing.
        FurnitureBuilder.Build(kit);
        InventoryWiring.Build(kit);
        PlacementWiring.Build(kit);

        // Outside services.
        AdvertsBuilder.Build(kit);
        MoneyBagBuilder.Build(kit);
        DebugPanelBuilder.Build(kit);

        SaveChecks.Build(kit);

        // Last, because the steps point at things that all the others have built.
        OnboardingBuilder.Build(kit);
    }
}
