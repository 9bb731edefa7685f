/*
 * Adds up score changes per reason in Preferences and turns the sums into coloured lines under its
 * owner. PleasureManager feeds it through SetScoreText during a flight, SetTexts lists what was
 * recorded, and Reset deletes both sums and lines so that the next flight starts empty.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>Sums a flight's changes of satisfaction by reason, and lists them on the statistics screen.</summary>
public sealed class ScoreRateDetailManager : Component
{
    // Each text is also the key under which its sum is saved.
    public const string negativeFoodService = "Food service was not completed.";
    /// <summary>
    /// Rewording a text also changes its key: a sum saved under the old wording would no longer be
    /// listed or deleted.
    /// </summary>
    public const string positiveFoodService = "食物已送达乘客手中.";
    public const string negativeTask = "还有任务未完成.";
    public const string positiveTask = "所有任务已完成.";
    public const string positivePremiumSeat = "Premium seat was placed.";
    public const string negativePremiumSeat = "Premium seat was removed.";
    public const string negativePassengerRequest = "乘客的请求未完成";
    public const string positivePassengerAsisted = "乘客得到了帮助";
    public const string negativePassengerAsisted = "乘客未得到帮助";
    public const string positiveEarPhone = "乘客被用耳机协助";
    public const string positivePillow = "乘客被用枕头协助了.";
    public const string negativeToiletPaper = "架子上没有卫生纸.";
    public const string positiveToiletPaper = "从架子上拿了一张卫生纸.";

    /// <summary>
    /// A new reason needs an entry here, or its sum is saved but neither listed nor reset. The
    /// order is that of the lines on the screen, and IsGood picks the template, whatever the sign
    /// of the sum.
    /// </summary>
    static readonly (string Text, bool IsGood)[] reasons =
    [
        (negativeFoodService, false), (positiveFoodService, true),
        (negativeTask, false), (positiveTask, true),
        (positivePremiumSeat, true), (negativePremiumSeat, false),
        (negativePassengerRequest, false),
        (positivePassengerAsisted, true), (negativePassengerAsisted, false),
        (positiveEarPhone, true), (positivePillow, true),
        (negativeToiletPaper, false), (positiveToiletPaper, true),
    ];

    public List<SceneObject> detailedList = [];
    public Template greenDetailPrefab = null!;
    public Template redDetailPrefab = null!;

    /// <summary>
    /// Changes for the same reason are merged: two of -0.3 end up as one line of -0.6.
    /// </summary>
    public void SetScoreText(float value, string explanantionString) =>
        Preferences.SetFloat(explanantionString, Preferences.GetFloat(explanantionString) + value);

    public void SetTexts()
    {
        // Reasons without a saved sum are left out. Lines are added to those already there, so
        // listing twice without a Reset between shows each reason twice.
        foreach (var (text, isGood) in reasons.Where(reason => Preferences.Has(reason.Text)))
        {
            if (isGood)
                InstantiateGreenText(text, Preferences.GetFloat(text));
            else
                InstantiateRedText(text, Preferences.GetFloat(text));
        }
    }

    public void InstantiateRedText(string str, float value) => AddLine(redDetailPrefab, $"{str} {value:F1}");

    /// <summary>
    /// The plus is written by hand because the format gives a sign only to negative numbers; red
    /// lines get their minus from the value.
    /// </summary>
    public void InstantiateGreenText(string str, float value) => AddLine(greenDetailPrefab, $"{str} +{value:F1}");

    public void Reset()
    {
        foreach (var (text, _) in reasons)
            Preferences.Delete(text);
        // The lines have to be destroyed before the list is cleared, since it holds the references
        // needed to find them.
        foreach (var line in detailedList)
            line.Destroy();
        detailedList.Clear();
    }

    void AddLine(Template template, string text)
    {
        var line = template.Create(Owner);
        // The text goes into the first label found, so both templates need at least one; without
        // it the index throws.
        line.FindAll<Label>()[0].Text = text;
        detailedList.Add(line);
    }
}
