/*
 * Adds the arms, legs and shoes of one person to a shared MeshBuilder, with each piece modelled
 * around its own joint at the origin. A piece first names its bone through mesh.Bone and then adds
 * its shapes, so the Skeleton can move it by posing that bone. Cloth and bare limbs go through
 * Spin, which applies the girth and thins out the profile at lower detail, while hands and shoes
 * go to the builder directly.
 */
namespace Jumpseat.Content;

/// <summary>A person's arms and legs. Each piece hangs down from its joint.</summary>
sealed class LimbMesh(MeshBuilder mesh, Look look, Detail detail)
{
    readonly bool isNear = detail == Detail.Near;

    static readonly Color Sole = Color.Hex(0xF1ECE2);
    static readonly Color Leather = Color.Hex(0x4A3631);

    /// <summary>
    /// Only half of the girth's departure from 1 reaches the limbs: a Stout girth of 1.2 gives 1.1.
    /// </summary>
    readonly float thickness = 0.5f + look.Girth / 2;

    public void Add()
    {
        // The counter is a byte because Joint is a byte enum, and adding 1 to a left joint gives
        // its right one.
        for (byte limb = 0; limb < 2; limb++)
        {
            AddUpperArm(limb);
            AddForearm(limb);
            AddThigh(limb);
            AddShin(limb);
            AddShoe(limb);
        }
    }

    bool HasShortSleeves => look.Top is TopStyle.Tee or TopStyle.StripedTee or TopStyle.Dungarees;

    void AddUpperArm(byte limb)
    {
        const float elbow = -Skeleton.UpperArmLength;
        mesh.Bone = (byte)(Joint.UpperArm + limb);
        if (!HasShortSleeves)
        {
            Spin(look.TopColor, new(0.05f, elbow - 0.02f), new(0.064f, elbow + 0.03f), new(0.075f, 0), new(0.052f, 0.055f), new(0, 0.072f));
            return;
        }

        Spin(look.TopColor, new(0.078f, -0.17f), new(0.076f, 0), new(0.052f, 0.055f), new(0, 0.072f));
        // The skin begins 0.03 above the sleeve's edge and is narrower than the cloth, so no gap
        // shows between them.
        Spin(look.Skin, new(0.05f, elbow), new(0.06f, -0.14f));
    }

    void AddForearm(byte limb)
    {
        const float hand = -Skeleton.ForearmLength;
        mesh.Bone = (byte)(Joint.Forearm + limb);
        var radius = HasShortSleeves ? 0.052f : 0.063f;
        Spin(HasShortSleeves ? look.Skin : look.TopColor, new(radius * 0.8f, hand + 0.055f), new(radius, 0), new(radius * 0.7f, 0.04f), new(0, radius));
        mesh.Ellipsoid(new Vector3(0, hand, 0), new Vector3(0.052f, 0.078f, 0.06f), look.Skin, detail.Pick(7, 5, 4));
        if (isNear)
            mesh.Ellipsoid(new Vector3(0, hand + 0.012f, 0.054f), new Vector3(0.022f, 0.04f, 0.026f), look.Skin, 5);
    }

    void AddThigh(byte limb)
    {
        const float knee = -Skeleton.ThighLength;
        mesh.Bone = (byte)(Joint.Thigh + limb);
        if (look.Bottom == BottomStyle.Trousers)
        {
            Spin(look.BottomColor, new(0.082f, knee), new(0.104f, -0.04f), new(0.07f, 0.07f));
            return;
        }

        var hem = look.Bottom == BottomStyle.Skirt ? 0.135f : 0.104f;
        // The sideways stretch of a skirt ends with this statement, so the bare skin below it
        // stays round.
        using (mesh.At(Vector3.Zero, scale: new Vector3(look.Bottom == BottomStyle.Skirt ? 1.2f : 1, 1, 1)))
            Spin(look.BottomColor, new(0.05f, knee + 0.1f), new(hem, knee + 0.08f), new(hem, knee + 0.08f), new(0.1f, -0.04f), new(0.07f, 0.07f));
        Spin(look.Skin, new(0.07f, knee), new(0.078f, knee + 0.11f));
    }

    void AddShin(byte limb)
    {
        mesh.Bone = (byte)(Joint.Shin + limb);
        var (color, knee, ankle) = look.Bottom == BottomStyle.Trousers ? (look.BottomColor, 0.083f, 0.068f) : (look.Skin, 0.071f, 0.046f);
        // A trousered knee of 0.083 is just wider than the thigh's end of 0.082, so the dome
        // covers the joint when it bends.
        Spin(color, new(ankle, -Skeleton.ShinLength), new(knee, 0), new(knee * 0.7f, knee * 0.7f), new(0, knee));
    }

    void AddShoe(byte limb)
    {
        mesh.Bone = (byte)(Joint.Foot + limb);
        var isSmart = look.Top is TopStyle.Suit or TopStyle.Jacket;
        var floor = new Vector3(0, -Skeleton.AnkleHeight, 0.055f);
        // A profile radius of 1 becomes an oval of 0.082 by 0.16, with heights unscaled, until the
        // method returns.
        using var stretched = mesh.At(floor, scale: new Vector3(0.082f, 1, 0.16f));
        var upper = isSmart ? Leather : look.Accent;
        if (!isNear)
        {
            mesh.Lathe(Vector3.Zero, [new(1, 0), new(0.85f, 0.09f), new(0, 0.13f)], upper, 6);
            return;
        }

        mesh.Lathe(Vector3.Zero, [new(0, 0), new(1, 0), new(1, 0), new(1, 0.03f)], isSmart ? Leather.Shaded(0.7f) : Sole, 8);
        mesh.Lathe(Vector3.Zero, [new(1, 0.03f), new(0.8f, 0.095f), new(0, 0.125f)], upper, 8);
    }

    /// <summary>Only near is the rounding next to a joint's tip kept.</summary>
    void Spin(Color color, params Vector2[] profile)
    {
        // A point is dropped only from a profile of four or more that closes at radius 0: a long
        // sleeve goes from five points to four, but a skirt, open at the top, keeps its five.
        var kept = profile.Where((_, index) => isNear || profile.Length < 4 || index != profile.Length - 2 || profile[^1].X > 0);
        // Heights are left unscaled, because the Skeleton's limb lengths are the same for every
        // physique.
        mesh.Lathe(Vector3.Zero, [.. kept.Select(point => point with { X = point.X * thickness })], color, detail.Pick(7, 6, 4));
    }
}
