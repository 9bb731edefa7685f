namespace Jumpseat.Game.Foundation;

/// <summary>One row of the table of levels.</summary>
/// <param name="exp">The points that the level needs, on top of those of the levels before it.</param>
/// <param name="token">Shown on the level-up panel.</param>
/// <param name="money">The gift for completing the level.</param>
public sealed record StarLevel(short exp, byte token, short money);
