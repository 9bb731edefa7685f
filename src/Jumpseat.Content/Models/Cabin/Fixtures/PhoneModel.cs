/*
 * Models the wall phone from two meshes that are made once and shared by the phones built. Build
 * draws the phone and its cord as separate objects at the same pose, then makes the body a fixture
 * to aim at.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The announcement phone on the partition.</summary>
static class PhoneModel
{
    static readonly Mesh Mesh = Shape();
    /// <summary>
    /// 57 points over 11 turns make about five to a turn.
    /// </summary>
    static readonly Mesh Cord = new MeshBuilder().Tube([.. Enumerable.Range(0, 57).Select(step => CordPoint(step / 56f))], 0.008f, Charcoal, sides: 3).Build();

    public static Fixture Build(SceneObject parent)
    {
        var body = parent.Draw("Phone", Mesh, CabinPlan.Phone, Mouldings.OnFrontWall).Owner;
        // The barrier fits the casing and handset; the target below is larger, and takes in the
        // cord as well.
        body.Child("Bulk").AddBox(new(new(-0.24f, -0.32f, -0.16f), new(0.24f, 0.32f, 0)), ColliderKind.Barrier);

        // Apart from the body, because an outline would clog its coils.
        parent.Draw("Phone cord", Cord, CabinPlan.Phone, Mouldings.OnFrontWall);
        var arrowPoint = parent.Child("Phone arrow point", CabinPlan.Phone + new Vector3(0, 0.33f, 0.08f));
        return Fixture.Of(body, new(new(-0.24f, -0.5f, -0.3f), new(0.34f, 0.45f, 0)), arrowPoint);
    }

    static Mesh Shape()
    {
        var mesh = new MeshBuilder { Glow = 0.2f };
        mesh.RoundedBox(new(0, 0, -0.035f), new(0.42f, 0.58f, 0.09f), 0.04f, Navy, steps: 2)
            .Plate(new(0.09f, 0.17f, -0.083f), new(0.15f, 0.1f), 0.015f, MoodLight, glow: 1);
        // Three columns and four rows, filled from the top left; key 11, at the bottom right, is
        // the green one.
        for (var key = 0; key < 12; key++)
            mesh.Stripe(new(0.04f + key % 3 * 0.05f, 0.04f - key / 3 * 0.06f, -0.083f), 0.036f, 0.04f, key == 11 ? Green : Ivory);

        mesh.Capsule(new(-0.1f, -0.17f, -0.16f), new(-0.1f, 0.17f, -0.16f), 0.037f, Red);
        foreach (var y in (float[])[-0.18f, 0.18f])
            mesh.RoundedBox(new(-0.1f, y, -0.13f), new(0.13f, 0.13f, 0.11f), 0.05f, Red, steps: 2);
        return mesh.Build();
    }

    /// <summary>A coil that hangs in a loop from the handset to the base.</summary>
    static Vector3 CordPoint(float share)
    {
        // The coil, 0.018 in radius, winds round a line that runs from x -0.1 to 0.1 and sags from
        // y -0.25 at its ends to -0.55 halfway.
        var (sin, cos) = MathF.SinCos(share * MathF.Tau * 11);
        var hanging = new Vector3(-0.1f * MathF.Cos(share * MathF.PI), -0.25f - 0.3f * MathF.Sin(share * MathF.PI), -0.11f + 0.06f * share);
        return hanging + new Vector3(cos, 0, sin) * 0.018f;
    }
}
