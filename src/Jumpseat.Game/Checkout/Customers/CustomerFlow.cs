using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Game.Checkout;

/// <summary>Sends customers in to the cabinet's line, on to the counter's with their shopping, and out again.</summary>
public sealed class CustomerFlow : Component
{
    const float ArrivalDistance = 0.15f;

    public SimulationAISpawner spawner = null!;
    public ShelfLine cabinetLine = null!;
    public ServicePointLine counterLine = null!;
    public AcceptionCabinet cabinet = null!;
    public Dictionary<ItemTypes, Template> goods = [];

    /// <summary>The kinds that a customer picks from, each as likely as the next.</summary>
    public List<ItemTypes> wares = [];

    public float secondsBetweenArrivals;
    public float secondsToPick;
    public int longestCabinetLine;
    public int longestCounterLine;
    public int fewestProducts;
    public int mostProducts;

    /// <summary>Whoever has the first place of a line, once standing on it.</summary>
    public static SimulationAI? AtFrontOf(SimulationLine line) =>
        line.aisAll is [var first, ..] && line.aisInLine.Contains(first) && first.Get<SimulationAI>() is var customer && HasArrived(customer) ? customer : null;

    public void SendOut(SimulationAI customer)
    {
        counterLine.RemoveAIFromLine(customer.Owner);
        customer.targetPosition = customer.lookPosition = SimulationSceneComponents.Instance.aiComponents!.aiExiter.Owner.Position;
        customer.AssignNewTask(customer.Owner.Add(new WalkToPlaceTask()));
        StartRoutine(RemoveAtExit(customer));
    }

    protected override void OnStart()
    {
        // The cabinet's line has made its saved customers again, but leaves them out of its lists.
        foreach (var customer in Scenes.FindAll<SimulationAI>())
            JoinCabinetLine(customer);

        StartRoutine(LetCustomersIn());
        StartRoutine(LetCustomersPick());
    }

    protected override void OnPaused() => SaveLines();

    protected override void OnQuit() => SaveLines();

    static bool HasArrived(SimulationAI customer) => customer.movement.AmIArrivePosition(customer.targetPosition, ArrivalDistance);

    IEnumerator<Wait> LetCustomersIn()
    {
        while (true)
        {
            yield return Wait.Seconds(secondsBetweenArrivals);
            if (cabinetLine.CustomerCount() < longestCabinetLine)
                JoinCabinetLine(spawner.CreateNewPrisoners(spawner.Owner.Position).Get<SimulationAI>());
        }
    }

    IEnumerator<Wait> LetCustomersPick()
    {
        while (true)
        {
            yield return Wait.Seconds(secondsToPick);
            if (counterLine.CustomerCount() >= longestCounterLine || AtFrontOf(cabinetLine) is not { } customer)
                continue;

            for (var wanted = Chance.Range(fewestProducts, mostProducts + 1); wanted > 0; wanted--)
            {
                Pick(customer, Chance.Pick(wares));
                yield return Wait.Seconds(secondsToPick);
            }

            cabinetLine.RemoveAIFromLine(customer.Owner);
            counterLine.AddAIToLineAndSetTargetPosition(customer.Owner);
            customer.GoToServicePoint();
        }
    }

    IEnumerator<Wait> RemoveAtExit(SimulationAI customer)
    {
        while (!HasArrived(customer))
            yield return Wait.NextFrame;

        spawner.RemovePrisoner(customer.Owner);
        customer.Owner.Destroy();
    }

    void JoinCabinetLine(SimulationAI customer)
    {
        cabinetLine.AddAIToLineAndSetTargetPosition(customer.Owner);
        customer.AssignNewTask(customer.Owner.Add(new WalkToPlaceTask { Line = cabinetLine }));
    }

    /// <summary>A product flies into the customer's suitcase, and another takes its place on the board.</summary>
    void Pick(SimulationAI customer, ItemTypes type)
    {
        var (product, suitcase) = (cabinet.FindItemForCustomer(type)!, customer.stack!.Owner);
        cabinet.AddItemToShelfList(goods[type].CreateAt(product.Position, product.Angles).Get<DeliveryItemType>());
        customer.animation.Carrying();
        product.JumpTo(suitcase.Position, 0.4f, secondsToPick * 0.8f).Then(() => product.SetParent(suitcase));
    }

    void SaveLines()
    {
        // The counter's line saves the places that it finds on its customers' passengers.
        foreach (var customer in counterLine.aisAll)
            customer.Get<Passenger>().targetPosition = customer.Get<SimulationAI>().targetPosition;

        cabinetLine.SaveAIsInline();
        counterLine.SaveAIsInline();
    }
}
