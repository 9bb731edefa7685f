/*
 * Builds the door as a stack of flat layers inside one faint glow. The door looks along -z, so
 * each detail has a smaller z than the surface that carries it; move a surface and its details
 * must move along.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The locked door to the flight deck at the front of the galley, standing on the origin.</summary>
static class FlightDeckDoor
{
    public static void Draw(MeshBuilder mesh) => mesh.Glowing(0.25f, () =>
    {
        mesh.Panel(new(0, 1.1f, 0), new(1.24f, 2.6f), 0.22f, 0.03f, Navy, steps: 4)
            .Panel(new(0, 1.17f, -0.03f), new(1.06f, 2.28f), 0.15f, 0.03f, Steel, steps: 4)
            .Panel(new(0, 0.5f, -0.06f), new(0.8f, 0.62f), 0.06f, 0.012f, Steel.InShade(0.12f))
            .Emblem(new(0, 1.42f, -0.064f), 0.19f)
            .Sign(new(0, 1.95f, -0.06f), "FLIGHT DECK", 0.15f, Navy)
            .Panel(new(0.4f, 1.15f, -0.06f), new(0.12f, 0.3f), 0.04f, 0.02f, Charcoal)
            .Disc(new(0.4f, 1.24f, -0.083f), 0.02f, Red, glow: 1)
            .Capsule(new(0.4f, 1.1f, -0.11f), new(0.2f, 1.1f, -0.11f), 0.022f, Ivory, sides: 6);
        // Five slats from y = 0.32 to 0.68, which stay within the lower panel's 0.19 to 0.81.
        for (var slot = 0; slot < 5; slot++)
            mesh.Stripe(new(0, 0.32f + slot * 0.09f, -0.075f), 0.62f, 0.025f, DarkSteel);
    });
}
