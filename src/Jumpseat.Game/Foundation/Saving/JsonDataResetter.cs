namespace Jumpseat.Game.Foundation;

/// <summary>Reserved for wiping the saved files; it does nothing so far.</summary>
public sealed class JsonDataResetter;
