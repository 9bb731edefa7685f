/*
 * Pairs a baked landscape with the sky of the same light and hangs both under one scene object.
 * The static instances only store recipes; the first Build of each one runs them, and later calls
 * reuse the two meshes.
 */
namespace Jumpseat.Content;

/// <summary>A landscape under its own sky. Its meshes are made once, when first needed.</summary>
public sealed class SceneryModel
{
    /// <summary>In the order of the route.</summary>
    public static readonly IReadOnlyList<SceneryModel> Airports =
    [
        new("Skyline airport", Daylight.Noon, SkylineScenery.Add),
        new("Savanna airport", Daylight.Golden, SavannaScenery.Add),
        new("Boulevard airport", Daylight.Dusk, BoulevardScenery.Add),
    ];

    public static readonly SceneryModel FarBelow = new("Land far below", Daylight.Aloft, Countryside.AddFromAloft);
    /// <summary>
    /// Without a fall, Bake leaves the ground level and Dome puts its horizon at zero. The copy
    /// leaves Noon itself unchanged.
    /// </summary>
    public static readonly SceneryModel MorningRunway = new("Morning runway", Daylight.Noon with { Fall = 0 }, Countryside.AddRunway);
    public static readonly SceneryModel EveningRunway = new("Evening runway", Daylight.Golden with { Fall = 0 }, Countryside.AddRunway);

    readonly string name;
    readonly Lazy<Mesh> land;
    readonly Lazy<Mesh> dome;

    SceneryModel(string name, Daylight light, Action<MeshBuilder> add)
    {
        this.name = name;
        land = new(() => light.Bake(add));
        dome = new(light.Dome);
    }

    public SceneObject Build(SceneObject parent, Vector3 position = default)
    {
        var root = parent.Child(name, position);
        // Bake has already mixed the haze into the vertex colours by distance.
        root.Draw("Land", land.Value).Material.IsHazed = false;
        root.Draw("Sky", dome.Value).Material.IsHazed = false;
        return root;
    }
}
