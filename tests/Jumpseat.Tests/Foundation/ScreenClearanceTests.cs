/*
 * Checks that notices and flying gains cover no readable text. Open brings up a named screen by
 * the route a player would take, and WordsCoveredBy then walks the list of drawn graphics and
 * collects the labels that lie beneath a given cover and overlap it. Since an empty result would
 * also come from a cover that never appeared, the tests separately confirm that the notice is
 * shown or that the popups were seen often enough.
 */
namespace Jumpseat.Tests;

/// <summary>What passes over the screen, a notice or a gain that flies up, hides no words of the screens and cards under it.</summary>
public sealed class ScreenClearanceTests
{
    public static TheoryData<string, int, int> ScreensAndSizes()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var screen in (string[])["none", "shop", "inventory", "settings", "price", "money bag", "level up", "flight report"])
        {
            foreach (var (width, height) in ((int, int)[])[(1280, 720), (960, 540), (1024, 768)])
                cases.Add(screen, width, height);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ScreensAndSizes))]
    public void A_notice_over_an_open_screen_hides_none_of_its_words(string screen, int width, int height)
    {
        using var game = TestGame.Start();
        Display.Resize(width, height);
        game.Step();
        var player = game.Player;
        // Set before the screen opens, so that the player helper does not close what the test
        // wants to keep up.
        player.DismissesPopups = false;
        var dialog = Open(game, screen);

        NotificationManager.Instance.OpenNotification(PhysicalRV.GoneNotice, 3, NotificationManager.WarningColor.Red);
        player.Wait(0.5f);

        // With "none" the dialog is null, and the check becomes that no card is registered in
        // KeptClear at all.
        Assert.True(dialog?.IsActive ?? KeptClear.All.Count == 0, screen);
        var banner = NotificationManager.Instance.warningContentBackground.Owner;
        Assert.True(game.Shows(PhysicalRV.GoneNotice));
        Assert.Empty(WordsCoveredBy(game, banner));
    }

    [Fact]
    public void A_star_or_money_that_flies_up_hides_no_words_of_the_task_card_or_the_hud()
    {
        using var game = TestGame.Start();
        var player = game.Player;
        var (stars, money) = (game.Find<GainExpCanvas>(), game.Find<GainMoneyCanvas>());
        // The fixed seed repeats the same pauses in every run.
        var (covered, flown, pauses) = (new HashSet<string>(), 0, new Random(7));

        // Gain after gain, some while the last still rises, so that the scatter takes each popup to every side of its home.
        for (var gain = 0; gain < 60; gain++)
        {
            StarManager.Instance.IncreaseExp(1, Vector3.Zero);
            MoneyManager.Instance.IncreaseMoneyAndWrite(1, Vector3.Zero);
            // Pauses of 10 to 139 frames let some gains start during the last one's flight and
            // others after it.
            for (var frame = pauses.Next(10, 140); frame > 0; frame--)
            {
                player.Step();
                foreach (var popup in (GainCanvas[])[stars, money])
                {
                    // A popup that has all but faded hides nothing, so only frames with more than
                    // a tenth of its opacity are checked.
                    if (popup.canvasGroup.Alpha > 0.1f)
                    {
                        flown++;
                        covered.UnionWith(WordsCoveredBy(game, popup.ui));
                    }
                }
            }
        }

        // Counts popup samples, up to two a frame, so that the empty result below rests on many
        // real overlap checks.
        Assert.True(flown > 1000, $"{flown}");
        Assert.Empty(covered);
    }

    static SceneObject? Open(GameRun game, string screen)
    {
        var player = game.Player;
        switch (screen)
        {
            case "shop":
                player.Press(Key.B);
                break;
            case "inventory":
                player.Press(Key.I);
                break;
            case "settings":
                player.Press(game.Find<Settings>().settingsButton);
                break;
            case "price":
                player.OpenPriceOf(game.Ware(DeliveryItemType.ItemTypes.Sandwich));
                break;
            case "money bag":
                player.OpenBag();
                break;
            case "level up":
                // Grants just the experience still missing, which reaches the next level from
                // whatever the run has gathered so far.
                StarManager.Instance.IncreaseExp(StarManager.Instance.TotalLevelCountToReach() - StarManager.Instance.exp, Vector3.Zero);
                break;
            case "flight report":
                // Popups are dismissed on the way so that none holds up the flight, then left
                // alone again before the report has to stay open.
                player.DismissesPopups = true;
                player.FlyUntil(GameState.Landing);
                player.LetPassengersOut();
                player.DismissesPopups = false;
                break;
        }

        player.Wait(0.5f);
        // Fails unless exactly one card is active, so a screen that did not open, or a second one
        // on top, is caught here.
        return screen == "none" ? null : Assert.Single(KeptClear.All, card => card.Owner.IsActive).Owner;
    }

    /// <summary>The words in view that are drawn under a thing and share some of the screen with it.</summary>
    static List<string> WordsCoveredBy(GameRun game, SceneObject cover)
    {
        var drawn = game.World.Ui.Graphics;
        // The list is in drawing order, so whatever stands before the cover's first graphic lies
        // under it.
        var first = drawn.FindIndex(graphic => graphic.Graphic.Owner.IsInside(cover));
        Assert.True(first >= 0, $"{cover.Name} is not drawn.");
        var over = cover.Rect!.OnScreen;

        var covered = new List<string>();
        for (var i = 0; i < first; i++)
        {
            // Skips empty labels, text on canvases in the world and text too faint to read.
            if (drawn[i] is { Graphic: Label { Text.Length: > 0 } label, Canvas.IsInWorld: false } graphic && graphic.Tint.A > 0.05f)
            {
                // Cuts the label's rectangle down to its visible part and then to the cover. It
                // measures the rectangle, not the letters, so a wide label can count as covered at
                // an empty end.
                var common = label.Owner.Rect!.OnScreen.Within(graphic.Clip).Within(over).Size;
                // An overlap of one unit or less in either direction passes as mere touching
                // edges.
                if (common.X > 1 && common.Y > 1)
                    covered.Add(label.Text);
            }
        }

        return covered;
    }
}
