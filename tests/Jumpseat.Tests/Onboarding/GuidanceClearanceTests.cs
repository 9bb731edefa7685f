/*
 * Plays the guided flight to a chosen step in a simulated game and compares on-screen rectangles,
 * so that a button, hand or panel which covers what the player needs makes a test fail. The two
 * theories repeat for each window size and resize the display before following the guidance. The
 * level-up test instead goes frame by frame through a landing and asks the UI whether a press
 * would reach the panel's button. Overlap decides for both theories whether two areas share any
 * surface.
 */
namespace Jumpseat.Tests;

/// <summary>Nothing on the screen hides what the guided flight tells the player to look at or to press.</summary>
public sealed class GuidanceClearanceTests
{
    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 1920, 1080 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_buttons_for_a_box_leave_the_middle_of_the_view_to_the_shelf(int width, int height)
    {
        using var game = TestGame.StartNew();
        Display.Resize(width, height);
        game.Player.FollowGuidance(untilStep: 3);
        game.Player.Wait(0.5f);
        var buttons = SimulationBoxComponents.Instance.boxButtons;
        // Corners at a quarter and three quarters of the display: at 1280 by 720 the middle runs
        // from (320, 180) to (960, 540).
        var middle = new Area(Display.Size * 0.25f, Display.Size * 0.75f);

        foreach (var button in (Button[])[buttons.coverButton, buttons.placeButton, buttons.throwButton])
        {
            Assert.True(game.World.Ui.Reaches(button.Owner), button.Owner.Name);
            Assert.False(Overlap(button.Owner.Rect!.OnScreen, middle), button.Owner.Name);
        }
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_hand_that_shows_how_to_push_the_cart_leaves_the_pad_readable(int width, int height)
    {
        using var game = TestGame.StartNew();
        Display.Resize(width, height);
        var pad = game.Find<CartMovement>().Owner;
        game.Player.FollowGuidance(untilStep: 14);
        var hand = game.Find<MoveServiceCartTutorial>().handUI;
        var rows = pad.FindAll<Label>().Where(label => label.Text is "Push" or "Pull" or "W" or "S").Select(label => label.Owner).ToList();
        Assert.Equal(4, rows.Count);

        // Checked on each of 120 frames, since a hand that clears the labels on one frame may
        // cover them on another.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.True(hand.IsActive);
            // Only the point at the hand's horizontal centre and Max.Y counts as the fingertip, so
            // the rest of the hand may hang over the pad's edge.
            Assert.True(pad.Rect!.OnScreen.Contains(hand.Rect!.OnScreen.Center with { Y = hand.Rect.OnScreen.Max.Y }), "The fingertip is off the pad.");
            Assert.DoesNotContain(rows, row => Overlap(row.Rect!.OnScreen, hand.Rect.OnScreen));
        }
    }

    [Fact]
    public void The_level_up_panel_waits_for_the_landing_to_be_seen()
    {
        using var game = TestGame.StartNew();
        var (player, panel, video) = (game.Player, game.Find<StarLevelPanel>(), GeneralManager.Instance.landingVideo);
        player.FollowGuidance(untilStep: 16);
        if (CreditCardPayment.Instance.IsScreenOpen())
            player.Pay();
        player.LeaveCart();
        player.FlyUntil(GameState.PreLanding);
        player.PrepareLanding();
        player.DismissesPopups = false;

        player.TakeOffOrLand();
        player.WaitUntil(() => video.IsActive, 5);
        Assert.True(panel.Owner.IsShown);
        // The panel is already shown while the video plays, so being shown is not enough: its
        // button must stay out of reach until the video ends.
        while (video.IsActive)
        {
            Assert.False(game.World.Ui.Reaches(panel.noButton.Owner));
            player.Step();
        }

        player.Step();
        Assert.True(game.World.Ui.Reaches(panel.noButton.Owner));
        player.Press(panel.noButton);
        Assert.False(panel.Owner.IsShown);
    }

    /// <summary>
    /// Areas that merely touch have a common size of zero on one axis and do not count as
    /// overlapping.
    /// </summary>
    static bool Overlap(Area a, Area b)
    {
        var common = a.Within(b).Size;
        return common.X > 0 && common.Y > 0;
    }
}
