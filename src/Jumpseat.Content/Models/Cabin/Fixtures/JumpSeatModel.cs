using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The attendant's folding seat on the partition.</summary>
/// <param name="Pan">Folded up at rest; a local x angle of 270 lowers it.</param>
/// <param name="Eye">The pose of the seated attendant's camera, hidden at first.</param>
public sealed record JumpSeatModel(Fixture Fixture, SceneObject Pan, SceneObject Eye)
{
    static readonly Mesh Back = BackShape();
    static readonly Mesh Cushion = PanShape();

    public static JumpSeatModel Build(SceneObject parent)
    {
        var body = parent.Draw("Jump seat", Back, CabinPlan.JumpSeat, Mouldings.OnFrontWall).Owner;
        var pan = body.Draw("Pan", Cushion, new(0, CabinPlan.SittingHeight - 0.06f, -0.2f)).Owner;
        var eye = parent.Child("Jump seat eye", CabinPlan.JumpSeat + new Vector3(0.1f, 1.72f, 0.2f), new(9, 12, 0)).Hidden();

        // The lap reaches into the bottom of the seated view, where a press stands the attendant up again.
        body.AddBox(new(new(-0.4f, 0, -1.25f), new(0.4f, 1.15f, 0)), ColliderKind.Target);

        // Over the headrest and close to the back: one that stood out in front of the seat was seen beside it, by the door
        // frame, from the aisle by the partition.
        var arrowPoint = body.Child("Jump seat arrow point", new Vector3(0, 1.9f, -0.12f));

        // No deeper than the frame, so that it does not hide the phone from someone in the aisle.
        return new(Fixture.Of(body, new(new(-0.36f, 0, -0.06f), new(0.36f, 1.95f, 0)), arrowPoint), pan, eye);
    }

    static Mesh BackShape()
    {
        var mesh = new MeshBuilder { Glow = 0.15f };
        mesh.Panel(new(0, 0.98f, 0), new(0.72f, 1.9f), 0.1f, 0.04f, Steel, steps: 3)
            .RoundedBox(new(0, 1.03f, -0.07f), new(0.6f, 0.86f, 0.12f), 0.06f, Navy, steps: 2)
            .RoundedBox(new(0, 1.68f, -0.07f), new(0.44f, 0.28f, 0.13f), 0.06f, Red, steps: 2)
            .RoundedBox(new(0, 0.25f, -0.1f), new(0.6f, 0.4f, 0.18f), 0.04f, DarkSteel)
            .Cylinder(new(-0.34f, 0.52f, -0.2f), new(0.34f, 0.52f, -0.2f), 0.04f, Steel, sides: 8);
        foreach (var side in Fuselage.Sides)
            mesh.Quad(new(side * 0.11f, 1.18f, -0.134f), Vector3.UnitX * 0.07f, new(side * 0.14f, 0.48f, 0), Amber);
        return mesh.Build();
    }

    static Mesh PanShape() => new MeshBuilder { Glow = 0.15f }
        .RoundedBox(new(0, 0.29f, 0), new(0.62f, 0.56f, 0.12f), 0.055f, Red, steps: 2)
        .Panel(new(0, 0.28f, -0.055f), new(0.52f, 0.44f), 0.06f, 0.02f, Steel)
        .Lettering(new(0, 0.3f, -0.079f), "CREW", 0.09f, Navy)
        .Build();
}
