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
        PassengerFlowBuilder.Build(kit);

        // Stock and service.
        DeliveryBuilder.Build(kit);
        ShelfBuilder.Build(kit);
        CartBuilder.Build(kit);
        TerminalBuilder.Build(kit);
        ShopBuilder.Build(kit);
        DeliveryHudBuilder.Build(kit);
        MenuBuilder.Build(kit);

        // Furnishing.
        FurnitureBuilder.Build(kit);
        InventoryBuilder.Build(kit);
        PlacementBuilder.Build(kit);

        // Outside services.
        AdvertsBuilder.Build(kit);
        MoneyBagBuilder.Build(kit);
        DebugPanelBuilder.Build(kit);

        SaveChecks.Build(kit);

        // Last, because the steps point at things that all the others have built.
        OnboardingBuilder.Build(kit);
    }
}
