namespace Jumpseat.Game.Passengers;

/// <summary>Holds the arrow that points at an unfastened belt.</summary>
public sealed class SeatBelt : Component
{
    public SceneObject? arrow;

    public void ShowArrow() => arrow?.Show();

    public void HideArrow() => arrow?.Hide();
}
