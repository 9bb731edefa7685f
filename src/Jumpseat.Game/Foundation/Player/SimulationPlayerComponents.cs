/*
 * Keeps track of what the player carries and brings the HUD icon and the service cart into line
 * with it. Each kind of load has a pair of methods, one to take it and one to let it go, which
 * play the stack sound, set or clear the field and update the displays. Neither checks what is
 * already held, so callers ask IsHandFull first or empty the hands themselves.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The player's references and hands. Callers see to it that at most one of box, tray and product is held.</summary>
public sealed class SimulationPlayerComponents : Singleton<SimulationPlayerComponents>
{
    public SceneObject player = null!;
    public SimulationPlayer playerScript = null!;
    public SceneObject playerCamera = null!;

    /// <summary>The item on top of the held box.</summary>
    public SceneObject? playersHandItem;

    public ProductBox? playersCurrentBoxInHand;
    public ShelfEntry? playersCurrentTrayInHand;
    public Product? playersCurrentProductInHand;
    public CleaningBrush cleaningBrush = null!;
    public ServiceCart serviceCart = null!;
    public TakeNewProductBoxTutorial? tutorial;

    public override int CreationOrder => CreationOrders.Registry;

    public bool IsHandFull() => playersCurrentBoxInHand.Exists() || playersCurrentTrayInHand.Exists() || playersCurrentProductInHand.Exists();

    public void GetBoxInHand(ProductBox box)
    {
        PlayStackSound();
        playersCurrentBoxInHand = box;
        if (!box.coverIsOpen)
            box.OpenCloseCover();

        // The first item's type stands for the whole box; an empty box has none to show, so the
        // icon is left as it was.
        if (box.items.Count > 0)
            IconManager.Instance.HandIsFull(box.items[0].Get<DeliveryItemType>().itemType);

        if (tutorial.IsPending())
            tutorial.NextTutorial();
    }

    public void EmptyBoxInHand()
    {
        PlayStackSound();
        playersCurrentBoxInHand = null;
        IconManager.Instance.HandIsEmpty();
    }

    /// <summary>
    /// Trays leave the HUD icon alone; only the cart's tray area responds to them.
    /// </summary>
    public void GetTrayInHand(ShelfEntry tray)
    {
        PlayStackSound();
        playersCurrentTrayInHand = tray;
        serviceCart.OpenTrayArea(tray.itemType);
    }

    public void EmptyTrayInHand()
    {
        PlayStackSound();
        playersCurrentTrayInHand = null;
        serviceCart.CloseTrayArea();
    }

    public void GetProductInHand(Product product)
    {
        PlayStackSound();
        playersCurrentProductInHand = product;
        IconManager.Instance.HandIsFull(product.productType);
        serviceCart.OpenStand(product.productType);
    }

    /// <summary>
    /// Undoes GetProductInHand: both the icon and the cart stand opened there must be closed here.
    /// </summary>
    public void EmptyProductInHand()
    {
        PlayStackSound();
        playersCurrentProductInHand = null;
        HeldProduct.Forget();
        IconManager.Instance.HandIsEmpty();
        serviceCart.CloseStand();
    }

    static void PlayStackSound() => SoundManager.Instance.PlayEffect(SoundManager.Instance.Sounds.stack);
}
