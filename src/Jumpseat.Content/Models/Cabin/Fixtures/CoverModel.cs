using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The cover of one luggage bin, hinged at the top. Its ends and its inner lip are coral, so that an open one is seen from afar.</summary>
public sealed record CoverModel(Fixture Fixture, bool IsLeft)
{
    /// <summary>How much of its body's quarter turn the lid makes. Flat under the ceiling, it would not be known for a lid.</summary>
    const float SwingShare = 0.47f;

    const float Half = OverheadBins.CoverLength / 2;
    const float Thickness = 0.035f;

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
        HangLid(body.Draw("Lid", isLeft ? LeftMesh : RightMesh).Owner, body, upright);

        // The box turns a quarter with the body. Open, it lies across the bin from in front of the hanging lid to the bin's
        // back, so that one standing right under the bin and looking up into it or at its underside aims at it too; closed,
        // it stands in the bin and up into the ceiling, out of sight.
        var target = Bounds.Around(new(side * 0.29f, 0.265f, 0), new(0.7f, 1.73f, OverheadBins.CoverLength));
        var arrowPoint = parent.Child($"{name} arrow point", hinge + new Vector3(-side * 0.2f, -0.65f, 0));
        return new(Fixture.Of(body, target.Transformed(Matrix4x4.CreateFromQuaternion(upright)), arrowPoint), isLeft);
    }

    static void HangLid(SceneObject lid, SceneObject body, Quaternion upright)
    {
        var followed = default(Quaternion);
        lid.Add(new Motion(_ =>
        {
            if (body.LocalRotation == followed)
                return;

            followed = body.LocalRotation;
            lid.LocalRotation = Quaternion.Conjugate(followed) * Quaternion.Slerp(Quaternion.Identity, followed * upright, SwingShare);
        }));
    }

    static Mesh Shape(int side)
    {
        var mesh = new MeshBuilder { Glow = 0.55f };
        using var fromHinge = mesh.At(new Vector3(-side * Hinge.X, -Hinge.Y, 0), scale: new Vector3(side, 1, 1));
        DrawShell(mesh, OverheadBins.Mouth);
        foreach (var end in Fuselage.Sides)
            DrawCheek(mesh, OverheadBins.Mouth, end);

        using (mesh.At(new Vector3(1.046f, 2.535f, 0), Mouldings.OnRightWall with { X = -22 }))
            mesh.Plate(new(0, 0, -0.004f), new(0.36f, 0.11f), 0.05f, Navy).Panel(new(0, 0, -0.004f), new(0.28f, 0.06f), 0.03f, 0.02f, Steel);
        using (mesh.At(new Vector3(1.046f + Thickness, 2.545f, 0), Mouldings.OnLeftWall with { X = 22 }))
            mesh.Plate(new(0, 0, -0.012f), new(0.4f, 0.08f), 0.04f, Navy);
        return mesh.Build();
    }

    static void DrawShell(MeshBuilder mesh, Vector2[] mouth)
    {
        ProfilePoint Inside(Vector2 point, Color color) => new(point.X + Thickness, point.Y, color, 0.9f);

        ProfilePoint[] outside = [.. mouth.Select((point, i) => new ProfilePoint(point.X, point.Y, Ivory.InShade(i == 0 ? 0.14f : 0)))];
        ProfilePoint[] lining = [.. mouth[2..].Select(point => Inside(point, Ivory.InShade(0.06f + 0.8f * (point.Y - mouth[2].Y))))];
        ProfilePoint[] lip = [.. mouth[..3].Select(point => Inside(point, Coral))];
        mesh.Extrude([lip[0], .. outside], -Half, Half).Extrude([.. lip.Concat(lining).Reverse()], -Half, Half);
    }

    /// <summary>An end wall, which gives the lid a shape when it is seen along the aisle. Closed, it lies inside the bin.</summary>
    static void DrawCheek(MeshBuilder mesh, Vector2[] mouth, int end)
    {
        Vector3[] corners = [.. mouth.Select(point => new Vector3(point, end * (Half - 0.004f))), new(1.2f, 2.62f, end * (Half - 0.004f))];
        mesh.Polygon(corners, new(0, 0, end), Coral).Polygon(corners, new(0, 0, -end), Coral.InShade(0.25f));
    }
}
