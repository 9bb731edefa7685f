/*
 * Keeps passengers in two lists: customersAll in order of joining, which decides the places, and
 * customersInLine in order of arrival. A passenger joins with a target place, is added to the
 * second list by CustomerReachedTheLine, and leaves both on removal, after which the others move
 * up.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>A line of passengers, the twin of <see cref="SimulationLine"/>. It never looks for its nodes by itself.</summary>
public abstract class Line : QueueShape
{
    public List<SceneObject> customersInLine = [];
    public List<SceneObject> customersAll = [];

    public virtual void AddCustomerToLineAndSetTargetPosition(SceneObject customer, bool needSave)
    {
        var passenger = customer.Get<Passenger>();
        // Read before the passenger is added, so the last entry is the one ahead; in an empty line
        // the earlier value stays.
        passenger.prisonerInFrontInLine = customersAll.LastOrDefault() ?? passenger.prisonerInFrontInLine;
        customersAll.Add(customer);
        (passenger.targetPosition, passenger.lookPosition) = (GetLinePosition(customersAll.Count), lookPoint.Position);
    }

    public virtual void RemoveCustomerFromLine(SceneObject customer)
    {
        customersInLine.Remove(customer);
        customersAll.Remove(customer);
        ReArrangeLine();
    }

    public virtual void SetCustomerLineAgain(Passenger passenger) { }

    public virtual void SavePassengers() { }

    public void CustomerReachedTheLine(SceneObject customer)
    {
        if (!customersInLine.Contains(customer))
            customersInLine.Add(customer);
    }

    public void ReArrangeLine() => GivePlaces(customersAll, (customer, place) =>
    {
        var passenger = customer.Get<Passenger>();
        passenger.targetPosition = place;
        SetCustomerLineAgain(passenger);
    });

    public SceneObject? FirstCustomer() => customersInLine.FirstOrDefault();

    /// <summary>
    /// Asks about the order of joining, whereas FirstCustomer goes by arrival, so the two can
    /// disagree while passengers are still walking.
    /// </summary>
    public bool IsFirstCustomer(SceneObject customer) => customersAll.FirstOrDefault() == customer;

    public int CustomerCount() => customersAll.Count;

    public int CustomerCountInLine() => customersInLine.Count;
}
