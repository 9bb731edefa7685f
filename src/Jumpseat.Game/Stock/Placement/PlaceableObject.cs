namespace Jumpseat.Game.Stock;

/// <summary>Something that the placement mode can carry; its kind decides what setting down and cancelling mean.</summary>
public abstract class PlaceableObject : Component
{
    public SceneObject placer = null!;
    public Vector3 plusPlacementPosition;

    public abstract void StackAgain();

    public abstract void ObjectGrounded();

    public void DelayObjectReSelecting(float delayTime) => StartRoutine(RestCollider(delayTime));

    IEnumerator<Wait> RestCollider(float seconds)
    {
        if (Owner.Find<Collider>() is not { } own)
            yield break;

        own.Enabled = false;
        yield return Wait.Seconds(seconds);
        own.Enabled = true;
    }
}

/// <summary>Optional effects of a piece of furniture.</summary>
public abstract class FurnitureEffects : Component
{
    public List<SceneObject> charactersUsingFurniture = [];

    public abstract void EnteredPlacing();

    public abstract void ExitedPlacing();

    public abstract void Placed();

    public abstract void Loaded();

    public abstract void Destroyed();
}
