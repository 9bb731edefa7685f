/*
 * Drives a truck in from startPoint to storagePoint, and on Left from wherever it stands to
 * stopPoint, where it is hidden.
 */
namespace Jumpseat.Game.Stock;

/// <summary>A delivery truck that can drive up and away.</summary>
public sealed class OrderTruck : Component
{
    public SceneObject startPoint = null!;
    public SceneObject storagePoint = null!;
    public SceneObject stopPoint = null!;
    public float truckComingTimeInSeconds = 3;
    public bool coming;

    public void Come()
    {
        Owner.Position = startPoint.Position;
        Owner.Show();
        Owner.MoveTo(storagePoint.Position, truckComingTimeInSeconds).Eased(Ease.OutSine);
        coming = true;
    }

    /// <summary>
    /// The coming flag falls only when this drive ends, so it also holds while the truck waits.
    /// </summary>
    public void Left() => Owner.MoveTo(stopPoint.Position, truckComingTimeInSeconds).Eased(Ease.InSine).Then(() =>
    {
        Owner.Hide();
        coming = false;
    });
}
