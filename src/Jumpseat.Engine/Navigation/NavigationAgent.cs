namespace Jumpseat.Engine;

/// <summary>
/// Walks its object over the navigation mesh while enabled, keeping clear of other agents. It gives way but never
/// stops dead for anyone, so no crowd can lock itself. Setting the object's position simply moves it.
/// </summary>
public sealed class NavigationAgent : Listed<NavigationAgent>
{
    const float PersonalSpace = 0.75f;
    const float SlowestShare = 0.3f;
    const float Agility = 10;

    readonly List<Vector3> way = [];
    NavigationMesh? plannedOn;
    Vector3? destination;

    public float Speed { get; set; } = 2;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Of two agents that meet, the one with the higher number steps further aside.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public Vector3 Velocity { get; set; }

    public void SetDestination(Vector3 point)
    {
        if (destination != point.Flat())
            (destination, plannedOn) = (point.Flat(), null);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (destination, Velocity) = (null, Vector3.Zero);
    }

    protected override void AfterFrame()
    {
        if (destination is not { } goal || Clock.Delta == 0)
            return;

        var mesh = NavigationMesh.Current;
        var here = Owner.Position.Flat();
        var onFloor = mesh.Nearest(here);
        Plan(mesh, onFloor, goal);

        // Someone who gets up from a seat steps onto the floor first.
        var isOffFloor = Vector3.DistanceSquared(here, onFloor) > 1e-6f;
        var toNext = (isOffFloor || way.Count == 0 ? onFloor : way[0]) - here;
        var heading = toNext.Normalized();
        var wanted = toNext.Length() < Speed * Clock.Delta ? toNext / Clock.Delta : Avoid(here, heading) * Speed;

        Velocity = Vector3.Lerp(Velocity, wanted, MathF.Min(1, Agility * Clock.Delta));
        var next = here + Velocity * Clock.Delta;
        Owner.Position = (isOffFloor ? next : mesh.Nearest(next)) with { Y = Owner.Position.Y };
        Face(Velocity);
    }

    void Plan(NavigationMesh mesh, Vector3 here, Vector3 goal)
    {
        while (way.Count > 1 && mesh.IsClear(here, way[1]))
            way.RemoveAt(0);

        if (plannedOn == mesh && (way.Count == 0 || mesh.IsClear(here, way[0])))
            return;

        plannedOn = mesh;
        mesh.FindWay(here, goal, way);
    }

    /// <summary>The heading, slowed behind those who go the same way and bent round everyone who is close.</summary>
    Vector3 Avoid(Vector3 here, Vector3 heading)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var (pace, aside) = (1f, 0f);
        foreach (var other in All)
        {
            var toOther = other.Owner.Position.Flat() - here;
            if (other == this || toOther.LengthSquared() > 4 * PersonalSpace * PersonalSpace || Vector3.Dot(toOther, heading) <= 0)
                continue;

            var distance = toOther.Length();
            var across = Vector3.Dot(toOther, right);
            if (MathF.Abs(across) > PersonalSpace * 0.8f)
                continue;

            if (Vector3.Dot(other.Velocity, heading) > 0.1f)
                pace = MathF.Min(pace, (distance - PersonalSpace * 0.6f) / (PersonalSpace * 0.6f));
            else
                aside += (across > 0.05f ? -1 : 1) * (1 - distance / (2 * PersonalSpace)) * (AvoidancePriority >= other.AvoidancePriority ? 1.2f : 0.7f);
        }

        return (heading + right * Math.Clamp(aside, -0.9f, 0.9f)).Normalized() * MathF.Max(pace, SlowestShare);
    }

    void Face(Vector3 direction)
    {
        if (direction.LengthSquared() < 0.01f)
            return;

        var yaw = Owner.Angles.Y;
        var turn = Euler.Signed(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)) - yaw);
        Owner.Angles = new Vector3(0, yaw + Math.Clamp(turn, -AngularSpeed * Clock.Delta, AngularSpeed * Clock.Delta), 0);
    }
}
