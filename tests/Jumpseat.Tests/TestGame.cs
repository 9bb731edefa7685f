namespace Jumpseat.Tests;

/// <summary>A booted game. An error in its log that the test has not asked for fails the test.</summary>
public sealed class TestGame : GameRun
{
    readonly List<string> expected = [];

    TestGame(Action<PreferenceStore> saved, int seed, Action<SceneObject>? gameScene, Disk? disk = null, bool writesInBackground = false)
        : base(saved, seed, gameScene, disk, writesInBackground) => Boot();

    /// <summary>A game past the guided flight, without posters; <paramref name="saved"/> can change that and more.</summary>
    /// <param name="writesInBackground">Whether the disk is left to a thread of its own, as in the window.</param>
    public static TestGame Start(Action<PreferenceStore>? saved = null, int seed = 1, Action<SceneObject>? gameScene = null, Disk? disk = null, bool writesInBackground = false) =>
        new(store =>
        {
            SavedGames.PastGuidance(store);
            store.SetInt("reviewMode", 1);
            saved?.Invoke(store);
        }, seed, gameScene, disk, writesInBackground);

    /// <summary>A game from an empty data folder; <paramref name="setUp"/> can choose outside services for it.</summary>
    public static TestGame StartNew(int seed = 1, Action<PreferenceStore>? setUp = null) => new(setUp ?? (_ => { }), seed, null);

    /// <summary>Asserts that an error holding the text has been logged, and forgives all such errors.</summary>
    public void ExpectError(string text)
    {
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(text, StringComparison.Ordinal));
        expected.Add(text);
    }

    public override void Dispose()
    {
        base.Dispose();
        var errors = Logged.Where(entry => entry.Level == LogLevel.Error && !expected.Exists(entry.Message.Contains)).Distinct().ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
