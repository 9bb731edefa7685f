/*
 * Checks the coarser meshes that stand in for the full ones on distant models, in two ways. One
 * test resumes a full flight, gathers the same view at normal and at infinite detail, and compares
 * the people in both. The other builds models on their own, without a running game, and compares
 * each coarser mesh with the full one by triangle count and by the space each bone's part fills.
 * Both look at vertices through the index list, so a vertex that no triangle uses cannot hide a
 * lost part.
 */
using System.Globalization;
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public class CoarserMeshTests
{
    /// <summary>
    /// One number serves for the seats, the people aboard and the water asked for, so a full cabin
    /// is certain once the count of requests matches it.
    /// </summary>
    const int Passengers = 40;

    [Fact]
    public void Down_the_full_aisle_the_farther_passengers_are_drawn_coarser_and_keep_their_eyes_and_mouths()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            SavedFurniture.Seats(saved, Passengers);
            SavedFlight.Cruising(saved, Passengers);
        });
        var aboard = game.AskFor([.. Enumerable.Repeat(DeliveryItemType.ItemTypes.Water, Passengers)]);
        Assert.Equal(Passengers, aboard.Count);
        game.Player.LoadCart();
        game.Player.TakeCart();
        game.Player.PushCartTo(aboard[0]);
        game.Player.Wait(1);

        var lens = Lens.OfView(new Vector2(1280, 720));
        var people = PeopleSeen(lens, detail: 1);
        // Infinite detail gives the baseline for the same lens and the same moment; nothing may
        // step the game between the two calls.
        var allNear = PeopleSeen(lens, detail: float.PositiveInfinity);

        // Equal counts show that a distant passenger is drawn with another mesh and not left out,
        // which would also lower the triangle total.
        Assert.Equal(allNear.Count, people.Count);
        Assert.All(new[] { "near", "middle", "far" }, level => Assert.Contains(people, seen => LevelOf(seen) == level));
        Assert.All(people, seen =>
        {
            var bones = seen.Mesh.Indices.Select(index => (Joint)seen.Mesh.Vertices[index].Bone).ToHashSet();
            Assert.Superset(new HashSet<Joint> { Joint.Head, Joint.Eyes, Joint.Mouth }, bones);
        });
        Assert.InRange(people.Sum(seen => seen.Mesh.TriangleCount), 0, 0.8 * allNear.Sum(seen => seen.Mesh.TriangleCount));
    }

    public static TheoryData<string> Models => [.. PassengerLooks.All.Select(look => look.Name), "Economy", "Comfort", "Premium", "Section 0", "Section 1", "Section 2"];

    [Theory]
    [MemberData(nameof(Models))]
    public void A_coarser_mesh_has_fewer_triangles_and_each_part_keeps_its_reach(string model)
    {
        var renderer = Build(model);
        // A renderer may lack either coarser mesh; OfType drops the nulls, and the next check
        // demands that at least one is left.
        Mesh[] coarser = [.. new[] { renderer.MiddleMesh, renderer.FarMesh }.OfType<Mesh>()];

        Assert.NotEmpty(coarser);
        var finer = renderer.Mesh;
        foreach (var mesh in coarser)
        {
            Assert.True(mesh.TriangleCount < finer.TriangleCount, $"{mesh.TriangleCount} triangles against {finer.TriangleCount}.");
            // Reach is measured against the full mesh each time, while triangles are measured
            // against the mesh one step finer, so small losses cannot add up from level to level.
            var (near, far) = (ReachByBone(renderer.Mesh), ReachByBone(mesh));
            Assert.Equal(near.Keys.Order(), far.Keys.Order());
            foreach (var (bone, reach) in near)
            {
                // The larger shift of the two corners on each axis: a part that began at -0.20 and
                // now begins at -0.18 has a gap of 0.02 and passes.
                var gap = Vector3.Max(Vector3.Abs(reach.Min - far[bone].Min), Vector3.Abs(reach.Max - far[bone].Max));
                Assert.True(MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) < 0.03f, $"Part {bone} reaches {gap} less or more.");
            }

            finer = mesh;
        }
    }

    /// <summary>
    /// Tries the name as a section first, then as a static field of SeatStyle, and last as a
    /// passenger's look, where Single throws if the name is unknown or used twice. Section numbers
    /// are read from the last character, so they can have one digit only.
    /// </summary>
    static MeshRenderer Build(string model)
    {
        var parent = new SceneObject("Model");
        if (model.StartsWith("Section ", StringComparison.Ordinal))
            return SectionModel.Build(parent, int.Parse(model[^1..], CultureInfo.InvariantCulture)).Get<MeshRenderer>();
        if (typeof(SeatStyle).GetField(model)?.GetValue(null) is SeatStyle style)
            return SeatModel.Build(parent, style).Body;
        return PersonModel.Build(parent, PassengerLooks.All.Single(look => look.Name == model)).Figure;
    }

    static Dictionary<byte, Bounds> ReachByBone(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index])
        .GroupBy(vertex => vertex.Bone)
        .ToDictionary(bone => bone.Key, bone => new Bounds(
            bone.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
            bone.Select(vertex => vertex.Position).Aggregate(Vector3.Max)));

    static List<SeenMesh> PeopleSeen(in Lens lens, float detail)
    {
        var visible = new VisibleMeshes();
        visible.Gather(lens, detail);
        return visible.Opaque.FindAll(seen => seen.Renderer.Bones != null);
    }

    /// <summary>
    /// A missing coarser mesh is null and never equals the mesh seen, so such a renderer counts as
    /// near.
    /// </summary>
    static string LevelOf(in SeenMesh seen) =>
        seen.Mesh == seen.Renderer.FarMesh ? "far" : seen.Mesh == seen.Renderer.MiddleMesh ? "middle" : "near";
}
