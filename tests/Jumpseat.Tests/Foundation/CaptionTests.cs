namespace Jumpseat.Tests;

/// <summary>A text that is not in English keeps its words, and an English line of its own stands beside it.</summary>
public sealed class CaptionTests
{
    [Fact]
    public void The_box_count_the_speed_the_money_bag_and_the_report_each_have_an_english_caption()
    {
        using var game = TestGame.Start();
        var player = game.Player;
        player.DismissesPopups = false;

        player.Order(game.Ware(DeliveryItemType.ItemTypes.Sandwich));
        player.WaitForDeliveries();
        player.AimAt(player.LooseBoxes[0].Owner.Get<TakeProductBox>());
        player.Wait(0.6f);
        AssertCaptioned(game, "数量: ", "{0} in the box");

        var settings = game.Find<Settings>();
        player.Press(settings.settingsButton);
        AssertCaptioned(game, "速度: ", "Speed {0}");
        player.Press(Key.Escape);

        player.OpenBag();
        player.Wait(0.5f);
        AssertCaptioned(game, "+ ", "{0} dollars", ending: " Dolar");
        player.Press(Key.Escape);

        player.DismissesPopups = true;
        player.FlyUntil(GameState.Landing);
        player.LetPassengersOut();
        AssertCaptioned(game, "航班", "Flight {0}");
    }

    [Theory]
    [InlineData(GameState.PreInFlight, "发布出发公告完成!", "The departure announcement is made")]
    [InlineData(GameState.PreLanding, "发布到达公告完成!", "The arrival announcement is made")]
    public void Each_announcement_is_named_for_its_moment_in_the_notice_and_its_caption(GameState phase, string notice, string caption)
    {
        using var game = Flights.Resume(phase);
        game.Player.AwaitChecklist();

        game.Player.Announce();

        Assert.True(game.Shows(notice) && game.Shows(caption), $"Shown instead: {string.Join(" | ", game.World.Ui.Graphics.Where(drawn => drawn.Tint.A > 0).Select(drawn => drawn.Graphic).OfType<Label>().Select(label => label.Text))}");
    }

    /// <summary>The text that begins so is shown as it stands, and so is its caption, with the same figure in it.</summary>
    static void AssertCaptioned(GameRun game, string opening, string english, string ending = "")
    {
        var shown = game.World.Ui.Graphics.Where(drawn => drawn.Tint.A > 0).Select(drawn => drawn.Graphic).OfType<Label>().Select(label => label.Text).ToList();
        var text = Assert.Single(shown, text => text.StartsWith(opening, StringComparison.Ordinal) && text.EndsWith(ending, StringComparison.Ordinal));
        var figure = text[opening.Length..^ending.Length];
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, english, figure), shown);
    }
}
