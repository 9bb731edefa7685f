namespace Jumpseat.Content;

/// <summary>One note of the band, at a time counted in seconds from the start of its section.</summary>
/// <param name="InRoom">Whether the room's reflections are added to it; they would muddy the bass and the drums.</param>
readonly record struct Stroke(ITimbre Timbre, float Hertz, float At, float Hold, float Gain, bool InRoom);
