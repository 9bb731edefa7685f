namespace Jumpseat.Game.Foundation;

/// <summary>What a stored number whose key holds a text can sensibly be.</summary>
public sealed record StoredRange(string KeyPart, float Least, float Most);

/// <summary>Puts right, before any rule reads them, stored values that the game never writes.</summary>
public sealed class StoredValueCheck : Component
{
    /// <summary>The first boarding has been called by the time this step begins.</summary>
    public Tutorial stepAfterBoarding = null!;

    /// <summary>The first flight has landed by the time this step begins.</summary>
    public Tutorial stepAfterLanding = null!;

    public OnboardingManager sequencer = null!;

    /// <summary>The limits of the stored numbers; the first entry that fits a key counts.</summary>
    public StoredRange[] ranges = [];

    public override int CreationOrder => CreationOrders.Registry - 1;

    protected override void OnCreate()
    {
        foreach (var key in Preferences.NumberKeys)
        {
            if (Array.Find(ranges, range => key.Contains(range.KeyPart, StringComparison.Ordinal)) is { } range)
                Preferences.Clamp(key, range.Least, range.Most);
        }

        SkipMisplacedGuidance();
    }

    /// <summary>The guided flight needs an untouched cabin; begun again in a used one, it would lead into a dead end.</summary>
    void SkipMisplacedGuidance()
    {
        var step = Preferences.GetInt(OnboardingManager.SaveKey);
        var earliest = Preferences.GetInt(GeneralManager.LandingsKey) > 0 ? stepAfterLanding
            : Preferences.GetInt(GeneralManager.StateKey) != (int)GameState.Boarding ? stepAfterBoarding
            : sequencer.tutorials[0];
        if (step >= sequencer.tutorials.IndexOf(earliest))
            return;

        Preferences.ReportDamage($"The stored {OnboardingManager.SaveKey} {step} does not fit this game; the guided flight counts as flown.");
        Preferences.SetInt(OnboardingManager.SaveKey, sequencer.tutorials.Count);
    }
}
