/*
 * Fills the menu board with an entry for each unlocked item, at the start and again at each
 * level-up while it is enabled. SetMenu only adds, so entries already made stay as they are.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The menu board, which lists every item that the player's level allows.</summary>
public sealed class ServiceMenu : Component
{
    public static readonly Vector3 EntryScale = new(120, 120, 1);

    public Template menuProductPrefab = null!;
    public List<OrderItemData> orderItemDatas = [];
    public SceneObject contentTransform = null!;
    public List<ServiceMenuProduct> products = [];

    public void SetMenu()
    {
        foreach (var item in orderItemDatas)
        {
            // Items already listed are skipped, which is what lets SetMenu run again without
            // doubling entries.
            if (!item.IsUnlocked() || products.Exists(entry => entry.currentData == item))
                continue;

            var product = menuProductPrefab.Create(contentTransform).Get<ServiceMenuProduct>();
            products.Add(product);
            product.SetProduct(item);
            product.Owner.LocalScale = EntryScale;
        }
    }

    public void LevelUpped() => SetMenu();

    protected override void OnStart() => SetMenu();

    protected override void OnEnabled() => StarManager.levelUp += LevelUpped;

    /// <summary>
    /// The event is static and outlives this board, so the handler must come off with each
    /// disabling or it would be added twice.
    /// </summary>
    protected override void OnDisabled() => StarManager.levelUp -= LevelUpped;
}
