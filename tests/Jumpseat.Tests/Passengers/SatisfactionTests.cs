/*
 * Checks the satisfaction score: its limits, its notices and the breakdown by reason. Each test
 * calls SetScore with a change and a reason, then lets the game run, because the notice and the
 * score label follow over time. The breakdown is different: its lines are filled when
 * SetRateDetailCanvas is called.
 */
namespace Jumpseat.Tests;

public class SatisfactionTests
{
    static PleasureManager Pleasure => PleasureManager.Instance;

    /// <summary>
    /// The second case goes from 10 by 0.8 and stays at 10, yet GainedRate holds the full 0.8. The
    /// third stops at 1 while SpendRate holds -2.
    /// </summary>
    [Theory]
    [InlineData(7, 0.3f, 7.3f, "GainedRate", 4)]
    [InlineData(10, 0.8f, 10, "GainedRate", 6)]
    [InlineData(1.5f, -2, 1, "SpendRate", 0)]
    [InlineData(4, 0, 4, "GainedRate", 2)]
    public void The_score_stays_within_its_range_while_the_flight_counts_the_whole_change(float before, float change, float after, string total, int passengers)
    {
        using var game = TestGame.Start(saved => saved.SetFloat("PleasureScore", before));

        Pleasure.SetScore(change, ScoreRateDetailManager.positiveTask);
        // The label keeps the old score while the notice is up. The two runs, to 2.9 and then 3.1
        // seconds, enclose the moment when both change.
        game.Run(2.9f);
        Assert.True(game.Shows($"所有任务已完成. {change:+0.0;-0.0}"));
        Assert.Equal($"{before:F1}", Pleasure.scoreText.Text);

        game.Run(0.2f);
        Assert.False(game.Shows("所有任务已完成."));
        Assert.Equal(($"{after:F1}", change, passengers), (Pleasure.scoreText.Text, Preferences.GetFloat(total), Pleasure.GetMaxCustomerCount()));
    }

    [Fact]
    public void Every_reason_and_checklist_notice_in_Chinese_is_shown_with_its_English()
    {
        using var game = TestGame.Start();
        // Reflection collects the public constants, so a newly added reason is checked without a
        // change here. The cast requires each of them to be a string.
        var reasons = typeof(ScoreRateDetailManager).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
        var tasks = Enum.GetValues<ChekcListItemType>().Select(CheckListManager.Instance.GetCheckListItemText).Where(task => task != "");
        var texts = reasons.Concat(tasks.SelectMany(task => new[] { task + "完成!", task + " incompleted!" }));
        Assert.DoesNotContain(texts, text => !text.All(char.IsAscii) && CaptionTable.For(text) == "");

        Pleasure.SetScore(0.8f, ScoreRateDetailManager.positiveTask);
        game.Run(0.1f);
        Assert.True(game.Shows("All tasks were done"));

        Pleasure.SetScore(0.5f, ScoreRateDetailManager.positivePremiumSeat);
        // Only 0.2 seconds have passed, so the first caption is gone because the second notice
        // replaced it, not because its time was up.
        game.Run(0.1f);
        Assert.False(game.Shows("All tasks were done"));
    }

    [Fact]
    public void The_breakdown_sums_each_reason_in_a_fixed_order_until_it_is_reset()
    {
        using var game = TestGame.Start();
        var lines = Pleasure.scoreRateDetailManager.detailedList;
        Pleasure.SetScore(0.5f, ScoreRateDetailManager.positivePremiumSeat);
        Pleasure.SetScore(-2, ScoreRateDetailManager.negativeFoodService);
        Pleasure.SetScore(0.5f, ScoreRateDetailManager.positivePremiumSeat);

        Pleasure.SetRateDetailCanvas();
        // Food service comes first although the seat was scored before it, and the two seat
        // entries of 0.5 merge into +1.0.
        Assert.Equal([$"Food service was not completed. {-2:F1}", $"Premium seat was placed. +{1:F1}"], lines.Select(line => line.FindAll<Label>()[0].Text));

        Pleasure.Reset();
        Pleasure.SetRateDetailCanvas();
        Assert.Empty(lines);
    }
}
