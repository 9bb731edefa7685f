/*
 * Holds a scanner halfway between the player and a customer and triggers its check animation.
 * CheckPrisoner moves it into place first and then sets the trigger, while PlaceFirstPosition puts
 * it back where OnCreate found it. The speed upgrade level lives in the preference store, where
 * UpgradeSpeed raises it and AnimationSeconds reads it.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>A scanner that is held between the player and a customer.</summary>
public sealed class HandDetector : Singleton<HandDetector>
{
    public static readonly int CheckHash = Animator.Hash("Check");

    public float yPosition;
    public Animator animator = null!;
    public float animationSeconds = 1;
    public SceneObject? detector;
    public float speedDecreaseValuePerUpgrade;
    public string saveKeySpeedUpgrade = DirtCleaningCanvas.SpeedUpgradeKey;
    public Vector3 firstPosition;

    public void CheckPrisoner(Vector3 prisonerPosition)
    {
        PlaceBetweenPlayerAndPrisoner(prisonerPosition);
        Check();
    }

    public void PlaceBetweenPlayerAndPrisoner(Vector3 prisonerPosition)
    {
        var player = SimulationPlayer.Instance.Owner;
        // X and Z are averaged, but the height comes from yPosition: a player at X 2 and a
        // customer at X 6 put the scanner at X 4.
        Owner.Position = ((player.Position + prisonerPosition) / 2) with { Y = yPosition };
        Owner.Angles = new Vector3(0, player.Angles.Y, 0);
    }

    public void Check() => animator.SetTrigger(CheckHash);

    public void PlaceFirstPosition() => Owner.Position = firstPosition;

    public void UpgradeSpeed()
    {
        Preferences.SetInt(saveKeySpeedUpgrade, Preferences.GetInt(saveKeySpeedUpgrade) + 1);
        Preferences.Flush();
    }

    /// <summary>
    /// With 1 second and a decrease of 0.1 per upgrade, level 3 gives 0.7 seconds.
    /// </summary>
    public float AnimationSeconds() => animationSeconds - speedDecreaseValuePerUpgrade * Preferences.GetInt(saveKeySpeedUpgrade);

    protected override void OnCreate()
    {
        base.OnCreate();
        firstPosition = Owner.Position;
        if (!Preferences.Has(saveKeySpeedUpgrade))
            Preferences.SetInt(saveKeySpeedUpgrade, 0);
    }
}
