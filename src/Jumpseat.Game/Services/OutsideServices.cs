namespace Jumpseat.Game.Services;

/// <summary>The services outside the game. Each has a local stand-in that never uses the network, and can be replaced.</summary>
public static class OutsideServices
{
    static readonly WorldLocal<IAdProvider> adverts = new(() => new EmptyAdProvider());
    static readonly WorldLocal<IAnalytics> analytics = new(() => new LoggedAnalytics());
    static readonly WorldLocal<IAttribution> attribution = new(() => new LoggedAttribution());
    static readonly WorldLocal<IReminders> reminders = new(() => new StoredReminders());

    public static IAdProvider Adverts { get => adverts.Value; set => adverts.Value = value; }
    public static IAnalytics Analytics { get => analytics.Value; set => analytics.Value = value; }
    public static IAttribution Attribution { get => attribution.Value; set => attribution.Value = value; }
    public static IReminders Reminders { get => reminders.Value; set => reminders.Value = value; }
}
