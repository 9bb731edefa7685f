namespace Jumpseat.Game.Flight;

/// <summary>Something for the attendant to do, in the words of the screen.</summary>
public sealed record CrewTask(string Icon, string Title, string How);
