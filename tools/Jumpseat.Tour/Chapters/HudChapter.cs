/*
 * Pictures the title before the usual boot, then sets off several messages at once by calling the
 * managers directly, without playing for them. The level-up panel and the settings follow, each
 * opened, pictured and worked by pressing its buttons.
 */
namespace Jumpseat.Tour;

/// <summary>The title, the HUD with its messages, the level-up panel and the settings.</summary>
public sealed class HudChapter : Chapter
{
    protected override void Boot()
    {
        Game.Run(0.9f);
        Shot("title");
        base.Boot();
    }

    protected override void Play()
    {
        // Popups must stay open to be pictured, so the chapter closes the level-up panel itself
        // with Collect.
        Player.DismissesPopups = false;
        NotificationManager.Instance.OpenNotification("请先清洁飞机！", 2, NotificationManager.WarningColor.Red);
        MoneyManager.Instance.IncreaseMoneyAndWrite(12.5f, Vector3.Zero);
        StarManager.Instance.IncreaseExp(4, Vector3.Zero);
        PleasureManager.Instance.SetScore(-0.4f, ScoreRateDetailManager.negativePassengerRequest);
        Game.Run(0.4f);
        Shot("messages");

        Game.Run(3);
        // Adds the whole count that the level asks for, so one call is enough to bring up the
        // panel.
        StarManager.Instance.IncreaseExp(StarManager.Instance.TotalLevelCountToReach());
        Game.Run(0.6f);
        Shot("level-up");
        Player.Press("Collect");

        var settings = Game.Find<Settings>();
        Player.Press(settings.settingsButton);
        Player.Click(settings.vibrationSlider.Owner.Parent!);
        Game.Run(2);
        Shot("settings");
        Player.Press(settings.graphicsDropdown.Opener);
        Shot("quality");
    }
}
