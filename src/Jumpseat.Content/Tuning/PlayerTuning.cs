namespace Jumpseat.Content;

/// <summary>How the attendant moves, looks and carries.</summary>
public static class PlayerTuning
{
    public const float WalkSpeed = 3.6f;
    public const float BodyRadius = 0.3f;
    public const float BodyHeight = 2.1f;
    public const float Reach = 4.5f;

    /// <summary>
    /// Degrees that the view turns for one screen unit of drag, at a look speed of 1: at the settings' first look speed
    /// of 5, a drag across a window of the design's shape turns half a circle, up and down as well as sideways.
    /// </summary>
    public const float DegreesPerUnit = 180 / (1920 * 5f);

    /// <summary>Next to nothing: the pad turns only while it is dragged, so the view keeps up with the finger.</summary>
    public const float LookSmoothSeconds = 0.001f;

    public const float HighestPitch = -70;
    public const float LowestPitch = 75;

    /// <summary>From the eye: low and to the right, so that a carried box leaves the middle of the view clear.</summary>
    public static readonly Vector3 Hands = new(0.1f, -0.74f, 1.2f);

    /// <summary>Smaller things are held higher, or they would hang below the view.</summary>
    public static readonly Vector3 HandsWithTray = new(0.14f, -0.27f, 1.1f);

    public static readonly Vector3 HandsWithProduct = new(0.4f, -0.37f, 0.8f);

    /// <summary>What is carried leans toward the eye, so that what lies in it can be seen.</summary>
    public static readonly Vector3 HandsTilt = new(-16, 0, 0);

    /// <summary>From the feet.</summary>
    public static readonly Vector3 PlacementPoint = new(0, 0, 1.8f);

    public const float SettingDownSeconds = 0.3f;
    public const float PickingUpSeconds = 0.35f;
    public const float CheckoutPassSeconds = 0.3f;
    public const float CheckoutPauseSeconds = 0.15f;
}
