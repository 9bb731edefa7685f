/*
 * Checks three on-screen helpers in a running game: the pointer to a target, the countdown label
 * and the group that hides clickable objects. Each test builds the small scene objects it needs
 * and reads back what is shown.
 */
namespace Jumpseat.Tests;

public sealed class ScreenHelperTests
{
    /// <summary>
    /// In turn: a target 6 ahead gets the sign in the middle, one far to the right or behind gets
    /// an arrow near that side, and one only 3 ahead gets no mark.
    /// </summary>
    [Theory]
    [InlineData(0, 6, "pointer-sign", 960)]
    [InlineData(20, 5, "pointer-arrow", 1770)]
    [InlineData(-0.2f, -6, "pointer-arrow", 150)]
    [InlineData(0, 3, null, 0)]
    public void The_pointer_marks_a_distant_target_or_shows_which_way_to_turn(float right, float ahead, string? sprite, float x)
    {
        using var game = TestGame.Start();
        var pointer = OnboardingManager.Instance.itemPointer;

        OnboardingManager.Instance.ItemPointerSettings(true, Scenes.Root.Child("Target", View.Position + new Vector3(right, 0, ahead)));
        game.Step();

        Assert.Equal(sprite, pointer.image.Enabled ? pointer.image.Sprite!.Name : null);
        if (sprite != null)
            Assert.Equal(x, pointer.Owner.Position.X, 1.0);
    }

    [Fact]
    public void A_timer_counts_down_and_hides_itself()
    {
        using var game = TestGame.Start();
        var label = Scenes.Root.Screen("Timer", Depth.Hud).Text("", Place.Center(200, 50), Theme.Navy);
        var timer = label.Owner.Hidden().Add(new TimerCanvas { timerText = label });

        timer.SetTimer(61);
        game.Run(2.5f);
        // 58.5 seconds are left, so the label rounds up to the next whole second.
        Assert.Equal("00:59", label.Text);

        game.Run(61);
        Assert.Equal(("00:00", false), (label.Text, label.Owner.IsShown));
    }

    [Fact]
    public void Hiding_the_clickables_twice_still_brings_back_just_those_that_showed()
    {
        using var game = TestGame.Start();
        var (shown, hidden) = (Scenes.Root.Child("Shown"), Scenes.Root.Child("Hidden").Hidden());
        // The third entry has no object, and the group has to cope with it.
        var group = Scenes.Root.Add(new ClickableUIs { clickables = [new() { uiObject = shown }, new() { uiObject = hidden }, new()] });

        group.CloseAllClickableUIs();
        // At this second call both objects are already hidden. Recording their state afresh would
        // forget that the first one showed.
        group.CloseAllClickableUIs();
        Assert.False(shown.IsShown);

        group.OpenAllClickableUIs();
        Assert.Equal((true, false), (shown.IsShown, hidden.IsShown));
    }
}
