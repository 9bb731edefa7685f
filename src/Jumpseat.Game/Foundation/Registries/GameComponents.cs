namespace Jumpseat.Game.Foundation;

/// <summary>A registry with nothing in it so far.</summary>
public sealed class GameComponents : Singleton<GameComponents>;
