namespace Jumpseat.Tour;

/// <summary>A new player's first flights: a picture of every step, and of everything else that the helper has to say.</summary>
public sealed class GuidedChapter : Chapter
{
    /// <summary>Long enough for the helper to pop up and the cameras to settle.</summary>
    const float SettlingSeconds = 0.4f;

    readonly HashSet<string> pictured = [];
    string said = "";
    float saidSince;

    protected override void Prepare(PreferenceStore saved) => saved.SetInt("reviewMode", 1);

    protected override void Play()
    {
        Game.Stepped += PictureNewCue;
        for (var next = 1; next <= GuidedChores.StepCount; next++)
        {
            // A newcomer reads first, and lets the view be turned.
            Player.Wait(2.5f);
            PictureNewCue();
            Player.FollowGuidance(untilStep: next);
        }

        Player.Wait(1);
        Shot("done");
    }

    void PictureNewCue()
    {
        var sequencer = OnboardingManager.Instance;
        var text = sequencer.helper.IsActive ? sequencer.helperContent.Text : "";
        if (text != said)
            (said, saidSince) = (text, Clock.Now);

        var turnsView = text != "" && sequencer.tutorials[Player.StepNumber].characterRotation;
        if (text != "" && Clock.Now - saidSince > (turnsView ? 2.4f : SettlingSeconds) && pictured.Add($"{Player.StepNumber} {text}"))
            Shot($"step-{Player.StepNumber:00}");
    }
}
