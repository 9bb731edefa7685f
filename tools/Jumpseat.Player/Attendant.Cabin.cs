namespace Jumpseat.Player;

// Looking, walking and using things.
public sealed partial class Attendant
{
    const float StickReach = 80;
    const float LongestSwipe = 250;
    const float ComfortableReach = 2.6f;

    public SceneObject Body => SimulationPlayer.Instance.Owner;

    /// <summary>Whether the pads work: no screen, seat or cart has the player, and no guided turn of the view is under way.</summary>
    public bool IsFree =>
        SimulationPlayer.Instance.firstPersonController is { freeze: false, Enabled: true } && LookPad.IsRunning && Ui.Reaches(LookPad.Owner);

    static SimulationRotation LookPad => SimulationPlayerController.Instance.lookController.FindAll<SimulationRotation>()[0];
    static SceneObject MovePad => SimulationPlayerController.Instance.moveController.FindAll<SimulationMovement>()[0].Owner;
    static SceneObject ActionButton => SimulationSceneComponents.Instance.uiComponents.interactButton.Owner;
    static TargetLookControl Ray => TargetLookControl.Instance;

    Vector3 Eye => Body.Position + Vector3.UnitY * CabinPlan.EyeHeight;

    public void LookAt(Vector3 point)
    {
        for (var swipes = 0; TurnNeeded(point - Eye).Length() > 0.2f; swipes++)
        {
            if (swipes * MathF.Min(1, SimulationPlayer.Instance.firstPersonController.RotationSpeed) > 60)
                throw Stuck($"Cannot turn the view to {point:F2}");

            WaitUntil(() => IsFree);
            Swipe(TurnNeeded(point - Eye));
            game.Step();
            Input.Release(UsesKeyboard ? PointerButton.Right : PointerButton.Left);
            Step();
        }
    }

    public void WalkTo(Vector3 point, float within = 0.2f) => WalkWhere(place => (place - point).Flat().Length() <= within, $"{point:F2}");

    /// <summary>Walks to where a thing can be seen, and rests the ray on it afresh, so that its condition is asked now.</summary>
    public void AimAt(InteractableObject thing)
    {
        var isOutOfSight = false;
        for (var tries = 0; tries < 6; tries++)
        {
            WaitUntil(() => IsFree && thing.IsRunning && Ray.targetLayer.Has(thing.Owner.Layer) && PointsOn(thing.Owner).Count > 0, 30, $"{thing} to be a target");
            if (Ray.interactableObjectLooking == thing && !thing.outlinable.Enabled)
                LookAt(Eye + Body.Forward.Flat() + Vector3.UnitY * (Body.Forward.Y < 0 ? 3 : -3));

            // What is crowded in from close by may be in plain view from further off.
            var (points, reach) = (PointsOn(thing.Owner), tries == 0 ? ComfortableReach : Ray.rayDistance - 0.2f);

            // A walk ends near its goal, not on it, so a place at the very edge of the view may not have done.
            Vector3[] slack = tries % 2 == 0 ? [Vector3.Zero] : [Vector3.Zero, new(0.1f, 0, 0.1f), new(-0.1f, 0, 0.1f), new(0.1f, 0, -0.1f), new(-0.1f, 0, -0.1f)];
            isOutOfSight = !TryWalkWhere(place => Array.TrueForAll(slack, slip => SightOf(thing.Owner, points, place + slip, reach) != null));
            if (isOutOfSight || SightOf(thing.Owner, PointsOn(thing.Owner), Body.Position, Ray.rayDistance) is not { } point)
            {
                Wait(0.1f * tries * tries);
                continue;
            }

            LookAt(point);
            Step();
            if (Ray.interactableObjectLooking == thing)
                return;
        }

        throw Stuck(isOutOfSight ? $"Cannot walk to where {thing} can be aimed at"
            : $"Cannot aim at {thing}; the ray rests on {Ray.interactableObjectLooking?.ToString() ?? "nothing"}");
    }

    /// <summary>Whether the ray could rest on a thing from some place that can be walked to.</summary>
    public bool CanAimAt(SceneObject thing)
    {
        var points = PointsOn(thing);
        return new FloorMap(Body.Get<CharacterController>()).WayTo(place => SightOf(thing, points, place, Ray.rayDistance - 0.2f) != null) != null;
    }

    /// <summary>Aims at a thing and taps the interact button.</summary>
    public void Use(InteractableObject thing)
    {
        AimAt(thing);
        Interact();
    }

    /// <summary>Aims at a thing and holds the interact button until something is so.</summary>
    public void Use(InteractableObject thing, Func<bool> until, float timeout = 20)
    {
        // A guided turn of the view can pull the ray away in mid-hold.
        for (var tries = 0; tries < 4 && !until(); tries++)
        {
            AimAt(thing);
            Hold(ActionButton, () => until() || Ray.interactableObjectLooking != thing, timeout);
        }

        WaitUntil(until, 1, $"the hold on {thing} to have its effect");
    }

    /// <summary>Taps the interact button, whatever the ray rests on.</summary>
    public void Interact()
    {
        var frames = 0;
        Hold(ActionButton, until: () => frames++ > 0);
    }

    void WalkWhere(Func<Vector3, bool> isGoal, string goal)
    {
        if (!TryWalkWhere(isGoal))
            throw Stuck($"Found no way to {goal}");
    }

    bool TryWalkWhere(Func<Vector3, bool> isGoal)
    {
        for (var tries = 0; tries < 8; tries++)
        {
            WaitUntil(() => IsFree);
            if (isGoal(Body.Position))
                return true;
            if (new FloorMap(Body.Get<CharacterController>()).WayTo(isGoal) is not { } way)
                return false;
            if (way.TrueForAll(WalkStraightTo))
                return true;
        }

        return false;
    }

    bool WalkStraightTo(Vector3 point)
    {
        var grip = UsesKeyboard ? default : PressPad(MovePad);
        var (stalledFrames, closest) = (0, float.MaxValue);
        var stride = SimulationPlayer.Instance.firstPersonController.MoveSpeed * game.FrameSeconds * Clock.Scale;
        for (Vector3 rest; (rest = (point - Body.Position).Flat()).Length() > stride * 0.6f && stalledFrames < 30 && IsFree;)
        {
            (stalledFrames, closest) = rest.Length() < closest - 0.002f ? (0, rest.Length()) : (stalledFrames + 1, closest);
            if (UsesKeyboard)
                Stride(rest);
            else
                Input.MovePointer(grip + OnStick(rest) * StickReach);

            if (Step())
                break;
        }

        LetGo();
        return !Step() && (point - Body.Position).Flat().Length() < 2 * stride;
    }

    Vector2 OnStick(Vector3 direction) =>
        Vector2.Normalize(new Vector2(Vector3.Dot(direction, Body.Right), Vector3.Dot(direction, Body.Forward.Flat().Normalized())));

    void Stride(Vector3 direction)
    {
        var turn = TurnNeeded(direction);
        Swipe(turn);
        Input.Release(PointerButton.Right);
        if (MathF.Abs(turn.X) < 25)
            Input.KeyDown(Key.W);
        else
            Input.KeyUp(Key.W);
    }

    /// <summary>Degrees to the right and up.</summary>
    Vector2 TurnNeeded(Vector3 direction)
    {
        var wanted = Euler.Of(Euler.Looking(direction));
        var pitch = Math.Clamp(Euler.Signed(wanted.X), LookPad.minYAngle, LookPad.maxYAngle);
        return new Vector2(Euler.Signed(wanted.Y - Body.Angles.Y), Euler.Signed(Body.Angles.X) - pitch);
    }

    void Swipe(Vector2 degrees)
    {
        var from = Display.Size / 2;
        if (UsesKeyboard)
        {
            Input.MovePointer(from);
            Input.Press(PointerButton.Right);
        }
        else
        {
            from = PressPad(LookPad.Owner);
        }

        var units = degrees * LookPad.containerRect.Owner.WorldScale.X / SimulationPlayer.Instance.firstPersonController.RotationSpeed;
        Input.MovePointer(from + units * MathF.Min(1, LongestSwipe / MathF.Max(units.Length(), 1)));
    }

    /// <summary>A point of a thing on which the ray would rest from a place, with no wall between and room for an unsteady hand.</summary>
    static Vector3? SightOf(SceneObject thing, List<Vector3> points, Vector3 place, float reach)
    {
        var eye = place + Vector3.UnitY * CabinPlan.EyeHeight;
        foreach (var point in points)
        {
            var line = point - eye;
            if (line.Flat().Length() > reach || line.Flat().Length() < MathF.Max(0.6f, MathF.Abs(line.Y) * 0.6f))
                continue;

            if (Sees(line) && Sees(line + Vector3.UnitY * 0.02f) && Sees(line - Vector3.UnitY * 0.02f) && !IsWalledOff(eye, line))
                return point;
        }

        return null;

        bool Sees(Vector3 line) => Physics.Cast(eye, line.Normalized(), Ray.rayDistance, Ray.targetLayer)?.Collider.Owner == thing;

        bool IsWalledOff(Vector3 from, Vector3 line) =>
            Physics.Cast(from, line.Normalized(), line.Length(), LayerMask.Everything) is { Collider.Kind: ColliderKind.Solid } hit
            && hit.Collider.Owner != thing && line.Length() - hit.Distance > 0.9f;
    }
}
