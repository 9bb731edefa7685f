/*
 * Lays a short reaction over a finished pose by replacing just the parts that the gesture needs.
 * PersonAnimator picks the gesture, counts the time since it began and stops calling after
 * Seconds.
 */
namespace Jumpseat.Content;

public enum Gesture { None, Cheer, Wave, Clap, Slump, Facepalm, Shrug, Nod }

/// <summary>Short reactions of the arms and the face, laid over whatever the legs are doing.</summary>
public static class Gestures
{
    public const float Seconds = 2;

    /// <summary>
    /// The order matters here and in Sad: PersonAnimator uses an animator parameter as the index,
    /// so HappyBlend 1 means Wave.
    /// </summary>
    public static readonly Gesture[] Happy = [Gesture.Cheer, Gesture.Wave, Gesture.Clap];
    public static readonly Gesture[] Sad = [Gesture.Slump, Gesture.Facepalm, Gesture.Shrug];

    /// <summary>
    /// Parts that a gesture does not name, such as the feet, come through from the given pose, and
    /// None hands it back unchanged. The beat makes about three and a half swings in two seconds.
    /// </summary>
    public static Pose Over(in Pose pose, Gesture gesture, float time)
    {
        var beat = MathF.Sin(time * 11);
        return gesture switch
        {
            Gesture.Cheer => pose with { Hands = new(0.38f, 0.92f + 0.1f * beat, 0.16f), Head = new(-10, 0, 0), Smile = 1, Squint = 0.3f },
            Gesture.Wave => pose with { RightHand = new(0.38f + 0.12f * beat, 0.8f, 0.22f), Head = pose.Head with { Z = -9 }, Smile = 1, Squint = 0 },
            Gesture.Clap => pose with { Hands = new(0.1f + 0.1f * beat, 0.48f, 0.34f), Head = pose.Head with { Z = 5 * beat }, Smile = 1, Squint = 0.2f },
            Gesture.Slump => pose with { Chest = new(10, 0, 0), Head = new(18, 26 * MathF.Sin(time * 7), 0), Smile = -0.7f, Squint = 0.4f },
            Gesture.Facepalm => pose with { RightHand = new(0.07f, 0.84f, 0.35f), Chest = new(6, 0, 0), Head = new(14, 5 * beat, 0), Smile = -0.7f, Squint = 0.9f },
            Gesture.Shrug => pose with { Hands = new(0.44f, 0.44f, 0.26f), Head = pose.Head with { Z = 13 }, Smile = -0.6f, Squint = 0.2f },
            Gesture.Nod => pose with { RightHand = new(0.2f, 0.38f, 0.4f), Head = pose.Head with { X = 6 + 10 * beat } },
            _ => pose,
        };
    }
}
