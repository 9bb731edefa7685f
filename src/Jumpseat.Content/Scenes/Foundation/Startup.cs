namespace Jumpseat.Content;

/// <summary>The boot scene, and the loading bar that takes over from it in the game scene.</summary>
public static class Startup
{
    static readonly VersionDisplayData Version = new() { Name = "Version" };

    /// <summary>Shows the title while the game scene is built.</summary>
    public static void BuildBootScene(SceneObject root)
    {
        BuildTitle(root);
        root.Child("Boot").Add(new BootGame());

        // These outlive every scene; built here, they are not doubled when the game scene is loaded again.
        root.Child("Attribution").Add(new SocialSdkManager());
        root.Child("Reminder").Add(new NoticationManager());
    }

    public static void BuildLoadingBar(SceneKit kit)
    {
        var title = BuildTitle(kit.Root);
        kit.Attach<SceneLoader>(title.Root).fillingImage = title.Filling;
        kit.The<SimulationGameComponents>().bootSceneCanvases = title.Root.Add(new CanvasGroup());
    }

    static TitleScreen BuildTitle(SceneObject root)
    {
        var title = TitleScreen.Build(root);
        title.Version.Owner.Add(new VersionTextLinker { versionData = Version });
        return title;
    }
}
