namespace Jumpseat.Game.Foundation;

/// <summary>The interaction ray: picks the one interactable object that the player looks at.</summary>
public sealed class TargetLookControl : Singleton<TargetLookControl>
{
    // A head in the way, then perhaps the other parts of the same passenger.
    const int MostLooksPast = 3;
    const float PastHit = 0.01f;

    /// <summary>
    /// How much nearer its middle the look must pass to one passenger behind another, that wants nothing, for it to be
    /// the one meant: so much less than a head's breadth that a look at the head in front always stays on it.
    /// </summary>
    const float NearerMiddle = 0.1f;

    // Within a hand's breadth at arm's length: near enough to be meant, far enough apart not to be another thing.
    static readonly float[] NearMissRings = [4, 8];
    const int NearMissRays = 8;

    /// <summary>How many times the reach away a usable thing under the dot is told to be too far, rather than not there.</summary>
    const float SeenReach = 3;

    readonly List<InteractableObject> hitInteractables = [];

    public SceneObject playerCamera = null!;
    public float rayDistance = 10;
    public LayerMask targetLayer;

    /// <summary>The selection.</summary>
    public InteractableObject? interactableObjectLooking;

    /// <summary>The object whose frame was last opened or tried.</summary>
    public InteractableObject? interactableObjectLastLooking;

    /// <summary>While set, the ray is not cast and the selection does not change.</summary>
    public bool closeInteractable;

    public override int CreationOrder => CreationOrders.Foundation;

    protected override void OnFrame()
    {
        if (closeInteractable)
            return;

        if (Aimed() is { } target)
            HandleInteractableObject(InteractablesOn(target));
        else
            HandleNoInteractableObject();
    }

    /// <summary>
    /// What the ray meets first, looking past what lets the aim past, such as a passenger who wants nothing: the shade
    /// behind a seated head is what the player plainly aims at. Another passenger behind is not, unless the look only
    /// grazes the side of the one in front and runs on near the middle of the one behind: aimed at a window seat's face
    /// past the aisle seat's shoulder, the player means the face. Through a head, the one in front would seem to ask
    /// what the one behind asks; but not where the look meets a sign of the one behind, drawn over the one in front.
    /// </summary>
    SceneObject? Aimed()
    {
        var (eye, direction, reach) = (playerCamera.Position, playerCamera.Forward.Normalized(), rayDistance);
        var from = eye;
        var first = Physics.Cast(from, direction, reach, targetLayer);
        var hit = first;
        for (var looks = 0; looks < MostLooksPast && hit is { } inTheWay && WantsNothing(inTheWay.Collider.Owner); looks++)
        {
            (from, reach) = (inTheWay.Point + direction * PastHit, reach - inTheWay.Distance - PastHit);
            hit = Physics.Cast(from, direction, reach, targetLayer);
        }

        if (first is not { } front)
            return null;

        if (hit is not { } behind || behind.Collider == front.Collider)
            return front.Collider.Owner;

        var isMeant = !IsAlike(front.Collider.Owner, behind.Collider.Owner) || behind.Collider.ShowsThrough
            || Sideways(behind.Collider, eye, direction) + NearerMiddle < Sideways(front.Collider, eye, direction);
        return isMeant ? behind.Collider.Owner : front.Collider.Owner;
    }

    /// <summary>How far to the side of a collider's upright middle a look passes.</summary>
    static float Sideways(Collider collider, Vector3 eye, Vector3 direction)
    {
        var across = new Vector2(direction.X, direction.Z);
        if (across.LengthSquared() < 1e-6f)
            return 0;

        across = Vector2.Normalize(across);
        var middle = collider.Bounds.Center - eye;
        return MathF.Abs(middle.X * across.Y - middle.Z * across.X);
    }

    /// <summary>Whether two objects are different things of the same kind, such as two passengers.</summary>
    static bool IsAlike(SceneObject front, SceneObject behind)
    {
        if (front == behind)
            return false;

        for (var i = 0; i < front.Components.Count; i++)
        {
            if (front.Components[i] is not InteractableObject interactable)
                continue;

            for (var j = 0; j < behind.Components.Count; j++)
            {
                if (behind.Components[j].GetType() == interactable.GetType())
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Something usable just beside the dot, found by a ring of rays around it: one who walks up to a bag on the floor and
    /// presses E as it slips below the dot has plainly meant it. Cast only on such a press.
    /// </summary>
    public InteractableObject? NearMiss()
    {
        var forward = playerCamera.Forward.Normalized();
        var (right, up) = (playerCamera.Right.Normalized(), playerCamera.Up.Normalized());
        foreach (var degrees in NearMissRings)
        {
            var (spread, _) = MathF.SinCos(degrees * MathF.PI / 180);
            for (var i = 0; i < NearMissRays; i++)
            {
                var (sin, cos) = MathF.SinCos(2 * MathF.PI * i / NearMissRays);
                var direction = Vector3.Normalize(forward + spread * (cos * right + sin * up));
                if (Physics.Cast(playerCamera.Position, direction, rayDistance, targetLayer) is { } hit && InteractablesOn(hit.Collider.Owner) is [var found, ..])
                    return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Something usable that the dot is on, but too far off to reach: from a few steps away a shade is outlined by nothing,
    /// and the player could not tell that it was only out of reach. Cast only on a press that reached nothing.
    /// </summary>
    public InteractableObject? OutOfReach()
    {
        var (from, direction) = (playerCamera.Position, playerCamera.Forward.Normalized());
        if (Physics.Cast(from, direction, rayDistance * SeenReach, targetLayer) is not { } hit || hit.Distance <= rayDistance)
            return null;

        return InteractablesOn(hit.Collider.Owner) is [var found, ..] && found.Enabled && found.WhyNot == null && found.ConditionForFrame() ? found : null;
    }

    bool WantsNothing(SceneObject target)
    {
        var interactables = InteractablesOn(target);
        return interactables.Count > 0 && interactables.TrueForAll(static interactable => interactable.LetsAimPast);
    }

    public void CloseInteractable()
    {
        interactableObjectLooking = null;
        closeInteractable = true;
    }

    public void OpenInteractable() => closeInteractable = false;

    public void HandleInteractableObject(List<InteractableObject> currentInteractables)
    {
        foreach (var interactable in currentInteractables)
        {
            if (interactable == interactableObjectLooking || !interactable.Enabled)
                continue;

            CloseLastFrame();
            interactableObjectLastLooking = interactableObjectLooking = interactable;
            if (interactable.ConditionForFrame())
                interactable.OpenFrame();
        }
    }

    public void HandleNoInteractableObject()
    {
        CloseLastFrame();
        interactableObjectLastLooking = interactableObjectLooking = null;
    }

    /// <summary>Whether the object of the selection carries a component of a kind.</summary>
    public bool IsLookingAt<T>() where T : class => interactableObjectLooking.OrNull()?.Owner.Find<T>() != null;

    void CloseLastFrame()
    {
        if (interactableObjectLastLooking.Exists())
            interactableObjectLastLooking.CloseFrame();
        else if (interactableObjectLastLooking != null)
            SimulationSceneComponents.Instance.uiComponents.interactButton.ResetActionImage();
    }

    List<InteractableObject> InteractablesOn(SceneObject target)
    {
        hitInteractables.Clear();
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is InteractableObject interactable)
                hitInteractables.Add(interactable);
        }

        return hitInteractables;
    }
}
