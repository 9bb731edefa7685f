namespace Jumpseat.Content;

/// <summary>What makes a note sound as it does: a struck bar, a plucked string, a shaken seed pod.</summary>
interface ITimbre
{
    /// <summary>A note that is held for some seconds and then released; it begins and ends at rest.</summary>
    float[] Render(float hertz, float seconds);
}
