namespace Jumpseat.Game.Foundation;

/// <summary>The version as the player is shown it.</summary>
public sealed class VersionDisplayData : DataObject
{
    public string DisplayText = "v1.0 (1)";
}

/// <summary>Shows the version on a label: the given one, or the one on its own object.</summary>
public sealed class VersionTextLinker : Component
{
    public VersionDisplayData? versionData;
    public Label? text;

    protected override void OnCreate() => UpdateText();

    public void UpdateText()
    {
        text ??= Owner.Find<Label>();
        if (text != null && versionData != null)
            text.Text = versionData.DisplayText;
    }
}
