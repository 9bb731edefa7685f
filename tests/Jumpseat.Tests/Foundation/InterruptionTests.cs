/*
 * Plays whole game runs to check what happens when something interrupts the player: an advert, a
 * poster or the level-up panel. Preferences and the advert provider are set in the start callback,
 * and the tests then drive keys, pointer and time and read the game's own singletons.
 */
namespace Jumpseat.Tests;

public class InterruptionTests
{
    [Fact]
    public void The_games_own_adverts_never_have_one_to_show_and_keep_trying_to_load()
    {
        using var game = TestGame.Start(saved => saved.SetInt("reviewMode", 0));
        var failures = new List<float>();
        OutsideServices.Adverts.Events(AdFormat.Interstitial).LoadFailed.Add(_ => failures.Add(Clock.Now));

        // False here means that 600 seconds passed with the world never held and no advert ready.
        Assert.False(game.Player.TryWaitUntil(() => game.World.IsHeld || AdsManager.Instance.isInterstitialAdReady, 600));

        Assert.Equal(0, Preferences.GetInt("InterShowedOnce"));
        // A failure this late shows that loading is still being retried near the end of the wait.
        Assert.Contains(failures, failedAt => failedAt > 500);
        // Pairs each failure with the next, so the longest pause between tries is what must lie
        // within 60 to 130.
        Assert.InRange(failures.Zip(failures.Skip(1), (first, next) => next - first).Max(), 60, 130);
    }

    [Fact]
    public void A_walk_that_a_poster_interrupts_goes_on_once_it_is_closed_while_the_key_is_still_down()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("reviewMode", 0);
            saved.SetFloat("intersitialFreq", 5);
            OutsideServices.Adverts = new PosterAdProvider();
        });
        // Otherwise the player helper could close the poster before the test does.
        game.Player.DismissesPopups = false;

        game.World.Input.KeyDown(Key.W);
        game.Player.WaitUntil(() => game.World.IsHeld, 10);
        var standing = game.Player.Body.Position;
        game.Run(1);
        Assert.Equal(standing, game.Player.Body.Position);

        game.Player.Press(Key.Escape);
        game.Run(0.5f);

        Assert.False(game.World.IsHeld);
        Assert.True(Vector3.Distance(standing, game.Player.Body.Position) > 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_the_shop_button_as_the_level_up_panel_opens_still_opens_the_shop(bool isPressedBeforeItOpens)
    {
        using var game = TestGame.Start();
        var (shop, input) = (game.Find<OrderComputerManager>(), game.World.Input);
        input.MovePointer(shop.screenButtonForShop.Owner.Rect!.OnScreen.Center);
        // The press comes either a frame before the experience that opens the panel or a frame
        // after it; the release follows in both cases.
        if (isPressedBeforeItOpens)
        {
            input.Press(PointerButton.Left);
            game.Step();
        }

        StarManager.Instance.IncreaseExp(StarManager.Instance.TotalLevelCountToReach());
        game.Step();
        if (!isPressedBeforeItOpens)
            input.Press(PointerButton.Left);
        game.Step();
        input.Release(PointerButton.Left);
        game.Run(0.5f);

        Assert.True(shop.ui.ui.IsShown);
        Assert.True(game.World.Ui.Reaches(StarManager.Instance.panel.noButton.Owner));
    }
}
