namespace Jumpseat.Tour;

/// <summary>A new player's first flights: a picture of every step, and of everything else that the helper has to say.</summary>
public sealed class GuidedChapter : Chapter
{
    /// <summary>Long enough for a step to turn the view.</summary>
    const float ReadingSeconds = 2.5f;

    readonly HashSet<string> read = [];
    (string Name, float Time)? dueShot;

    protected override void Prepare(PreferenceStore saved) => saved.SetInt("reviewMode", 1);

    protected override void Play()
    {
        Player.PausesFor = ReadNewCue;
        Game.Stepped += TakeDueShot;
        Player.Wait(0.1f);

        Player.FollowGuidance();

        Player.Wait(1);
        Shot("done");
    }

    float ReadNewCue()
    {
        var sequencer = OnboardingManager.Instance;
        if (!sequencer.helper.IsActive || !read.Add(sequencer.helperContent.Text))
            return 0;

        dueShot = ($"step-{Player.StepNumber:00}", Clock.Now + ReadingSeconds - 0.1f);
        return ReadingSeconds;
    }

    void TakeDueShot()
    {
        if (dueShot is not { } shot || Clock.Now < shot.Time)
            return;

        dueShot = null;
        Shot(shot.Name);
    }
}
