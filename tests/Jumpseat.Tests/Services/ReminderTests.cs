/*
 * Tests the stored reminder and the reports made at launch and on resume, by restarting the game
 * after chosen spans of wall time and reading back the reminder file and the log.
 */
using System.Text.Json.Nodes;

namespace Jumpseat.Tests;

public class ReminderTests
{
    [Fact]
    public void The_reminder_is_moved_twelve_hours_ahead_by_every_launch_but_those_on_the_first_day_of_the_year()
    {
        using var game = TestGame.Start();
        game.Restart(closedFor: TimeSpan.FromHours(3));
        Assert.Equal(Clock.WallTime.DayOfYear, Preferences.GetInt("FirstOpenGameDay"));
        Assert.Null(Stored());

        game.Restart(closedFor: TimeSpan.FromDays(1));
        game.Restart(closedFor: TimeSpan.FromHours(2));
        var stored = Stored()!;
        // Two launches have set a reminder by now, so a single entry shows that the later one
        // replaced the earlier.
        var reminder = Assert.Single(stored["pending"]!.AsArray())!;
        Assert.Equal(("Jumpseat", "$$$ Get Free Dollars $$$", "channel_id"), ($"{reminder["title"]}", $"{reminder["text"]}", $"{reminder["channelId"]}"));
        Assert.Equal(Clock.WallTime.AddHours(12), (DateTime)reminder["fireTime"]!, TimeSpan.FromSeconds(5));
        Assert.Equal("High", $"{Assert.Single(stored["channels"]!.AsArray())!["importance"]}");

        // The first day is remembered only as a day of the year. With the spans above, this comes
        // to 365 days and 5 hours, the same number again, so the launch leaves the stored reminder
        // as it was.
        game.Restart(closedFor: TimeSpan.FromDays(364));
        Assert.Equal($"{stored}", $"{Stored()}");
    }

    [Fact]
    public void The_app_is_reported_active_at_the_start_and_on_each_resume()
    {
        using var game = TestGame.Start();
        game.World.Pause();
        game.World.Resume();

        Assert.Equal(
            ["Attribution: initialised.", "Attribution: app activated.", "Analytics: initialised.", "Analytics: progression start, game started.", "Attribution: app activated."],
            game.Logged.Select(entry => entry.Message).Where(message => message.Split(':')[0] is "Attribution" or "Analytics"));
    }

    static JsonNode? Stored() => Files.Read(Files.PathOf(StoredReminders.FileName), text => JsonNode.Parse(text)!);
}
