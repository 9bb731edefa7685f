namespace Jumpseat.Content;

/// <summary>What a new game starts with, and the star levels.</summary>
public static class Progression
{
    public const float StartingMoney = 50;
    public const byte StartingEnergy = 10;

    /// <summary>Level 1 first. Its points are exactly those of a flight in which every chore is done.</summary>
    public static readonly IReadOnlyList<StarLevel> Levels =
    [
        new(exp: 9, token: 1, money: 40),
        new(exp: 20, token: 1, money: 40),
        new(exp: 28, token: 2, money: 50),
        new(exp: 40, token: 2, money: 60),
        new(exp: 46, token: 3, money: 70),
        new(exp: 52, token: 3, money: 80),
        new(exp: 60, token: 4, money: 100),
        new(exp: 70, token: 4, money: 120),
        new(exp: 80, token: 5, money: 150),
        new(exp: 90, token: 5, money: 180),
        new(exp: 100, token: 6, money: 220),
        new(exp: 120, token: 6, money: 300),
        new(exp: 160, token: 7, money: 400),
        new(exp: 220, token: 8, money: 600),
        new(exp: 300, token: 10, money: 1000),
    ];
}
