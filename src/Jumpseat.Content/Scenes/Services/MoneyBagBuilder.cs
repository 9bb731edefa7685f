namespace Jumpseat.Content;

/// <summary>The money bag, the points where it turns up, and its popup.</summary>
public static class MoneyBagBuilder
{
    public static void Build(SceneKit kit)
    {
        // A point under a section that has not been bought is inactive, so no bag lands behind the tail wall.
        var sections = kit.The<CabinParts>().Sections;
        var spawner = kit.Attach<RVSpawner>();
        spawner.rvs.Add(new MainRV
        {
            rvType = RvTypes.moneyBag,
            rvPrefab = [BuildBag(spawner.Owner)],
            randomPoints = [.. ServiceTuning.BagPoints.Select(point => sections[point.Section].Child("Bag point", new(point.X, 0, point.Z)))],
        });

        BuildPopup(kit);
    }

    static SceneObject BuildBag(SceneObject parent)
    {
        var bag = parent.Child("Money bag").Hidden();
        var model = MoneyBagModel.Build(bag).Owner;
        var outline = bag.Add(Outline.Around(model));
        bag.Layer = Layers.Interactable;
        bag.AddBox(MoneyBagModel.Bounds, ColliderKind.Target);

        var money = bag.Add(new MoneyRV
        {
            rvSprite = Icons.Named("money-bag"),
            title = "A money bag!",
            startingCount = ServiceTuning.FirstBag,
            increaseCount = ServiceTuning.BagIncrease,
            letThereBeALimit = true,
            endLimit = ServiceTuning.LargestBag,
        });
        bag.Add(new MoneyRVInteractable { moneyRV = money, outlinable = outline, actionSprite = Icons.Named("grab") });

        // Its last seconds show: it throbs, faster and faster, so that one who is on the way knows to hurry.
        bag.Add(new Motion(time => model.LocalScale = new Vector3(money.SecondsLeft > ServiceTuning.BagWarningSeconds ? 1
            : 0.9f + 0.1f * MathF.Cos(time * MathF.Tau * (ServiceTuning.BagWarningSeconds + 1 - money.SecondsLeft) / 2))));
        AddTimeLeft(bag, money);
        return bag;
    }

    /// <summary>A ring over the bag that runs down with the time it stays: players took it for a thing that lies about.</summary>
    static void AddTimeLeft(SceneObject bag, MoneyRV money)
    {
        var sign = bag.Sign("Time left", new Vector2(100, 100), 0.24f, Vector3.UnitY * (MoneyBagModel.Bounds.Max.Y + 0.22f));
        var track = sign.Disc("Track", Place.Fill(6), Theme.Navy.WithAlpha(0.45f));
        var left = sign.Disc("Left", Place.Fill(6), Theme.Amber);
        (track.Stroke, left.Stroke, left.FillStyle) = (14, 14, FillStyle.Clockwise);
        sign.Add(new Motion(_ =>
        {
            sign.Rotation = View.Rotation;
            left.Fill = (float)money.SecondsLeft / money.closingTime;
            left.Color = money.SecondsLeft > ServiceTuning.BagWarningSeconds ? Theme.Amber : Theme.Red;
        }));
    }

    static void BuildPopup(SceneKit kit)
    {
        var screen = kit.Root.Screen("Pickup reward", Depth.Reward);
        var view = RewardDialog.Build(screen);
        var popup = kit.Attach<rvUIManager>(screen);
        (popup.canvas, popup.title, popup.closeButton) = (view.Dialog.Root, view.Dialog.Title, view.Dialog.Close);
        (popup.image, popup.explanation) = (view.Picture, view.Amount);
        (popup.freeButton, popup.loadingCircle) = (view.Free, view.Spinner);
    }
}
