/*
 * Counts down in steps of one: OnFrame hands counterTime to DisplayTime once more than a second
 * has passed since the last tick. A value below 1 goes to TimeEnd instead, whose -1 keeps later
 * frames idle until SetTimer is called.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>A countdown in minutes and seconds that hides itself when it runs out.</summary>
public sealed class TimerCanvas : Component
{
    public Label timerText = null!;
    public string format = "{0:00}:{1:00}";

    /// <summary>The seconds left; negative when idle.</summary>
    public float counterTime;

    public float lastTickTime;

    public void SetTimer(float time)
    {
        counterTime = time;
        Owner.Show();
    }

    protected override void OnFrame()
    {
        if (counterTime < 0 || Clock.Now - lastTickTime <= 1)
            return;

        DisplayTime(counterTime);
        lastTickTime = Clock.Now;
    }

    public void DisplayTime(float t)
    {
        if (t < 1)
        {
            TimeEnd();
            return;
        }

        // With the default format, 125 shows as 02:05: 125 / 60 is cut to 2, and 125 % 60 leaves
        // 5.
        timerText.Text = string.Format(format, (int)(t / 60), (int)(t % 60));
        counterTime--;
    }

    public void TimeEnd()
    {
        counterTime = -1;
        timerText.Text = string.Format(format, 0, 0);
        Owner.Hide();
    }
}
