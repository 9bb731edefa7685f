/*
 * Sets up the advert manager with one placement key per kind of advert, the same on both
 * platforms, and wires the poster to its screen.
 */
namespace Jumpseat.Content;

/// <summary>The advert manager, and the poster that the poster provider puts up for it.</summary>
public static class AdvertsBuilder
{
    public static void Build(SceneKit kit)
    {
        var ads = kit.Attach<AdsManager>();
        ads.Banner_PlacementKey_Android = ads.Banner_PlacementKey_IOS = ServiceTuning.BannerKey;
        ads.Rewarded_PlacementKey_Android = ads.Rewarded_PlacementKey_IOS = ServiceTuning.RewardedKey;
        ads.Interstitial_PlacementKey_Android = ads.Interstitial_PlacementKey_IOS = ServiceTuning.InterstitialKey;
        ads.AppOpen_PlacementKey_Android = ads.AppOpen_PlacementKey_IOS = ServiceTuning.AppOpenKey;

        var screen = kit.Root.Screen("Poster", Depth.Poster);
        var view = PosterScreen.Build(screen, PosterTable.All);
        // The component goes on the screen object itself instead of a new child, so it shares that
        // object with the view it controls.
        var poster = kit.Attach<Poster>(screen);
        (poster.screen, poster.destinations, poster.closeButton) = (view.Root, view.Destinations, view.Close);
    }
}
