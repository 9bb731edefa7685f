/*
 * Checks that Chinese texts stay on the screen with an English caption beside them, carrying the
 * same figure. The tests bring up each text by playing, then read the labels that are drawn at
 * that moment. AssertCaptioned compares only wording and figures, while AssertUnder also checks
 * place, alignment and type size. Both demand exactly one label with the given opening, so a
 * duplicate fails as surely as a missing text.
 */
namespace Jumpseat.Tests;

/// <summary>A text that is not in English keeps its words, and an English line of its own stands beside it.</summary>
public sealed class CaptionTests
{
    [Fact]
    public void The_box_count_the_speed_the_money_bag_and_the_report_each_have_an_english_caption()
    {
        using var game = TestGame.Start();
        var player = game.Player;
        // Off while the windows are read, and on again before the flight, where popups would only
        // be in the way.
        player.DismissesPopups = false;

        player.Order(game.Ware(DeliveryItemType.ItemTypes.Sandwich));
        player.WaitForDeliveries();
        // The count is read while the player aims at the box, so the aim and the short wait have
        // to come first.
        player.AimAt(player.LooseBoxes[0].Owner.Get<TakeProductBox>());
        player.Wait(0.6f);
        AssertCaptioned(game, "数量: ", "{0} in the box");

        var settings = game.Find<Settings>();
        player.Press(settings.settingsButton);
        AssertCaptioned(game, "速度: ", "Speed {0}");
        player.Press(Key.Escape);

        player.OpenBag();
        player.Wait(0.5f);
        // The figure stands between an opening and an ending here: "+ 50 Dolar" must go with "You
        // get 50 dollars".
        AssertCaptioned(game, "+ ", "You get {0} dollars", ending: " Dolar");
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

        // On failure the message lists the text of each visible label, which shows what came up
        // instead.
        Assert.True(game.Shows(notice) && game.Shows(caption), $"Shown instead: {string.Join(" | ", game.World.Ui.Graphics.Where(drawn => drawn.Tint.A > 0).Select(drawn => drawn.Graphic).OfType<Label>().Select(label => label.Text))}");
    }

    [Fact]
    public void The_price_screen_and_the_shop_give_each_chinese_label_its_caption_just_under_it_and_smaller()
    {
        // At level 2 the wine is still locked, which is what makes its row show the level it
        // needs.
        using var game = TestGame.Start(saved => saved.SetInt("StarLevel", 2));
        var player = game.Player;
        player.DismissesPopups = false;

        player.OpenPriceOf(game.Ware(DeliveryItemType.ItemTypes.Sandwich));
        // The last opening is also the tail of the market price label. Matching from the start of
        // the text keeps the two apart.
        foreach (var (opening, english) in ((string, string)[])[("成本: $", "Your cost"), ("市场价格: $", "Market price"), ("利润: $", "Your profit"), ("价格: $", "Your price")])
            AssertUnder(game, opening, english);
        player.Press(Key.Escape);

        player.Press(Key.B);
        var wine = game.Ware(DeliveryItemType.ItemTypes.Wine);
        // The search is narrowed to the wine's row, since another locked ware could show a label
        // with the same opening.
        var row = game.Find<OrderItemUI>(row => row.itemData == wine).Owner;
        Assert.Equal($"等级 {wine.levelToOrder} 达到", AssertUnder(game, "等级 ", $"From level {wine.levelToOrder}", row).Text);

        // The note under the name goes on saying what the stock is for, and does not say the same again.
        Assert.DoesNotContain(Shown(game, row), label => label.Text.Contains($"level {wine.levelToOrder}", StringComparison.Ordinal) && !label.Text.StartsWith("From", StringComparison.Ordinal));
    }

    /// <summary>The label that begins so, whose caption stands right under it, lined up with it and in smaller type.</summary>
    static Label AssertUnder(GameRun game, string opening, string english, SceneObject? within = null)
    {
        // Without a given object the whole screen is searched.
        var shown = Shown(game, within);
        var original = Assert.Single(shown, label => label.Text.StartsWith(opening, StringComparison.Ordinal));
        var caption = Assert.Single(shown, label => label.Text == english);
        var (above, under) = (original.Owner.Rect!.OnScreen, caption.Owner.Rect!.OnScreen);

        // Height grows upward, so this is the gap from the bottom of the label to the top of its
        // caption. A bottom at 100 and a top at 98 give 2, and an overlap of up to 1 is accepted.
        Assert.InRange(above.Min.Y - under.Max.Y, -1, 4);
        Assert.Equal(original.Align, caption.Align);
        // The caption has to begin within the width of the label, give or take 1.
        Assert.InRange(under.Min.X, above.Min.X - 1, above.Max.X + 1);
        Assert.True(caption.FontSize < original.FontSize && !caption.IsBold, english);
        return original;
    }

    /// <summary>
    /// Lists the labels that are not fully transparent and not blank, so hidden texts cannot
    /// satisfy a check.
    /// </summary>
    static List<Label> Shown(GameRun game, SceneObject? within = null) =>
        game.World.Ui.Graphics.Where(drawn => drawn.Tint.A > 0 && (within == null || drawn.Graphic.Owner.IsInside(within)))
            .Select(drawn => drawn.Graphic).OfType<Label>().Where(label => label.Text != "").ToList();

    /// <summary>The text that begins so is shown as it stands, and so is its caption, with the same figure in it.</summary>
    static void AssertCaptioned(GameRun game, string opening, string english, string ending = "")
    {
        var shown = game.World.Ui.Graphics.Where(drawn => drawn.Tint.A > 0).Select(drawn => drawn.Graphic).OfType<Label>().Select(label => label.Text).ToList();
        var text = Assert.Single(shown, text => text.StartsWith(opening, StringComparison.Ordinal) && text.EndsWith(ending, StringComparison.Ordinal));
        // Cuts off the opening and the ending and keeps what lies between: "数量: 10" gives "10",
        // and the caption must read "10 in the box". An empty ending cuts nothing.
        var figure = text[opening.Length..^ending.Length];
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, english, figure), shown);
    }
}
