using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The cover of one luggage bin, hinged at the top. Its inside is coral, so that an open one is seen from afar.</summary>
public sealed record CoverModel(Fixture Fixture, bool IsLeft)
{
    static readonly Vector2 Hinge = OverheadBins.Mouth[^1];
    static readonly Mesh LeftMesh = Shape(Fuselage.Left);
    static readonly Mesh RightMesh = Shape(Fuselage.Right);

    public static CoverModel Build(SceneObject parent, int row, int side)
    {
        var isLeft = side == Fuselage.Left;
        var name = $"Cover{row + 1}{(isLeft ? "L" : "R")}";
        var hinge = new Vector3(Fuselage.X(side, Hinge.X), Hinge.Y, CabinPlan.RowZ(row));
        var body = parent.Child(name, hinge, new Vector3(90, 90, isLeft ? 270 : 90));
        var upright = Quaternion.Conjugate(body.LocalRotation);
        body.Draw("Lid", isLeft ? LeftMesh : RightMesh).Owner.LocalRotation = upright;

        // Closed, this box lies inside the bin; open, it fills the space in front of the bin's mouth.
        var target = Bounds.Around(new(side * 0.29f, -0.3f, 0), new(0.7f, 0.6f, OverheadBins.CoverLength));
        var arrowPoint = parent.Child($"{name} arrow point", hinge + new Vector3(-side * 0.35f, -0.65f, 0));
        return new(Fixture.Of(body, target.Transformed(Matrix4x4.CreateFromQuaternion(upright)), arrowPoint), isLeft);
    }

    static Mesh Shape(int side)
    {
        const float half = OverheadBins.CoverLength / 2;
        const float thickness = 0.035f;
        var mouth = OverheadBins.Mouth;
        var mesh = new MeshBuilder { Glow = 0.55f };
        using var fromHinge = mesh.At(new Vector3(-side * Hinge.X, -Hinge.Y, 0), scale: new Vector3(side, 1, 1));

        ProfilePoint[] outside = [.. mouth.Select((point, i) => new ProfilePoint(point.X, point.Y, Ivory.InShade(i == 0 ? 0.14f : 0)))];
        ProfilePoint[] inside = [.. Enumerable.Reverse(mouth).Select(point => new ProfilePoint(point.X + thickness, point.Y, Coral.InShade(MathF.Max(0, point.Y - 2.6f)), 0.9f))];
        mesh.Extrude([inside[^1], .. outside, inside[0]], -half, half).Extrude(inside, -half, half);
        foreach (var end in Fuselage.Sides)
            mesh.Grid(1, mouth.Length - 1, (face, i) => new Vertex(new(mouth[i].X + face * thickness, mouth[i].Y, end * half), new(0, 0, end), Ivory));

        using (mesh.At(new Vector3(1.046f, 2.535f, 0), Mouldings.OnRightWall with { X = -22 }))
            mesh.Plate(new(0, 0, -0.004f), new(0.36f, 0.11f), 0.05f, Navy).Panel(new(0, 0, -0.004f), new(0.28f, 0.06f), 0.03f, 0.02f, Steel);
        using (mesh.At(new Vector3(1.046f + thickness, 2.545f, 0), Mouldings.OnLeftWall with { X = 22 }))
            mesh.Panel(new(0, 0, -0.008f), new(0.44f, 0.1f), 0.05f, 0.025f, Navy);
        return mesh.Build();
    }
}
