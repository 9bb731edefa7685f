/*
 * Steers a character through the navigation agent fetched on creation. Callers set a destination,
 * test for arrival themselves, then stop the agent and turn the character by hand.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>Walks a character over the navigation mesh.</summary>
public class AIMovement : Component
{
    public const float rotationSpeed = 25;

    public NavigationAgent navigationAgent { get; private set; } = null!;

    protected override void OnCreate() => navigationAgent = Owner.Get<NavigationAgent>();

    public void GoToPosition(Vector3 position) => navigationAgent.SetDestination(position with { Y = Owner.Position.Y });

    public bool AmIArrivePosition(Vector3 position, float distance) => (position - Owner.Position).Flat().Length() <= distance;

    public void StartMovement() => navigationAgent.Enabled = true;

    public void StopMovement()
    {
        navigationAgent.Velocity = Vector3.Zero;
        navigationAgent.Enabled = false;
    }

    /// <summary>One frame's worth of turning toward a point; only the heading changes.</summary>
    public Quaternion LookAtSlowly(SceneObject t, Vector3 target, float speed)
    {
        // The share of the remaining turn made in this frame: at speed 25, a frame of 0.02 seconds
        // covers half of it, and one of 0.04 or longer all of it.
        var turned = Quaternion.Slerp(t.Rotation, Euler.Looking(target - t.Position), Math.Clamp(Clock.Delta * speed, 0, 1));
        return turned with { X = 0, Z = 0 };
    }

    public void RotateToPosition(Vector3 position, float speed) => Owner.Rotation = LookAtSlowly(Owner, position, speed);

    public IEnumerator<Wait> RotateToPositionWithOutUpdate(Vector3 position, float speed)
    {
        // Ends after one second of summed frame time, whether or not the turn is complete.
        for (var elapsed = 0f; elapsed < 1;)
        {
            RotateToPosition(position, speed);
            elapsed += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
