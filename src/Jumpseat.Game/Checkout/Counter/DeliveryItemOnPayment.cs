namespace Jumpseat.Game.Checkout;

/// <summary>What the counter and the shelves need to know of a product.</summary>
public sealed class DeliveryItemValues : Component
{
    public float itemHeight = 1;
    public OrderItemData data = null!;
    public Outline? outlinable;
}

/// <summary>Put on the top product of the counter's stack, so that a press passes it.</summary>
public sealed class DeliveryItemOnPayment : InteractableObject
{
    ServicePointManager servicePoint = null!;

    /// <summary>The counter lights the outline, not the ray.</summary>
    public override bool ConditionForFrame() => false;

    public override void Interact()
    {
        if (SimulationPlayer.Instance.state != SimulationPlayer.States.InServicePoint || !Enabled)
            return;

        base.Interact();
        servicePoint.passingProductInPayment.AddOrderMoneyToTotalMoney(Owner.Get<DeliveryItemValues>().data.unitSalePrice);
        servicePoint.AddOrderToLastPosition(Owner);
        Owner.Layer = Layers.Default;
        Owner.Get<Collider>().Enabled = outlinable.Enabled = Enabled = false;
        Destroy();
    }

    protected override void OnCreate()
    {
        outlinable = Owner.Get<DeliveryItemValues>().outlinable ?? Owner.Add(Outline.Around(Owner));
        Owner.Layer = SimulationGameComponents.Instance.interactableObjectLayer;
        Owner.Get<Collider>().Enabled = true;
        servicePoint = SimulationSceneComponents.Instance.servicePoint!;
    }
}
