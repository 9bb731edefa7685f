/*
 * Tests when adverts appear, what they hold up and how failed loads are retried, by running a
 * whole game on its simulated clock. StartWithAdverts installs the poster provider, which shows
 * adverts inside the game, and is used where a test looks at the screen. StartWith replaces it
 * with ScriptedProvider, which only notes requests, so that the test itself raises the events a
 * provider would send. Both set the provider while the save is being prepared, before the game
 * starts. RunToPoster then turns the moment the world is held into a clock reading.
 */
namespace Jumpseat.Tests;

public class AdvertTests
{
    [Fact]
    public void A_poster_comes_after_three_minutes_holds_the_game_and_is_followed_a_full_period_after_it_is_closed()
    {
        using var game = StartWithAdverts();

        // No period is stored here, so this is the default of 180 seconds; the extra 0.2 allows
        // for the length of a step.
        Assert.InRange(RunToPoster(game), 180, 180.2f);
        Assert.True(game.Shows("Advertisement") && game.Shows(PosterTable.All[0].Destination));
        Assert.Equal(1, Preferences.GetInt("InterShowedOnce"));

        // Neither the clock nor the body may change while W is held for 30 seconds, which shows
        // that the poster stops the world and not just the controls.
        var (shownAt, standing) = (Clock.Now, game.Player.Body.Position);
        game.World.Input.KeyDown(Key.W);
        game.Run(30);
        game.World.Input.KeyUp(Key.W);
        Assert.Equal((shownAt, standing), (Clock.Now, game.Player.Body.Position));

        game.Player.Press(Key.Escape);
        Assert.False(game.Shows("Advertisement"));
        // The clock stood still while the poster was up, so shownAt is also the moment of closing,
        // and the next full period counts from there.
        Assert.InRange(RunToPoster(game) - shownAt, 180, 180.2f);
        Assert.True(game.Shows(PosterTable.All[1].Destination));
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(0, 180)]
    public void A_stored_period_is_read_once_unless_it_would_leave_no_game(float stored, float period)
    {
        using var game = StartWithAdverts(saved => saved.SetFloat("intersitialFreq", stored));
        // The game has read its period by now. Were the key read again, the poster would come
        // after 5 seconds and miss both expected ranges.
        Preferences.SetFloat("intersitialFreq", 5);

        Assert.InRange(RunToPoster(game), period, period + 0.2f);
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(900, 1200)]
    public void The_poster_covers_a_window_that_changes_its_shape_meanwhile(int width, int height)
    {
        using var game = StartWithAdverts(saved => saved.SetFloat("intersitialFreq", 5));
        RunToPoster(game);

        Display.Resize(width, height);
        game.Step();

        // Covering both corners at a fixed 16:9 means the art overflows on one axis. A window of
        // 2560 by 1080 needs art at least 1440 high, and one of 900 by 1200 needs art about 2133
        // wide.
        var art = game.Find<Image>(image => image.Sprite?.Name == PosterTable.All[0].Art).Owner.Rect!.OnScreen;
        Assert.True(art.Contains(Vector2.Zero) && art.Contains(Display.Size));
        Assert.Equal(16 / 9f, art.Size.X / art.Size.Y, 0.001f);
        game.Player.Press("Close");
        Assert.False(game.World.IsHeld);
    }

    [Fact]
    public void In_review_mode_nothing_is_asked_of_the_provider_although_the_clock_runs()
    {
        var provider = new ScriptedProvider();
        using var game = StartWith(provider, reviewMode: 1);

        game.Run(25);
        AdsManager.Instance.ShowRewardedAd("anywhere");
        AdsManager.Instance.InitializeBannerAds();

        Assert.Empty(provider.Requests);
        // With a period of 10 the timer comes round at about 10 and 20 seconds within the 25, so
        // the last time stands near 20 although no request was made.
        Assert.InRange(AdsManager.Instance.lastIntersitialTime, 20, 20.3f);
    }

    [Fact]
    public void Failed_loads_of_either_kind_share_one_doubling_delay_until_a_load_succeeds()
    {
        var provider = new ScriptedProvider();
        using var game = StartWith(provider);
        AdFormat[] failures = [AdFormat.Interstitial, AdFormat.Interstitial, AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.Rewarded];

        // Select calls SecondsToRetry in array order, each failure following the retry before it.
        // The delay doubles from 2 to 64 and stays there, and a change of format does not reset
        // it. A successful load of one format then brings the other back to 2 as well.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Select(SecondsToRetry));
        provider.Events(AdFormat.Rewarded).Loaded.Raise(new AdInfo(""));
        Assert.Equal(2, SecondsToRetry(AdFormat.Interstitial));

        // Raises one failure and measures the time until the next request, which must be a load of
        // the same format. The requests are cleared first so that an older one does not end the
        // wait, and the timeout of 70 leaves room for the longest delay of 64.
        int SecondsToRetry(AdFormat format)
        {
            var failedAt = Clock.Now;
            provider.Requests.Clear();
            provider.Events(format).LoadFailed.Raise(new AdInfo(""));
            game.Player.WaitUntil(() => provider.Requests.Count > 0, timeout: 70);
            Assert.Equal([$"load {format}"], provider.Requests);
            return (int)MathF.Round(Clock.Now - failedAt);
        }
    }

    [Fact]
    public void A_try_that_finds_nothing_loaded_waits_a_full_period_for_the_next()
    {
        var provider = new ScriptedProvider();
        using var game = StartWith(provider);

        // Runs to just past the first try at 10 seconds, which found nothing loaded. The load that
        // succeeds at 11 must not bring an advert at once, but only at the next turn, at 20.
        game.Run(11 - Clock.Now);
        provider.Events(AdFormat.Interstitial).Loaded.Raise(new AdInfo(""));
        game.Player.WaitUntil(() => provider.Requests.Contains("show Interstitial"));

        Assert.InRange(Clock.Now, 20, 20.3f);
    }

    [Fact]
    public void A_rewarded_advert_pays_when_it_is_closed_and_is_loaded_again()
    {
        using var game = StartWithAdverts();
        List<string> heard = [];
        AdsManager.RewardSuccess += () => heard.Add("paid");
        AdsManager.RewardHidden += () => heard.Add("hidden");

        AdsManager.Instance.ShowRewardedAd("anywhere");
        game.Run(0.5f);
        // The advert on show is used up, so none is ready until closing it has led to a new load.
        Assert.False(AdsManager.Instance.IsRewardedAdReady());
        game.Player.Press(Key.Escape);
        game.Run(1);

        Assert.Equal(["paid", "hidden"], heard);
        Assert.True(AdsManager.Instance.IsRewardedAdReady());
    }

    /// <summary>
    /// The caller's settings are applied last, so they can replace the review mode and the provider
    /// set here. Popups are not dismissed automatically, because the tests need the poster to stay
    /// up until they close it themselves.
    /// </summary>
    static TestGame StartWithAdverts(Action<PreferenceStore>? more = null)
    {
        var game = TestGame.Start(saved =>
        {
            saved.SetInt("reviewMode", 0);
            OutsideServices.Adverts = new PosterAdProvider();
            more?.Invoke(saved);
        });
        game.Player.DismissesPopups = false;
        return game;
    }

    /// <summary>With a period of 10 seconds.</summary>
    static TestGame StartWith(ScriptedProvider provider, int reviewMode = 0)
    {
        var game = StartWithAdverts(saved =>
        {
            saved.SetInt("reviewMode", reviewMode);
            saved.SetFloat("intersitialFreq", 10);
            OutsideServices.Adverts = provider;
        });
        // Initialize does nothing in the scripted provider, so its completion has to be announced
        // here, once the game has started.
        provider.Initialized.Raise(new AdConfiguration("scripted"));
        return game;
    }

    /// <summary>
    /// Returns the clock and not a duration; tests compare it directly with a period because the
    /// clock counts from the start of the game. The timeout of 200 exceeds the longest period in
    /// use, 180.
    /// </summary>
    static float RunToPoster(TestGame game)
    {
        game.Player.WaitUntil(() => game.World.IsHeld, timeout: 200);
        return Clock.Now;
    }

    /// <summary>Notes what it is asked, and leaves every answer to the test.</summary>
    sealed class ScriptedProvider : IAdProvider
    {
        /// <summary>
        /// One lasting AdEvents for each format, so that a test raises events on the same object
        /// that the game gets from Events.
        /// </summary>
        readonly Dictionary<AdFormat, AdEvents> events = Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new AdEvents());

        public List<string> Requests { get; } = [];
        public Signal<AdConfiguration> Initialized { get; } = new();

        public AdEvents Events(AdFormat format) => events[format];

        public void Initialize() { }

        public void Load(AdFormat format, string adUnitId) => Requests.Add($"load {format}");

        /// <summary>
        /// Answering true throughout means that a missing show request has to come from the load
        /// events the game has or has not received.
        /// </summary>
        public bool IsReady(AdFormat format, string adUnitId) => true;

        public void Show(AdFormat format, string adUnitId, string placement = "") => Requests.Add($"show {format}");

        public void CreateBanner(string adUnitId, BannerPosition position, Color background) => Requests.Add("create banner");

        public void HideBanner(string adUnitId) => Requests.Add("hide banner");
    }
}
