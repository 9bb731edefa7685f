/*
 * Tests the money bag that appears in the cabin: its rhythm, its warning and ring, the notice when
 * it goes, its rising reward and the places it may appear. Most tests start a fresh game, wait for
 * the bag and then watch it over simulated time, with a handler on Stepped where something brief
 * must not be missed. The count of collected bags is kept in the preferences under CountKey, which
 * one test rewrites to reach the limit quickly.
 */
namespace Jumpseat.Tests;

public class MoneyBagTests
{
    const string CountKey = "MoneyPhysicalRVSaveKey";

    [Fact]
    public void A_bag_that_is_left_alone_comes_and_goes_every_minute()
    {
        using var game = TestGame.Start();
        var bag = game.Find<MoneyRV>();

        // The times are clock readings since the start, so delays would add up and show. Each wait
        // covers one phase of 60 seconds with 10 to spare.
        foreach (var (due, isThere) in ((float, bool)[])[(60, true), (120, false), (180, true)])
        {
            game.Player.WaitUntil(() => bag.IsRunning == isThere, timeout: 70);
            Assert.InRange(Clock.Now, due, due + 0.2f);
        }
    }

    [Fact]
    public void A_bag_shows_its_last_seconds_and_one_who_stands_by_is_told_that_it_has_gone()
    {
        using var game = TestGame.Start();
        var bag = game.Player.WaitForBag();
        var part = bag.Owner.FindAll<MeshRenderer>().Find(renderer => renderer.Owner.Name == "Model")!.Owner;
        game.Player.WalkTo(bag.Owner.Position, within: 1.5f);
        game.Player.LookAt(bag.Owner.Position);
        var smallest = 1f;
        // Keeps the smallest scale seen at any step. It must still be 1 when the warning begins
        // and have dipped to between 0.79 and 0.95 by the time the bag goes.
        game.Stepped += () => smallest = MathF.Min(smallest, part.WorldScale.X);

        game.Player.WaitUntil(() => bag.SecondsLeft <= ServiceTuning.BagWarningSeconds, 70);
        Assert.Equal(1, smallest, 0.001f);
        game.Player.WaitUntil(() => game.Shows(PhysicalRV.GoneNotice), 15);

        Assert.InRange(smallest, 0.79f, 0.95f);
        Assert.False(bag.IsRunning);
    }

    [Fact]
    public void A_ring_over_the_bag_runs_down_with_the_time_it_stays()
    {
        using var game = TestGame.Start();
        var bag = game.Player.WaitForBag();
        var ring = bag.Owner.FindAll<Image>().Single(image => image.Owner.Name == "Left");
        Assert.True(ring.Owner.IsActive);
        Assert.Equal(1, ring.Fill, 0.05f);

        game.Player.Wait(30);
        // The bag stays for 60 seconds, so after 30 of them half the ring is left.
        Assert.Equal(0.5f, ring.Fill, 0.05f);
        game.Player.WaitUntil(() => !bag.IsRunning, 35);
        Assert.False(ring.Owner.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_busy_a_few_steps_off_or_turned_away_is_not_told_that_a_bag_has_gone(bool standsBy)
    {
        using var game = TestGame.Start();
        var bag = game.Player.WaitForBag();
        if (standsBy)
        {
            game.Player.WalkTo(bag.Owner.Position, within: 1.5f);
            // Mirrors the bag through the eye: with the view at 0 and the bag at 2, this looks
            // towards -2. The player therefore stands near enough to be told, but faces away.
            game.Player.LookAt(2 * View.Position - bag.Owner.Position);
            Assert.InRange(Vector3.Distance(View.Position, bag.Owner.Position), 0, 3);
        }
        else
        {
            var aisle = Enumerable.Range(0, 30).Select(step => new Vector3(CabinPlan.AisleX, 0, CabinPlan.PlayerStart.Z + 0.5f * step));
            // Tries 30 places along the aisle, half a unit apart, and takes the one whose distance
            // from the bag is nearest to 5. The range below makes sure that such a place was
            // found.
            game.Player.WalkTo(aisle.MinBy(place => MathF.Abs(Vector3.Distance(place, bag.Owner.Position) - 5)));
            Assert.InRange(Vector3.Distance(game.Player.Body.Position, bag.Owner.Position), 4, 6);
        }

        var told = false;
        // Collects over all steps, since a notice could come and go between two checks. The extra
        // second after the bag has gone catches one that appears late.
        game.Stepped += () => told |= game.Shows(PhysicalRV.GoneNotice);

        game.Player.WaitUntil(() => !bag.IsRunning, 70);

        game.Player.Wait(1);

        Assert.False(told);
    }

    [Fact]
    public void Each_bag_pays_more_than_the_last_up_to_the_limit_also_after_a_restart()
    {
        using var game = TestGame.Start();
        var (first, step, largest) = (ServiceTuning.FirstBag, ServiceTuning.BagIncrease, ServiceTuning.LargestBag);
        Assert.Equal([first, first + step], [Collect(), Collect()]);

        // A count of n makes the next bag pay first + n * step. If first were 100, step 50 and
        // largest 300, the count would be 3 and the next bags would pay 250, 300 and 300.
        Preferences.SetInt(CountKey, (largest - first) / step - 1);
        game.Restart();
        Assert.Equal([largest - step, largest, largest], [Collect(), Collect(), Collect()]);

        // Takes one bag and returns what the money really rose by, after comparing it with the
        // amount the popup offered. The offer is read first, while the popup is still open.
        float Collect()
        {
            var before = MoneyManager.Instance.money;
            game.Player.OpenBag();
            var offer = game.Find<rvUIManager>().explanation.Text;
            game.Player.TakeReward();

            var paid = MoneyManager.Instance.money - before;
            Assert.Equal($"+ {paid} Dolar", offer);
            Assert.False(game.Find<MoneyRV>().IsRunning);
            return paid;
        }
    }

    [Fact]
    public void An_open_popup_keeps_the_bag_and_closing_it_while_waiting_pays_nothing()
    {
        using var game = TestGame.Start();
        var (bag, popup, before) = (game.Find<MoneyRV>(), game.Find<rvUIManager>(), MoneyManager.Instance.money);
        game.Player.OpenBag();
        // Twice the time a bag normally stays, so only the open popup can be keeping it.
        game.Run(120);
        Assert.True(bag.IsRunning);

        game.Player.Press(Key.Enter);
        Assert.True(popup.loadingCircle.IsActive && !popup.freeButton.Interactable);
        game.Player.Press(Key.Escape);
        game.Run(1.1f);
        Assert.Equal((false, before), (bag.IsRunning, MoneyManager.Instance.money));

        game.Player.CollectBag();
        // The abandoned bag did not count as collected: the next one still pays the first amount.
        Assert.Equal(before + ServiceTuning.FirstBag, MoneyManager.Instance.money);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void Every_point_in_use_can_be_reached(bool isCabinFull, int pointsInUse)
    {
        using var game = TestGame.Start(isCabinFull ? saved => SavedFurniture.Seats(saved, 40) : null);
        var kind = game.Find<RVSpawner>().rvs[0];
        var (bag, points) = (kind.rvPrefab[0], kind.randomPoints.FindAll(point => point.IsActive));
        Assert.Equal(pointsInUse, points.Count);

        bag.Show();
        foreach (var point in points)
        {
            // Moves the one bag to each active point by hand instead of waiting for it to turn up
            // there. The check itself lies in WalkTo and AimAt, which have to manage every point.
            bag.Position = point.Position;
            game.Player.WalkTo(point.Position, within: 1);
            game.Player.AimAt(bag.Get<MoneyRVInteractable>());
        }
    }
}
