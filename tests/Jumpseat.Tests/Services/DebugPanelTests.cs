/*
 * Tests the debug panel's cheats, its game speed and text field, and its two options that load the
 * game anew. The heavier tests break off play at arbitrary moments or onboarding steps, reload
 * through the panel, and then play on to see that the game still works. Reload opens the panel,
 * lets PressAndLoad choose the option and boot, and checks that the old scene can be collected and
 * that no kept objects have piled up. AssertWorksInFull follows with a flight, a money bag and an
 * advert.
 */
using System.Runtime.CompilerServices;

namespace Jumpseat.Tests;

public class DebugPanelTests
{
    [Fact]
    public void F1_toggles_the_panel_whose_cheats_add_what_they_say()
    {
        using var game = TestGame.Start(saved => saved.SetInt("StarLevel", 5));
        var (money, energy, stars) = Wealth();

        game.Player.Press(Key.F1);
        Assert.All(["Utilities", "Money", "Energy", "Star"], heading => Assert.True(game.Shows(heading)));
        foreach (var (cheat, addedMoney, addedEnergy, addedStars) in ((string, int, int, int)[])
            [("100 Dollar", 100, 0, 0), ("1000 Dollar", 1000, 0, 0), ("10 Energy", 0, 10, 0), ("100 Energy", 0, 100, 0), ("1 Star", 0, 0, 1), ("10 Star", 0, 0, 10)])
        {
            game.Player.Press($"Get {cheat}");
            // The compound assignments carry the running totals forward, and comparing the whole
            // tuple also catches a cheat that changes one of the other two amounts.
            Assert.Equal((money += addedMoney, energy += addedEnergy, stars += addedStars), Wealth());
        }

        game.Player.Press(Key.F1);
        Assert.False(game.Shows("Utilities"));

        static (float, int, int) Wealth() => (MoneyManager.Instance.money, EnergyManager.Instance.energy, StarManager.Instance.exp);
    }

    [Fact]
    public void The_speed_and_the_text_outlast_a_reload_but_not_a_new_start()
    {
        using var game = TestGame.Start();
        game.Player.Press(Key.F1);
        // Half way along a slider from 1 to 5 is 1 + 0.5 * 4 = 3, so the 2 seconds run below move
        // the clock by 6.
        game.Player.Click(Speed().Owner, across: 0.5f);
        game.Player.Click(game.Find<TextField>().Owner);
        game.World.Input.Type('7');
        PressAndLoad(game, "Restart Game");

        var before = Clock.Now;
        game.Run(2);
        Assert.Equal(6, Clock.Now - before, 0.05f);
        Assert.Equal((1, 5, "7"), (Speed().Min, Speed().Max, game.Find<TextField>().Text));
        Assert.Equal(3, Speed().Value, 0.02f);

        game.Restart();
        Assert.Equal((1, 1), (Clock.Scale, Speed().Value));

        // Looks the slider up on each call, because a reload replaces the scene and an earlier
        // reference would point at the old one.
        Slider Speed() => game.Find<Slider>(slider => slider.Owner.Name == "Game Speed");
    }

    [Fact]
    public void Restarts_at_any_moment_let_go_of_the_old_scene_and_leave_a_game_that_works()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            SavedStock.Full(saved);
            saved.SetInt("reviewMode", 0);
            OutsideServices.Adverts = new PosterAdProvider();
        });

        var dice = new Dice(1);
        for (var restarts = 0; restarts < 8; restarts++)
        {
            PlayFor(game, dice.Between(10, 90));
            Reload(game, "Restart Game");
        }

        new Career(game.Player).Fly();
        AssertWorksInFull(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void Completing_the_onboarding_at_any_step_leaves_an_ordinary_game(int step)
    {
        using var game = TestGame.StartNew(setUp: _ => OutsideServices.Adverts = new PosterAdProvider());
        // Stops the guided play at the given step, so that the option is pressed once at the very
        // beginning and once well into the onboarding.
        game.Player.FollowGuidance(untilStep: step);

        Reload(game, "Complete All Onboardings");

        Assert.True(OnboardingManager.Instance.IsOnboardingCompleted());
        new Career(game.Player).Fly();
        AssertWorksInFull(game);
    }

    /// <summary>Plays well, and breaks off in the middle of whatever is being done.</summary>
    static void PlayFor(TestGame game, float seconds)
    {
        var end = Clock.Now + seconds;
        // BreakOff throws out of whichever step passes the end time, and so unwinds the endless
        // loop of flights from any depth. Assert.Throws expects that exception and swallows it.
        game.Stepped += BreakOff;
        Assert.Throws<TimeoutException>(FlyOnAndOn);
        // Must come before the next step: the clock is already past the end, so BreakOff would
        // throw again. LetGo then releases whatever the interrupted play was holding down.
        game.Stepped -= BreakOff;
        game.Player.LetGo();
        game.Player.Step();

        void FlyOnAndOn()
        {
            while (true)
                new Career(game.Player).Fly();
        }

        void BreakOff()
        {
            if (Clock.Now > end)
                throw new TimeoutException();
        }
    }

    /// <summary>
    /// Needs the panel to be closed, since F1 toggles it. The count of kept objects is taken before
    /// the load, because managers that outlive the scene meet new copies of themselves, and a copy
    /// that stayed would raise it.
    /// </summary>
    static void Reload(TestGame game, string option)
    {
        var (oldScene, keptCount) = (WatchScene(), Scenes.Kept.Children.Count);
        game.Player.Press(Key.F1);
        PressAndLoad(game, option);

        // Collecting makes sense only after the boot has replaced the scene; the weak reference is
        // then dead unless something still holds the old root.
        GC.Collect();
        Assert.False(oldScene.IsAlive, "Something still refers to the old scene.");
        Assert.Equal(keptCount, Scenes.Kept.Children.Count);
    }

    static void PressAndLoad(TestGame game, string option)
    {
        game.Player.Press(option);
        game.Player.Step();
        game.Boot();

        // The managers that outlive a scene meet their copies in the next one, which say so as they go.
        game.ExpectError("Multiple singletons found");
    }

    /// <summary>
    /// Expects the poster provider to be installed by the caller, as the last check waits for its
    /// advert.
    /// </summary>
    static void AssertWorksInFull(TestGame game)
    {
        var landings = GeneralManager.Instance.Landings;
        new Career(game.Player).Fly();
        Assert.Equal(landings + 1, GeneralManager.Instance.Landings);

        game.Player.OpenBag();
        // Reads the bag's amount before taking it, because each bag pays more than the last and a
        // later reading could give the next amount.
        var expected = MoneyManager.Instance.money + game.Find<MoneyRV>().CurrentMoney();
        game.Player.TakeReward();
        Assert.Equal(expected, MoneyManager.Instance.money);

        game.Player.DismissesPopups = false;
        // One second more than the default period of 180, so an advert is due within the wait
        // wherever the timer stands.
        game.Player.WaitUntil(() => game.Shows("Advertisement"), timeout: 181);
    }

    /// <summary>In a call of its own, so that no slot of the caller's keeps the scene alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchScene() => new(Scenes.Root);
}
