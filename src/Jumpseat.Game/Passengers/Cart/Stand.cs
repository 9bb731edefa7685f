namespace Jumpseat.Game.Passengers;

/// <summary>The place on the cart for a pot of coffee or a bottle of wine.</summary>
public sealed class Stand : InteractableObject
{
    public const string KeyPrefix = "IsHaveProduct";

    static readonly Vector3 BottleAngles = new(0, 90, 0);

    public DeliveryItemType.ItemTypes standType;
    public SceneObject jumpPoint = null!;
    public Template productPrefab = null!;
    public LiquidBottle liquidBottle = null!;
    public SceneObject? activeProduct;

    string BottleKey => KeyPrefix + Owner.Name;

    static Product? HeldProduct => SimulationPlayerComponents.Instance.playersCurrentProductInHand.OrNull();

    /// <summary>Empty while a drink of its kind is carried, and so ready to take it.</summary>
    public bool AwaitsHeldDrink => !activeProduct.Exists() && HeldProduct?.productType == standType;

    public override bool ConditionForFrame() => HeldProduct?.productType == standType && Preferences.GetInt(BottleKey) != 1;

    public override void Interact()
    {
        if (!ConditionForFrame())
            return;

        base.Interact();
        JumpToAreaFromPlayerHand();
    }

    public void JumpToAreaFromPlayerHand()
    {
        if (HeldProduct?.Owner is not { } bottle)
            return;

        Preferences.SetInt(BottleKey, 1);
        Owner.Layer = Layers.Default;
        CloseFrame();
        Hold(bottle);
        bottle.TurnLocalTo(BottleAngles, SimulationGameComponents.Instance.gettingStackTimeInSeconds);
        SimulationPlayerComponents.Instance.EmptyProductInHand();
        liquidBottle.NewProductSetted();
    }

    public void LoadProduct()
    {
        if (Preferences.GetInt(BottleKey) != 1)
            return;

        // The game ended between the last pour and the bottle being cleared away.
        if (liquidBottle.PoursLeft <= 0)
        {
            DeleteProduct();
            return;
        }

        var bottle = productPrefab.CreateAt(Vector3.UnitY * jumpPoint.LocalPosition.Y);
        Hold(bottle);

        // Turned like one that is put there by hand, so that it pours the same way.
        (bottle.LocalAngles, bottle.LocalScale) = (BottleAngles, jumpPoint.LocalScale);
    }

    public void DeleteProduct()
    {
        activeProduct?.Destroy();
        activeProduct = null;
        Preferences.SetInt(BottleKey, 0);
        Owner.Layer = Layers.Interactable;
    }

    public void SetLiquidBottleAnimation() => liquidBottle.stand.activeProduct?.Get<Animator>().SetTrigger("Pour");

    protected override void OnStart() => StartRoutine(Restore());

    IEnumerator<Wait> Restore()
    {
        LoadProduct();
        yield return Wait.Seconds(1);
        if (!activeProduct.Exists())
            Owner.Hide();
    }

    void Hold(SceneObject bottle)
    {
        activeProduct = bottle;
        bottle.Layer = Layers.Default;
        bottle.StopTweens();
        bottle.SetParent(Owner);
        bottle.JumpLocalTo(Vector3.UnitY * jumpPoint.LocalPosition.Y, power: 1, seconds: 1);
        bottle.Get<Animator>().Enabled = true;

        // It would catch presses that are meant for the glasses beside it.
        bottle.Get<Collider>().Enabled = false;
    }
}
