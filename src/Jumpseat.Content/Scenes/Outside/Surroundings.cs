/*
 * Builds the plane's outer shell, the ground scene, the sky scene and the two flight videos under
 * one root object. It stores what the flight code switches on and off in the scene's shared
 * OutsideParts. Ground and Sky are set before GateWays gets the same instance, so that step can
 * rely on both.
 */
namespace Jumpseat.Content;

/// <summary>Builds everything outside the cabin, and fills in the scene's <see cref="OutsideParts"/>.</summary>
public static class Surroundings
{
    static readonly string[] Posters = ["poster-skyline", "poster-savanna", "poster-boulevard"];
    static readonly Vector3 Centreline = new(CabinPlan.AisleX, 0, 0);

    public static void Build(SceneKit kit)
    {
        var parts = kit.The<OutsideParts>();
        var outside = kit.Root.Child("Outside");
        // The wings hang on the common root and not on Ground or Sky, so they stay in view when
        // one gives way to the other; the hull and gear go with Ground.
        outside.Draw("Wings", AirlinerModel.WingsAndTail, Centreline);
        BuildGround(outside, parts);
        BuildSky(outside, parts);
        GateWays.Build(outside, parts);
        parts.TakeOffVideo = FlightVideos.TakeOff(outside);
        parts.LandingVideo = FlightVideos.Landing(outside);
    }

    static void BuildGround(SceneObject outside, OutsideParts parts)
    {
        var ground = parts.Ground = outside.Child("On the ground");
        ground.Draw("Hull", AirlinerModel.Hull, Centreline);
        ground.Draw("Gear", AirlinerModel.Gear, Centreline);
        GateModel.Build(ground);
        foreach (var (scenery, poster) in SceneryModel.Airports.Zip(Posters))
        {
            var airport = ground.Child("Airport");
            scenery.Build(airport, -Vector3.UnitY * AirlinerModel.FloorHeight);
            GateModel.Hang(airport, Icons.Named(poster), side: 1);
            // The count is read before this airport is added, so it is 0 for the first scenery
            // only and the others start hidden.
            airport.SetShown(parts.Airports.Count == 0);
            parts.Airports.Add(airport);
        }
    }

    static void BuildSky(SceneObject outside, OutsideParts parts)
    {
        parts.Sky = outside.Child("In the air").Hidden();
        SceneryModel.FarBelow.Build(parts.Sky);
        parts.Sky.Add(new Motion(new PassingClouds(parts.Sky).Pose));

        // One source over the wings and a quieter one in the galley, so that the hum is heard all along the cabin.
        foreach (var (z, volume) in ((float, float)[])[(4, 0.9f), (-10, 0.55f)])
        {
            // The hum lies beside Sky and not under it, so hiding the sky does not stop it.
            var source = outside.Child("Engine hum", new Vector3(CabinPlan.AisleX, 1, z)).Hidden();
            parts.Hum.Add(source.Add(new AudioSource { Clip = SoundBank.EngineHum, Volume = volume, Loops = true, PlaysWhenShown = true, IsSpatial = true }));
        }
    }
}
