namespace Jumpseat.Game.Checkout;

/// <summary>Where the places of a line lie, numbered from 1: along an axis, or on hand-placed nodes.</summary>
public abstract class QueueShape : Component
{
    public enum LineType { Straigt, Node }

    public enum LineAxis { X, Y, Z }

    public enum LineDirection { Minus, Plus }

    public LineType lineType;
    public LineAxis lineAxis;
    public LineDirection lineDirection;
    public float lineDistance;
    public SceneObject? nodesParent;
    public List<SceneObject> nodes = [];
    public SceneObject lookPoint = null!;

    /// <summary>A place for which a node line has no node is the line's own position.</summary>
    public virtual Vector3 GetLinePosition(int index)
    {
        if (lineType == LineType.Node)
            return index <= nodes.Count ? nodes[index - 1].Position : Owner.Position;

        var step = lineDirection == LineDirection.Plus ? lineDistance : -lineDistance;
        return Owner.Position + Vector3.Zero.With((Axis)lineAxis, step * (index - 1));
    }

    public void FindNodes() => nodes.AddRange(nodesParent?.Children ?? []);

    /// <summary>Hands every customer that still exists the position of its place.</summary>
    protected void GivePlaces(List<SceneObject> customers, Action<SceneObject, Vector3> give)
    {
        foreach (var (index, customer) in customers.Index())
        {
            if (customer.Exists())
                give(customer, GetLinePosition(index + 1));
        }
    }
}
