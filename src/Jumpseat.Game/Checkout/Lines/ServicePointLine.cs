/*
 * Sends customers on to their new places at the counter and saves the line. A save starts from an
 * empty file and appends at most 255 customers in order of joining.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>The line at the checkout counter.</summary>
public sealed class ServicePointLine : SimulationLine
{
    public ServicePointSaveLoad saveLoad = null!;

    public override void SetCustomerLineAgain(SimulationAI ai)
    {
        ai.movement.StartMovement();
        // A fresh task has not yet arrived, so the customer turns and reports to the line again at
        // its new place.
        ai.GoToServicePoint();
    }

    public override void SaveAIsInline()
    {
        saveLoad.ClearSave();
        foreach (var customer in aisAll.Take(MostSaved))
        {
            if (customer.Find<Passenger>() is { } passenger)
                saveLoad.Save(passenger, customer.Get<SimulationAIStory>().prefabIndex);
            else
                Log.Warning($"{customer.Name} is no passenger, and is left out of the saved line.");
        }
    }
}
