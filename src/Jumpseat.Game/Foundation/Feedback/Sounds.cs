namespace Jumpseat.Game.Foundation;

/// <summary>A clip and how loud it is played.</summary>
public sealed record Sound(AudioClip clip, float volume = 1);

/// <summary>The game's sounds by name.</summary>
public sealed class Sounds : Component
{
    public Sound[] footStepSoundsOnRock = [];
    public Sound[] footStepSoundsOnWater = [];
    public Sound backgroundMusic = null!;
    public Sound buying = null!;
    public Sound spending = null!;
    public Sound getMoney = null!;
    public Sound uiClick = null!;
    public Sound cargoDelivery = null!;
    public Sound creditPayment = null!;
    public Sound boarding = null!;
    public Sound landing = null!;
    public Sound stack = null!;
}
