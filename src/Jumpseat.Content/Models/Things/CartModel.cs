/*
 * Builds the service cart and publishes the points where trays, stands, cups and glasses go, along
 * with the attendant's camera. The same constants shape the mesh and the points, so what is placed
 * there rests on the surface that is drawn. BuildMesh makes the body, doors, worktop, tray wells,
 * drinks step, wheels and handle as one mesh. The tray pictures are separate meshes because each
 * kind carries its own icon. Build draws them all and returns only the body's renderer.
 */
namespace Jumpseat.Content;

/// <summary>The service cart. It is pushed toward its +x: the food lies nearest to the attendant, and what is tall stands beyond it.</summary>
public static class CartModel
{
    const float TopY = 1.05f;

    /// <summary>The drinks stand on a step, so that the glasses show above the food.</summary>
    const float DrinksY = TopY + 0.11f;

    const float Length = 1.64f;
    const float Width = 1.16f;

    /// <summary>
    /// Reaches up to the worktop only; the lip, the drinks step and the handle stand outside it.
    /// </summary>
    public static readonly Bounds Bounds = new(new(-Length / 2, 0, -Width / 2), new(Length / 2, TopY, Width / 2));

    /// <summary>Two for food, then the one for water.</summary>
    public static readonly Vector3[] SlotPoints = [new(-0.395f, TopY, 0.28f), new(-0.395f, TopY, -0.28f), new(0.395f, TopY, 0.28f)];

    /// <summary>
    /// This and the cup and glass points below must stay on the step, which covers x 0.005 to 0.785
    /// and z -0.555 to -0.005.
    /// </summary>
    public static readonly Vector3 CoffeeStandPoint = new(0.63f, DrinksY, -0.14f);
    public static readonly Vector3 WineStandPoint = new(0.63f, DrinksY, -0.42f);
    public static readonly Vector3[] CupPoints = [new(0.13f, DrinksY, -0.11f), new(0.37f, DrinksY, -0.2f)];
    public static readonly Vector3[] WineGlassPoints = [new(0.11f, DrinksY, -0.33f), new(0.3f, DrinksY, -0.47f)];

    /// <summary>From here the whole top of the cart is in view, and so is the row beside it or up to a row ahead.</summary>
    public static readonly Vector3 CameraPosition = new(-1.6f, 2.4f, 0);

    /// <summary>
    /// Looks along the cart's +x and 25 degrees down, from 0.78 behind its near end.
    /// </summary>
    public static readonly Vector3 CameraAngles = new(25, 90, 0);
    public const float CameraFieldOfView = 70;

    static readonly Color Livery = Color.Hex(0x2B4677);
    static readonly Mesh Mesh = BuildMesh();
    /// <summary>
    /// The slices rely on the order of SlotPoints, food before water. SlotPoints and Livery have to
    /// be declared above, or they would still be unset here.
    /// </summary>
    static readonly Mesh FoodPictures = Pictures(SlotPoints[..2], Livery.WithAlpha(0.55f));
    static readonly Mesh WaterPicture = Pictures(SlotPoints[2..], Color.White.WithAlpha(0.7f));

    public static MeshRenderer Build(SceneObject cart)
    {
        cart.Shade(Length, Width);
        cart.Sticker(FoodPictures, Icons.Named("food"));
        cart.Sticker(WaterPicture, Icons.Named("water"));
        return cart.Draw("Model", Mesh);
    }

    static Mesh BuildMesh()
    {
        var (mesh, plan) = (new MeshBuilder(), new Vector2(Length, Width));
        var body = new Vector3(Length - 0.1f, 0.8f, Width - 0.1f);
        mesh.RoundedBox(new(0, 0.6f, 0), body, 0.05f, PropParts.Steel, steps: 2);
        mesh.RoundedBox(new(0, 0.21f, 0), new(Length - 0.04f, 0.08f, Width - 0.04f), 0.035f, PropParts.Graphite);
        mesh.OnEachSide(body, width => Doors(mesh, width));
        // The profile climbs to a lip 0.022 above the worktop and drops back to it on the inside,
        // where the mat's edge overlaps it by 0.005.
        mesh.Rim(default, plan, 0.07f, [new(-0.06f, 0.97f), new(0, 0.99f), new(0, TopY + 0.012f), new(-0.01f, TopY + 0.022f), new(-0.02f, TopY)], PropParts.Steel);
        mesh.Mat(new(0, TopY, 0), plan - new Vector2(0.03f), 0.05f, Livery);
        foreach (var slot in SlotPoints)
            Well(mesh, slot);
        // Centred on the worktop with twice the step's height, so its lower half is sunk and its
        // upper face lies at DrinksY. It fills the quarter that has no tray slot.
        mesh.RoundedBox(new(0.395f, TopY, -0.28f), new(0.78f, 2 * (DrinksY - TopY), 0.55f), 0.02f, Color.Hex(0xD9B283));
        foreach (var end in new[] { -1, 1 })
        {
            Wheel(mesh, new(end * 0.6f, 0.085f, 0.42f));
            Wheel(mesh, new(end * 0.6f, 0.085f, -0.42f));
        }

        Handle(mesh);
        return mesh.Grounded(0.9f).Build();
    }

    /// <summary>The place of a tray: a mat in a steel frame.</summary>
    static void Well(MeshBuilder mesh, Vector3 slot) =>
        mesh.Mat(slot + Vector3.UnitY * 0.002f, new(0.72f, 0.5f), 0.06f, PropParts.Steel)
            .Mat(slot + Vector3.UnitY * 0.004f, new(0.67f, 0.45f), 0.04f, Color.Hex(0x8FB4DC));

    /// <summary>Upright for the attendant behind the cart.</summary>
    static Mesh Pictures(Vector3[] slots, Color tint) => slots
        .Aggregate(new MeshBuilder(), (mesh, slot) => mesh.Quad(slot + Vector3.UnitY * 0.005f, -Vector3.UnitZ * 0.32f, Vector3.UnitX * 0.32f, tint))
        .Build();

    /// <summary>
    /// Called once for each side with that side's width. The formulas keep 0.03 between the doors
    /// and 0.065 at the outer edges whatever the width: 1.54 gives doors of 0.69 centred at 0.36,
    /// and 1.06 gives 0.45 at 0.24.
    /// </summary>
    static void Doors(MeshBuilder mesh, float width)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var (x, doorWidth) = (side * (width / 4 - 0.025f), width / 2 - 0.08f);
            mesh.RoundedBox(new(x, 0.61f, 0), new(doorWidth, 0.64f, 0.03f), 0.015f, Livery);
            mesh.Plate(new(x, 0.46f, -0.017f), new(doorWidth - 0.03f, 0.07f), 0.001f, Theme.Sky);
            mesh.Plate(new(x, 0.395f, -0.017f), new(doorWidth - 0.03f, 0.022f), 0.001f, Theme.Amber);
            mesh.Block(new(side * 0.08f, 0.76f, -0.022f), new(0.035f, 0.14f, 0.02f), PropParts.Steel);
        }
    }

    static void Wheel(MeshBuilder mesh, Vector3 hub)
    {
        // The hub's height serves as the radius, so the wheel just touches the floor.
        mesh.Cylinder(hub - Vector3.UnitZ * 0.03f, hub + Vector3.UnitZ * 0.03f, hub.Y, PropParts.Graphite.Shaded(0.8f));
        // Reaches up to 0.195, into the graphite band that starts at 0.17, so the wheel looks
        // attached.
        mesh.Block(hub + Vector3.UnitY * 0.045f, new(0.06f, 0.13f, 0.08f), PropParts.Steel);
    }

    static void Handle(MeshBuilder mesh)
    {
        const float X = -Length / 2;
        // Both ends start at the body's end face, 0.05 inside the cart's length, and the bar runs
        // 0.09 beyond it.
        mesh.Tube([new(X + 0.05f, 0.94f, -0.42f), new(X - 0.06f, 0.97f, -0.42f), new(X - 0.09f, 0.98f, -0.38f), new(X - 0.09f, 0.98f, 0.38f), new(X - 0.06f, 0.97f, 0.42f), new(X + 0.05f, 0.94f, 0.42f)], 0.02f, PropParts.Steel);
        // Thicker than the tube, 0.028 against 0.02, so the grip wraps the straight part instead
        // of vanishing inside it.
        mesh.Capsule(new(X - 0.09f, 0.98f, -0.28f), new(X - 0.09f, 0.98f, 0.28f), 0.028f, Theme.Amber);
    }
}
