/*
 * Manages who stands where in a line of customers. Joining adds a customer to aisAll and gives it
 * a target place; its walking task later calls AIReachedTheLine, which adds it to aisInLine.
 * Removal takes it out of both lists and moves the others up, with SetCustomerLineAgain as the
 * hook that sets them walking.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>A line of customers. Places follow the order of joining; the first to have arrived is served next.</summary>
public abstract class SimulationLine : QueueShape
{
    /// <summary>A saved queue counts its records in a byte.</summary>
    protected const int MostSaved = byte.MaxValue;

    public List<SceneObject> aisInLine = [];
    public List<SceneObject> aisAll = [];

    public virtual void SetCustomerLineAgain(SimulationAI ai) { }

    public virtual void SaveAIsInline() { }

    public override Vector3 GetLinePosition(int index)
    {
        // Nodes are looked up at the first need, so a node line works without anyone calling
        // FindNodes beforehand.
        if (lineType == LineType.Node && nodes.Count == 0)
            FindNodes();
        return base.GetLinePosition(index);
    }

    public void AddAIToLineAndSetTargetPosition(SceneObject ai)
    {
        aisAll.Add(ai);
        var customer = ai.Get<SimulationAI>();
        (customer.targetPosition, customer.lookPosition) = (GetLinePosition(aisAll.Count), lookPoint.Position);
        SetAIInFrontIfExist(customer);
    }

    public void SetAIInFrontIfExist(SimulationAI ai)
    {
        // The customer must already be the last entry of aisAll: with A, B and C in the list, C
        // gets B. A customer alone in the line matches nothing and keeps its earlier value.
        if (aisAll is [.., var ahead, _])
            ai.prisonerInFrontInLine = ahead;
    }

    public void AIReachedTheLine(SceneObject ai)
    {
        // A customer reports again after each move up, so without this test it would be listed
        // twice.
        if (!aisInLine.Contains(ai))
            aisInLine.Add(ai);
    }

    public void RemoveAIFromLine(SceneObject customer)
    {
        aisInLine.Remove(customer);
        aisAll.Remove(customer);
        ReArrangeLine();
    }

    /// <summary>
    /// When the first of three leaves, the second gets place 1 and the third place 2.
    /// </summary>
    public void ReArrangeLine() => GivePlaces(aisAll, (customer, place) =>
    {
        var ai = customer.Get<SimulationAI>();
        ai.targetPosition = place;
        SetCustomerLineAgain(ai);
    });

    public SceneObject? FirstCustomer() => aisInLine.FirstOrDefault();

    public bool IsFirstCustomer(SceneObject customer) => aisAll.FirstOrDefault() == customer;

    public int CustomerCount() => aisAll.Count;

    public int CustomerCountInLine() => aisInLine.Count;
}
