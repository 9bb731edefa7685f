namespace Jumpseat.Content;

/// <summary>Where the other builders put their parts of the HUD. <see cref="HudBuilder"/> fills it in.</summary>
public sealed class Hud
{
    /// <summary>Covers the window, and fades out under full-screen screens.</summary>
    public SceneObject Fading { get; set; } = null!;

    /// <summary>Inside <see cref="Fading"/>; unseen and inert until the guided flight is over.</summary>
    public SceneObject AfterGuidedFlight { get; set; } = null!;

    internal List<CanvasGroup> FadingGroups { get; } = [];
    internal List<CanvasGroup> GuidedFlightGroups { get; } = [];

    /// <summary>Lets an element of another canvas fade with the HUD.</summary>
    public SceneObject FadeWith(SceneObject element) => Enlist(element, FadingGroups);

    /// <summary>Keeps an element of another canvas unseen and inert until the guided flight is over.</summary>
    public SceneObject HideInGuidedFlight(SceneObject element) => Enlist(element, GuidedFlightGroups);

    // Each list gets a group of its own, or fading the HUD back in would reveal what the guided flight hides.
    static SceneObject Enlist(SceneObject element, List<CanvasGroup> groups)
    {
        groups.Add(element.Add(new CanvasGroup()));
        return element;
    }
}
