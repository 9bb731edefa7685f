/*
 * Builds the counter and all that stands on it as one shared mesh, with positions taken from
 * KioskPlan. The till's screen is a separate sign, so that its content can be reached through the
 * record. BuildMesh shapes the casing behind that sign from the same center and angles that Build
 * gives to the sign's parent, which keeps the two together.
 */
using static Jumpseat.Content.GateColors;
using static Jumpseat.Content.KioskPlan;

namespace Jumpseat.Content;

/// <summary>The checkout counter with its mat, carrier bag and till, where the plan has them.</summary>
/// <param name="Monitor">A sign on the till's screen, which faces the cashier.</param>
public sealed record CounterModel(SceneObject Root, SceneObject Monitor)
{
    /// <summary>
    /// This field and the angles have to stay above Mesh: static fields are set in the order they
    /// are written, and BuildMesh reads both.
    /// </summary>
    static readonly Vector3 MonitorCenter = Till + new Vector3(0, 0.55f, 0);
    static readonly Vector3 MonitorAngles = new(8, 22, 0);
    static readonly Mesh Mesh = BuildMesh();

    public static CounterModel Build(SceneObject parent)
    {
        var root = parent.Draw("Counter", Mesh).Owner;
        // The casing is 0.07 deep, so its face is at -0.035 and the sign floats 0.005 before it.
        var monitor = root.Child("Till", MonitorCenter, MonitorAngles).Sign("Monitor", new Vector2(480, 340), 0.72f, new Vector3(0, 0, -0.04f));
        return new CounterModel(root, monitor);
    }

    static Mesh BuildMesh()
    {
        var (mesh, middle, size) = (new MeshBuilder { Glow = 0.3f }, Counter.Center, Counter.Size);
        // The oak top is centered 0.04 below the counter's height, so its surface lies exactly at
        // 1.1. The body is narrower all round and ends inside the top.
        mesh.RoundedBox(middle, size - new Vector3(0.12f, 0.04f, 0.12f), 0.1f, Frame, 2).RoundedBox(middle with { Y = size.Y - 0.04f }, size with { Y = 0.08f }, 0.04f, Oak);
        mesh.Block(middle with { Y = 0.24f }, new(size.X - 0.2f, 0.08f, size.Z - 0.1f), Theme.Amber);
        using (mesh.At(new Vector3(middle.X, 0.68f, Counter.Max.Z - 0.05f), new Vector3(0, 180, 0)))
            mesh.Emblem(Vector3.Zero, 0.28f);

        // Centered on the counter's surface, so half of its 0.04 shows, and its upper side meets
        // the plan's Stack height of 1.12.
        mesh.RoundedBox(Stack with { Y = size.Y }, new(0.7f, 0.04f, 0.55f), 0.02f, Theme.Slate);
        AddDrawers(mesh);
        AddBag(mesh);
        AddTill(mesh);
        return mesh.Build();
    }

    /// <summary>On the cashier's side.</summary>
    static void AddDrawers(MeshBuilder mesh)
    {
        const int Columns = 4;
        var pitch = (Counter.Size.X - 0.4f) / Columns;
        for (var i = 0; i < 2 * Columns; i++)
        {
            // The remainder picks the column and the whole division the row. With a pitch of 0.7
            // the columns lie at -1.05, -0.35, 0.35 and 1.05 from the middle, and the rows at
            // heights 0.84 and 0.54.
            var front = new Vector3(Counter.Center.X + pitch * (i % Columns - (Columns - 1) / 2f), Counter.Max.Y - 0.26f - 0.3f * (i / Columns), Counter.Min.Z + 0.06f);
            mesh.Panel(front, new(pitch - 0.05f, 0.25f), 0.04f, 0.025f, CabinColors.Teal).Panel(front - Vector3.UnitZ * 0.025f, new(0.24f, 0.04f), 0.02f, 0.025f, Plaster);
        }
    }

    static void AddBag(MeshBuilder mesh)
    {
        // Takes the height from the counter, because the plan's point is 0.02 above it and the bag
        // would hover.
        var (foot, paper) = (Bag with { Y = Counter.Max.Y }, Theme.WarmWhite);
        mesh.Rim(foot, new(0.52f, 0.42f), 0.03f, [new(0, 0), new(0.015f, 0.42f), new(0, 0.42f), new(-0.015f, 0.02f)], paper);
        mesh.Emblem(foot + new Vector3(0, 0.21f, -0.226f), 0.13f);
        // The handles begin at 0.39, below the bag's edge at 0.42, so they look fastened to the
        // paper.
        foreach (var z in (float[])[-0.22f, 0.22f])
            mesh.Tube([foot + new Vector3(-0.11f, 0.39f, z), foot + new Vector3(-0.08f, 0.54f, z), foot + new Vector3(0.08f, 0.54f, z), foot + new Vector3(0.11f, 0.39f, z)], 0.012f, Frame);
    }

    static void AddTill(MeshBuilder mesh)
    {
        // Drops the screen's tilt but keeps its turn, so the base stands level and still faces the
        // same way.
        using (mesh.At(Till, MonitorAngles with { X = 0 }))
        {
            mesh.RoundedBox(new(0, 0.07f, -0.04f), new(0.66f, 0.14f, 0.5f), 0.03f, Chrome).Block(new(0, 0.07f, -0.29f), new(0.18f, 0.025f, 0.03f), Frame);
            mesh.Cylinder(new(0, 0.1f, 0.07f), new(0, 0.5f, 0.07f), 0.04f, Chrome);
        }

        using (mesh.At(MonitorCenter, MonitorAngles))
            mesh.RoundedBox(Vector3.Zero, new(0.8f, 0.59f, 0.07f), 0.03f, Frame, 2);
    }
}
