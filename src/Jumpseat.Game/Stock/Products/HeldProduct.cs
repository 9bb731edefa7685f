namespace Jumpseat.Game.Stock;

/// <summary>
/// Remembers which shelf point the product in the hands was taken from. Its shelf forgets it when it is picked up, so a
/// game that ends while it is held would lose a thing that was paid for; the shelf takes it back at the next start.
/// </summary>
public static class HeldProduct
{
    const string SaveKey = "ProductInHand";

    public static void TakenFrom(ShelfManager shelf, SceneObject point)
    {
        Preferences.SetString(SaveKey, shelf.Owner.Name + ";" + point.Name);
        Preferences.Flush();
    }

    /// <summary>The product has left the hands, or is on its way to where it goes.</summary>
    public static void Forget()
    {
        if (!Preferences.Has(SaveKey))
            return;

        Preferences.Delete(SaveKey);
        Preferences.Flush();
    }

    /// <summary>The name of the point that a product held at the end of the last game was taken from, if it was this shelf's.</summary>
    public static string? PointOn(ShelfManager shelf)
    {
        var saved = Preferences.GetString(SaveKey);
        var split = saved.IndexOf(';');
        return split >= 0 && saved[..split] == shelf.Owner.Name ? saved[(split + 1)..] : null;
    }
}
