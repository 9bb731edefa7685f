namespace Jumpseat.Content;

/// <summary>What a button costs in energy, shown at its right end.</summary>
static class EnergyTag
{
    public static Label Build(SceneObject button, float height)
    {
        var tag = button.Disc("Energy", Place.Right(height * 1.75f, height, Theme.Tight), Theme.Navy).Owner;
        tag.Icon("energy", Place.Left(height * 0.75f, height * 0.75f, height * 0.15f));
        return tag.Text("0", Place.Inset(height * 0.8f, 0, height * 0.2f), Theme.WarmWhite, height * 0.65f, bold: true);
    }
}
