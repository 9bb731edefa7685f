namespace Jumpseat.Content;

/// <summary>The take-off and landing clips: our airliner on a runway, filmed by a camera that keeps pace with it.</summary>
static class FlightVideos
{
    const float Length = 4;

    /// <summary>The moment of the thud in the landing's sound.</summary>
    const float Touchdown = 1.7f;

    /// <summary>One moment of a clip. The airplane runs toward -z.</summary>
    /// <param name="Wheels">Where the main wheels are.</param>
    /// <param name="Pitch">Degrees of nose up.</param>
    /// <param name="Eye">Where the camera is, seen from the point on the runway under the wheels.</param>
    readonly record struct Moment(Vector3 Wheels, float Pitch, Vector3 Eye);

    public static VideoPlayer TakeOff(SceneObject parent) => Build(parent, "Take-off video", SceneryModel.MorningRunway, time =>
    {
        var airborne = MathF.Max(0, time - 1.4f);
        var height = 3.1f * airborne * airborne;
        var eye = Vector3.Lerp(new(36, 4.5f, -44), new(52, 12, -8), Smooth(time / Length));
        return new Moment(new(0, height, 120 - 42 * time - 5 * time * time), 14 * Smooth((time - 0.7f) / 1.8f), eye);
    });

    public static VideoPlayer Landing(SceneObject parent) => Build(parent, "Landing video", SceneryModel.EveningRunway, time =>
    {
        var toGo = MathF.Max(0, Touchdown - time);
        var eye = Vector3.Lerp(new(54, 11, -4), new(30, 5, -46), Smooth(time / Length));
        return new Moment(new(0, 2 * toGo + 2.6f * toGo * toGo, 170 - 72 * time + 6 * time * time), 7 * (1 - Smooth((time - Touchdown) / 1.3f)), eye);
    });

    static VideoPlayer Build(SceneObject parent, string name, SceneryModel scenery, Func<float, Moment> script)
    {
        var video = parent.Child(name);
        var stage = video.Child("Stage", new Vector3(0, -2000, 0)).Hidden();
        scenery.Build(stage);

        // The airplane tips about its main wheels.
        var airplane = stage.Child("Airplane");
        airplane.Draw("Body", AirlinerModel.Whole, -AirlinerModel.MainWheels);
        airplane.Draw("Gear", AirlinerModel.Gear, -AirlinerModel.MainWheels);
        var shadow = stage.Draw("Shadow", AirlinerModel.Shadow);
        shadow.Material.IsBlended = true;

        var target = new RenderTarget(960, 540);
        var camera = stage.Child("Camera").Add(new Camera { FieldOfView = 40, Target = target, Stage = stage }).Owner;
        return video.Add(new VideoPlayer { Stage = stage, Target = target, Length = Length, Pose = Pose });

        void Pose(float time)
        {
            var (wheels, pitch, eye) = script(time);
            (airplane.LocalPosition, airplane.LocalAngles) = (wheels + Vector3.UnitY * 0.1f, new Vector3(pitch, 0, 0));
            shadow.Owner.LocalPosition = wheels.Flat() - AirlinerModel.MainWheels;
            shadow.Material.Color = Color.White.WithAlpha(1 / (1 + wheels.Y / 12));
            camera.LocalPosition = wheels.Flat() + eye;
            camera.LookAt(stage.ToWorld(wheels with { Y = 6 + wheels.Y * 0.8f, Z = wheels.Z - 6 }));
        }
    }

    static float Smooth(float share) => Ease.InOutSine.At(Math.Clamp(share, 0, 1));
}
