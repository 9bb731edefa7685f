namespace Jumpseat.Content;

/// <summary>What the flight and the passengers need of the world outside the cabin.</summary>
public sealed class OutsideParts
{
    /// <summary>The bridge, the gate hall and the apron; shown on the ground.</summary>
    public SceneObject Ground = null!;

    /// <summary>Shown in the air.</summary>
    public SceneObject Sky = null!;

    /// <summary>The three sceneries in the order of the route. They lie under <see cref="Ground"/>.</summary>
    public List<SceneObject> Airports = [];

    /// <summary>The engines' hum; each plays while its object is shown.</summary>
    public List<AudioSource> Hum = [];

    /// <summary>Nearest the bridge first.</summary>
    public List<GateChair> Chairs = [];

    /// <summary>Where passengers who have landed walk to, out of sight round a corner.</summary>
    public SceneObject Exit = null!;

    /// <summary>On the bridge, facing the cabin door.</summary>
    public SceneObject BridgePoint = null!;

    public VideoPlayer TakeOffVideo = null!;
    public VideoPlayer LandingVideo = null!;
}

/// <summary>The points of one chair at the gate. All are on the floor, and stay active in the air.</summary>
/// <param name="Sitting">Under the middle of the cushion, facing the way the sitter does.</param>
public sealed record GateChair(SceneObject Root, SceneObject Sitting, SceneObject LookAt, SceneObject Suitcase);
