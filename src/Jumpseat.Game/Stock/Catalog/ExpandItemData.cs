namespace Jumpseat.Game.Stock;

/// <summary>A cabin expansion, which is bought once.</summary>
public sealed class ExpandItemData(params ExpandItemData[] needDatas) : DataObject
{
    public string itemName = "";
    public Sprite itemImage = null!;
    public float price;
    public int levelToOrder;
    public bool isExpanded;

    string BoughtKey => itemName + "IsExpanded";

    public void Load() => isExpanded = Preferences.GetInt(BoughtKey) == 1;

    public void OpenExpand()
    {
        isExpanded = true;
        Preferences.SetInt(BoughtKey, 1);
        Preferences.Flush();
    }

    /// <summary>Whether every expansion that must come first has been bought.</summary>
    public bool IsUnlocked() => Array.TrueForAll(needDatas, needed => needed.isExpanded);
}
