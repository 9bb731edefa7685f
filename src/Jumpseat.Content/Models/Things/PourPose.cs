namespace Jumpseat.Content;

/// <summary>Lifts a pot or a bottle from its place, tips it over a glass with a running stream, and sets it back.</summary>
public sealed class PourPose
{
    public const float Seconds = 3.05f;

    const float LiftShare = 0.3f;
    const float ReturnShare = 0.14f;
    const float FallHeight = 0.36f;

    static readonly Mesh Stream = new MeshBuilder().Cylinder(default, new(0, 0.06f - FallHeight, 0), 0.011f, Color.White, 6, endRadius: 0.007f).Build();

    readonly SceneObject model;
    readonly SceneObject stream;
    readonly Vector3 spout;
    readonly float tilt;

    PourPose(SceneObject model, Vector3 spout, float tilt, Color drink)
    {
        (this.model, this.spout, this.tilt) = (model, spout, tilt);
        var renderer = model.Draw("Stream", Stream, spout);
        renderer.Material.Color = drink;
        stream = renderer.Owner.Hidden();
    }

    /// <param name="model">The child that <see cref="ItemShape.Draw"/> made.</param>
    public static PourPose OfCoffeePot(SceneObject model) => new(model, new(-0.09f, 0.21f, 0), 62, DrinkMeshes.Coffee);

    public static PourPose OfWineBottle(SceneObject model) => new(model, new(0, 0.36f, 0), 100, DrinkMeshes.Wine);

    /// <summary>Poses the pour for a time from 0 to 1. It comes from the glass's right, as seen from behind the cart.</summary>
    public void Apply(float time, SceneObject glass)
    {
        var share = Ease.InOutSine.At(Math.Clamp(MathF.Min(time / LiftShare, (1 - time) / ReturnShare), 0, 1));
        var rest = model.Parent!;
        var tipped = glass.Rotation * Euler.ToRotation(new Vector3(0, 90, tilt));
        var overGlass = glass.Position + Vector3.UnitY * FallHeight - Vector3.Transform(spout * model.WorldScale, tipped);

        model.Rotation = Quaternion.Slerp(rest.Rotation, tipped, share * share);
        model.Position = Vector3.Lerp(rest.Position, overGlass, share) + Vector3.UnitY * 0.12f * MathF.Sin(share * MathF.PI);
        stream.SetShown(share >= 1);
        stream.Rotation = Quaternion.Identity;
    }
}
