namespace Jumpseat.Content;

/// <summary>The settings of the adverts and the money bags.</summary>
public static class ServiceTuning
{
    // The provider's names for the places where its adverts appear. The poster provider takes any that is not empty.
    public const string BannerKey = "local-banner";
    public const string RewardedKey = "local-rewarded";
    public const string InterstitialKey = "local-interstitial";
    public const string AppOpenKey = "local-app-open";

    // A bag turns up about once a minute, so the largest stays well under what a minute of flying earns. The first two buy a box of pillows.
    public const int FirstBag = 8;
    public const int BagIncrease = 1;
    public const int LargestBag = 12;

    /// <summary>For the last this many seconds of its minute, a bag shows that it is about to go.</summary>
    public const int BagWarningSeconds = 10;

    /// <summary>Where a bag may stand: on floor that is never furnished, clear of the dirt spots, doors and deliveries.</summary>
    public static readonly (int Section, float X, float Z)[] BagPoints =
    [
        (0, 1.7f, -15.05f),
        (0, 1.95f, -13.2f),
        (0, 1.95f, -8.4f),
        (0, -0.3f, -10.2f),
        (0, CabinPlan.AisleX, 4.2f),
        (1, CabinPlan.AisleX, 9.6f),
        (2, CabinPlan.AisleX, 13.2f),
    ];
}
