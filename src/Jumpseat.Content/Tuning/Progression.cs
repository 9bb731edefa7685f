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
        new(exp: 20, token: 1, money: 60),
        new(exp: 28, token: 2, money: 80),
        new(exp: 36, token: 2, money: 110),
        new(exp: 45, token: 3, money: 150),
        new(exp: 55, token: 3, money: 200),
        new(exp: 65, token: 4, money: 260),
        new(exp: 80, token: 4, money: 330),
        new(exp: 95, token: 5, money: 410),
        new(exp: 110, token: 5, money: 500),
        new(exp: 130, token: 6, money: 600),
        new(exp: 150, token: 6, money: 750),
        new(exp: 180, token: 7, money: 900),
        new(exp: 220, token: 8, money: 1100),
        new(exp: 300, token: 10, money: 1500),
    ];
}
