namespace Jumpseat.Game.Stock;

// The queue is stored as "name|quantity|due time|template index" entries joined by ";".
public sealed partial class OrderManager
{
    // No queue is this long; a later time is a day read as a month, or was written before the clock was set back.
    static readonly TimeSpan LongestQueue = TimeSpan.FromHours(12);

    bool isLoaded;

    public void DeleteTime() => Preferences.Delete(timeSaveKey);

    protected override void OnPaused() => SaveOrders();

    protected override void OnQuit() => SaveOrders();

    void SaveTime(DateTime time) => Preferences.SetString(timeSaveKey, time.ToString());

    /// <summary>The time behind which the next package is queued.</summary>
    DateTime QueueTail() =>
        orders.Exists(order => !order.delivered) && ParseTime(Preferences.GetString(timeSaveKey)) is { } tail ? tail : Clock.WallTime;

    void SaveOrders()
    {
        // Quitting before the first frame must not replace the stored queue with an empty one.
        if (!isLoaded)
            return;

        var entries = orders.Where(order => !order.delivered).Select(order => $"{order.itemName}|{order.quantity}|{order.deliveryTime}|{order.indexInList}");
        Preferences.SetString(ordersSaveKey, string.Join(';', entries));
        Preferences.Flush();
    }

    void LoadOrders()
    {
        foreach (var entry in Preferences.GetString(ordersSaveKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (ParseOrder(entry) is { } order)
                orders.Add(order);
            else
                Preferences.ReportDamage($"The stored order \"{entry}\" cannot be read, and is dropped.");
        }

        isLoaded = true;
    }

    static Order? ParseOrder(string entry)
    {
        if (entry.Split('|') is not [var name, var quantity, var time, var index]
            || !byte.TryParse(quantity, out var boxes) || !int.TryParse(index, out var indexInList))
        {
            return null;
        }

        // The time was written in the system's format of that day. It has been paid for, so in doubt it is due now.
        var due = ParseTime(time) ?? Clock.WallTime;
        return new Order { itemName = name, quantity = boxes, deliveryTime = due, indexInList = indexInList };
    }

    static DateTime? ParseTime(string text) => DateTime.TryParse(text, out var time) && time - Clock.WallTime < LongestQueue ? time : null;
}
