/*
 * Records an object's scale at creation and, when Scale is called on a subclass, collapses the
 * object and grows it back to that size; the base class alone animates nothing.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>Lets an object grow to its full size.</summary>
public class Scaling : Component
{
    protected const float Seconds = 0.5f;

    public Vector3 finalScale;

    protected override void OnCreate() => finalScale = Owner.LocalScale;

    public virtual void Scale()
    {
        // Runs before a subclass collapses the object, while LocalScale can still supply a missing
        // size.
        if (finalScale == Vector3.Zero)
            finalScale = Owner.LocalScale;
    }
}

public sealed class ScaleOnlyY : Scaling
{
    public override void Scale()
    {
        base.Scale();
        Owner.LocalScale = finalScale.Flat();
        Owner.ScaleTo(Axis.Y, finalScale.Y, Seconds);
    }
}

public sealed class ScaleThreeAxis : Scaling
{
    public override void Scale()
    {
        base.Scale();
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(finalScale, Seconds);
    }
}
