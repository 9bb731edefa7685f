namespace Jumpseat.Player;

/// <summary>The airplane at its full length with a seat in every place, and enough satisfaction to sell them all.</summary>
public static class FullCabin
{
    public static void Save(PreferenceStore saved)
    {
        SavedGames.Wealthy(saved);
        saved.SetFloat("PleasureScore", 10);
        foreach (var expansion in (ExpansionEntry[])[CatalogTable.Toilet, CatalogTable.FirstSection, CatalogTable.SecondSection])
            saved.SetInt(expansion.Name + "IsExpanded", 1);
    }

    public static void Build(SceneObject root)
    {
        GameScene.Build(root);
        var taken = root.FindAll<Seat>().ConvertAll(seat => seat.Owner.Position);
        for (var row = 0; row < CabinPlan.RowCount; row++)
        {
            foreach (var place in CabinPlan.SeatXs.Select(x => new Vector3(x, 0, CabinPlan.RowZ(row))).Except(taken))
                SeatBuilder.Build(root.Child("Seat", place), (Seat.SeatTypes)(row / 2 % 3));
        }
    }
}
