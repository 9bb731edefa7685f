/*
 * Keeps a box's items and cover state, and stores both as one text in Preferences whenever an item
 * leaves or the cover moves. Shelves take the last item through HeldBox, which calls ItemSend and
 * then FindItem to put the next one on offer. A box begins full, and LoadSpecifics cuts it down to
 * the stored count when it starts.
 */
namespace Jumpseat.Game.Stock;

/// <summary>A box of stock: what it holds, its cover, and how both are stored.</summary>
public sealed partial class ProductBox : Listed<ProductBox>
{
    const string CoverTrigger = "OpenClose";
    const float RestoredCoverSpeed = 10;

    /// <summary>Items leave from the end.</summary>
    public List<SceneObject> items = [];

    public Animator coverAnimation = null!;
    public Box box = null!;
    public Collider placerCollider = null!;
    public MeshRenderer[] renderers = [];
    public bool coverIsOpen;

    static SimulationPlayerComponents playerComponents => SimulationSceneComponents.Instance.playerComponents;
    static SimulationBoxComponents boxComponents => SimulationSceneComponents.Instance.boxComponents;

    /// <summary>
    /// The save index must be settled before OnStart and stay the same, or the contents would be
    /// sought under another key.
    /// </summary>
    string ContentsKey => "SpecificSave" + box.saveIndex;

    public bool IsBoxEmpty() => items.Count == 0;

    /// <summary>
    /// Gives null for an empty box, by which HeldBox.OfferItem knows that there is nothing to take.
    /// </summary>
    public void FindItem() => playerComponents.playersHandItem = items.LastOrDefault();

    public void ItemSend(SceneObject item)
    {
        items.Remove(item);
        // Saved after the removal: one item taken from an open box of six stores "5;True". The
        // count is stored as a byte, so a box may hold at most 255.
        SaveSpecifics((byte)items.Count, coverIsOpen);
    }

    public void OpenCloseCover()
    {
        coverAnimation.SetTrigger(CoverTrigger);
        // Flipped before the picture and the save, which both read it.
        coverIsOpen = !coverIsOpen;
        boxComponents.boxButtons.CheckCoverImage();
        SaveSpecifics((byte)items.Count, coverIsOpen);
        Vibrations.Soft(false);
    }

    public void ResetAnimatorSpeed() => coverAnimation.Speed = 1;

    public void SaveSpecifics(byte itemCount, bool coverOpen)
    {
        Preferences.SetString(ContentsKey, $"{itemCount};{coverOpen}");
        Preferences.Flush();
    }

    public void RemoveSpecifics()
    {
        Preferences.Delete(ContentsKey);
        Preferences.Flush();
    }

    public void LoadSpecifics()
    {
        // With no entry the box keeps all its items and its cover as it is.
        if (!Preferences.Has(ContentsKey))
            return;

        // A missing semicolon or a count outside 0 to 255 is reported, and neither cover nor items
        // are touched.
        if (Preferences.GetString(ContentsKey).Split(';') is not [var stored, var cover, ..] || !byte.TryParse(stored, out var count))
        {
            Preferences.ReportDamage($"The stored contents of {Owner.Name} cannot be read; it comes back full.");
            return;
        }

        if (cover == bool.TrueString)
            RestoreOpenCover();

        // Surplus goes from the end, as when items are taken: a stored 4 destroys two of six. A
        // stored count above what is there removes nothing.
        while (items.Count > count)
        {
            items[^1].Destroy();
            items.RemoveAt(items.Count - 1);
        }
    }

    protected override void OnStart() => LoadSpecifics();

    void RestoreOpenCover()
    {
        // Set here and not through OpenCloseCover, which would save the full count before the
        // surplus is removed. The animation runs at ten times its speed, to look open almost at
        // once, and returns to normal after a second.
        coverIsOpen = true;
        coverAnimation.Speed = RestoredCoverSpeed;
        CallAfter(1, ResetAnimatorSpeed);
        coverAnimation.SetTrigger(CoverTrigger);
    }
}
