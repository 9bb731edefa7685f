/*
 * Plays the guided flight as different kinds of player and checks that each can finish it: the
 * obedient one, the slow one, the one who skips chores, buys the wrong thing or presses things too
 * early. Most tests have the scripted player follow the guidance up to a step, depart from it,
 * check what the game shows, and then follow it again to the end. That last call is a check in
 * itself, because it has to get through the remaining steps from the state the detour left. Steps
 * are addressed by index, either fixed or looked up by tutorial type in the sequencer's list.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public sealed class GuidedFlightTests
{
    /// <summary>
    /// Stopping at this index must find the player at star level 2, with exactly the experience
    /// that Levels[0] asks for.
    /// </summary>
    const int LandingStep = 17;
    const int OrderStep = OnboardingManager.LastGuidedIndex;

    static OnboardingManager Sequencer => OnboardingManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_is_led_through_every_step(bool usesKeyboard)
    {
        using var game = TestGame.StartNew();
        var (player, sparePlace) = (game.Player, Sequencer.closeBeforeStartObjects[0]);
        var explained = new HashSet<int>();
        player.UsesKeyboard = usesKeyboard;
        // Any step above 0 is recorded only while the helper is visible. Frames without it add 0,
        // which is itself a step number, so the set can still equal the full range at the end.
        game.Stepped += () => explained.Add(Sequencer.helper.IsActive ? player.StepNumber : 0);
        // Checked inside the event because the state and the seat matter at the moment of
        // levelling up; after FollowGuidance returns, the flight may have moved on.
        StarManager.levelUp += () => Assert.Equal((GameState.PreLanding, true), (GeneralManager.Instance.currentState, game.Find<HostesSeat>().isOpen));

        player.FollowGuidance(untilStep: LandingStep);
        Assert.Equal((2, Progression.Levels[0].exp), (StarManager.Instance.level, StarManager.Instance.exp));

        player.FollowGuidance(untilStep: OrderStep);
        // The spare place must stay hidden up to the order step and appear, fully opaque, once
        // that step is done. Both the object and its canvas are compared, since either alone could
        // leave it half shown.
        Assert.Equal((false, 0), (sparePlace.IsActive, Sequencer.closeBeforeStartCanvases[0].Alpha));

        player.FollowGuidance(untilStep: OrderStep + 1);
        Assert.Equal((true, 1), (sparePlace.IsActive, Sequencer.closeBeforeStartCanvases[0].Alpha));

        player.FollowGuidance();
        Assert.Equal(Enumerable.Range(0, GuidedChores.StepCount), explained.Order());
        Assert.True(Sequencer.allTutorialsFinished);
        Assert.False(Sequencer.helper.IsActive || Sequencer.arrow3D.IsActive || Sequencer.itemPointer.IsRunning);
    }

    [Fact]
    public void A_beginner_who_dawdles_to_the_held_clock_and_takes_his_time_after_the_first_sandwich_still_serves_everybody()
    {
        using var game = TestGame.StartNew();
        var (player, trip) = (game.Player, FlightTripCanvasManager.Instance);
        // Found by type, so the test keeps its meaning when steps are added or reordered before
        // it.
        var serve = Sequencer.tutorials.FindIndex(step => step is GiveFoodToPassengerTutorial);
        player.FollowGuidance(untilStep: serve);
        // Dawdles until the flight clock reads 116, giving up after 200 seconds, so that the first
        // sandwich is served as late as the test allows.
        player.WaitUntil(() => trip.currentFlightTime >= 116, 200);

        player.FollowGuidance(untilStep: serve + 1);
        // The payment screen may or may not be open here, and Pay is called only when there is
        // something to pay.
        if (CreditCardPayment.Instance.IsScreenOpen())
            player.Pay();
        player.Wait(90);
        // After a further 90 seconds the flight must not have moved on to its next phase, or the
        // remaining passengers could not be served.
        Assert.Equal(GameState.InFlight, GeneralManager.Instance.currentState);

        player.ServeRound();
        Assert.True(trip.IsFoodServiceOutlineGreen());
    }

    [Fact]
    public void A_beginner_slow_to_bring_the_first_pillow_still_has_the_whole_flight_for_the_food()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.PastGuidance(saved);
            // Written after PastGuidance, so that the last guided step is what remains under this
            // key whatever that call stored.
            saved.SetInt(OnboardingManager.SaveKey, GuidedChores.StepCount - 1);
            saved.SetInt("StarLevel", 2);
            saved.SetInt(GeneralManager.LandingsKey, 1);
            SavedStock.Full(saved);
        });
        var (player, trip) = (game.Player, FlightTripCanvasManager.Instance);
        player.FlyUntil(GameState.InFlight);
        Assert.True(PassengerSpawner.Instance.IsAnyoneWishingFor(ItemTypes.Pillow));

        // Well within the minute and more that a passenger waits for what they asked for.
        player.StandUp();
        player.Wait(70);
        player.HandOverAll();
        Assert.True(Sequencer.allTutorialsFinished);
        // Although 70 seconds were spent waiting, at most 3 may be missing from the flight time.
        // This shows that the clock was held until the pillow was handed over.
        Assert.InRange(trip.SecondsLeft, trip.GetTotalFlightTime() - 3, trip.GetTotalFlightTime());

        player.Wait(3);
        Assert.True(trip.currentFlightTime >= 3, "The clock did not go on once the pillow was handed over.");
        Assert.True(player.ServeCabin());
        Assert.True(trip.IsFoodServiceOutlineGreen());
    }

    [Fact]
    public void A_place_for_a_tray_looks_free_only_where_a_press_on_it_has_an_answer()
    {
        using var game = TestGame.StartNew();
        var (player, first) = (game.Player, ShelfSave.Instance.shelfEntries[0]);
        // Places on the cart are left out, so the checks below speak only of those on the counter.
        var places = game.All<ServiceCartTrayArea>().FindAll(place => !place.isOnServiceCart);

        // With the first box in the hands, the only place drawn on the counter is the one under the tray of the arrow.
        player.FollowGuidance(untilStep: Sequencer.tutorials.FindIndex(step => step is PutSandwichToShelfs));
        Assert.NotNull(player.Hands.playersCurrentBoxInHand);
        Assert.Equal([first], places.Where(place => place.Owner.IsActive).Select(place => place.shelf));
        Assert.True(first.Owner.IsActive);

        // With that tray in the hands, the place it came from says where it goes.
        player.FollowGuidance(untilStep: Sequencer.tutorials.FindIndex(step => step is PutTrayToServiceCartTutorial));
        var left = places.Single(place => place.Owner.IsActive);
        player.AimAt(left);
        player.Interact();
        player.WaitUntil(() => game.Shows("This tray goes on the cart."), 1);
        // The press must only explain: the tray is still in the hands and the place is still
        // empty.
        Assert.Equal((first, null), (player.Hands.playersCurrentTrayInHand, left.shelf));

        // Past the guided flight every place is back, with its tray.
        player.FollowGuidance(untilStep: OrderStep + 1);
        Assert.All(places, place => Assert.True(place.Owner.IsActive));
        Assert.All(ShelfSave.Instance.shelfEntries, tray => Assert.True(tray.Owner.IsActive));
    }

    [Fact]
    public void The_helper_counts_down_the_open_bins_as_they_are_closed()
    {
        using var game = TestGame.StartNew();
        var player = game.Player;
        player.FollowGuidance(untilStep: Sequencer.tutorials.FindIndex(step => step is GoToAnnouncePhoneTutorialForTakeOff));
        player.AwaitChecklist();
        player.CloseCabinDoor();
        player.FastenBelts();

        var open = GeneralManager.Instance.covers.FindAll(cover => cover.IsOpen());
        // With a single open bin the countdown could not be seen to go down to another number.
        // With 4 open, the text has to end in "4 left." and, after one is closed, in "3 left.".
        Assert.True(open.Count > 1);
        player.WaitUntil(() => Sequencer.helperContent.Text.EndsWith($"{open.Count} left.", StringComparison.Ordinal), 3);
        player.Use(open[0]);
        player.WaitUntil(() => Sequencer.helperContent.Text.EndsWith($"{open.Count - 1} left.", StringComparison.Ordinal), 3);
    }

    [Fact]
    public void Things_tried_before_their_turn_change_nothing()
    {
        using var game = TestGame.StartNew();
        var player = game.Player;
        InteractableObject[] things = [ShelfSave.Instance.shelfEntries[0], game.Find<PlaneDoor>(), game.Find<Phone>(), game.Find<HostesSeat>(), player.Cart];

        // Tried at two different steps, so that things are refused both early on and after some of
        // the guidance has been done.
        player.FollowGuidance(untilStep: 2);
        TryEverything();
        player.FollowGuidance(untilStep: 5);
        TryEverything();

        player.FollowGuidance();

        // Pauses, presses two keys and uses each thing in turn, then requires the same step
        // number, a free player, empty hands and a closed door. It relies on starting with empty
        // hands, so call it only at steps where nothing is carried.
        void TryEverything()
        {
            var step = player.StepNumber;
            player.Wait(2.5f);
            player.Press(Key.B);
            player.Press(Key.I);
            foreach (var thing in things)
                player.Use(thing);

            Assert.Equal(step, player.StepNumber);
            Assert.True(player.IsFree && !player.Hands.IsHandFull() && !GeneralManager.Instance.isDoorOpen);
        }
    }

    [Fact]
    public void The_unload_prompt_shows_only_while_an_open_box_is_aimed_at_the_tray()
    {
        using var game = TestGame.StartNew();
        var (player, lid) = (game.Player, SimulationBoxComponents.Instance.boxButtons.coverButton);
        var prompt = game.Find<PutSandwichToShelfs>().ui;
        player.FollowGuidance(untilStep: 3);

        foreach (var type in new[] { ItemTypes.Pillow, ItemTypes.CoffeePot, ItemTypes.Wine, ItemTypes.HandPhone })
        {
            player.AimAt(player.ShelfFor(type));
            Assert.False(prompt.IsActive);
            player.Use(player.ShelfFor(type), until: () => game.Shows("This shelf takes what its sign shows."), timeout: 1);
            // A refused shelf must take nothing: the box still holds all 12 items after each wrong
            // shelf.
            Assert.Equal(12, player.Hands.playersCurrentBoxInHand!.items.Count);
        }

        player.AimAt(ShelfSave.Instance.shelfEntries[0]);
        Assert.True(prompt.IsActive);

        // The aim stays on the tray while the lid is pressed twice, so the lid alone decides:
        // closed hides the prompt, open brings it back.
        player.Press(lid);
        Assert.False(prompt.IsActive);

        player.Press(lid);
        Assert.True(prompt.IsActive);
        player.FollowGuidance();
    }

    [Fact]
    public void Hanging_up_the_phone_and_announcing_out_of_turn_lead_on()
    {
        using var game = TestGame.StartNew();
        var player = game.Player;
        player.FollowGuidance(untilStep: 8);

        player.Press(Key.Escape);
        Assert.True(game.Shows("phone"));

        player.FollowGuidance(untilStep: 9);
        player.AwaitChecklist();
        player.CloseCabinDoor();
        // The announcement comes with the door closed but without a call to fasten the belts. It
        // still leads on to step 10, and the game then points out the belt sign.
        player.Announce();
        Assert.Equal(10, player.StepNumber);
        Assert.True(game.Shows("belt sign"));

        player.FollowGuidance();
    }

    [Fact]
    public void One_who_skips_chores_orders_sandwiches_at_level_1_and_meets_the_pillows_a_flight_later()
    {
        using var game = TestGame.StartNew();

        // The player who does the chores is at level 2 by step 17; without them, level 1 still
        // holds at step 22, and the box in hand is sandwiches.
        game.Player.FollowGuidance(untilStep: 22, chores: false);
        Assert.Equal(1, StarManager.Instance.level);
        Assert.Equal(ItemTypes.Sandwich, game.Player.Hands.playersCurrentBoxInHand!.box.data!.type);

        game.Player.FollowGuidance();
    }

    [Fact]
    public void One_who_flies_before_opening_the_shop_is_pointed_at_it_only_while_boarding()
    {
        using var game = TestGame.StartNew();
        var (player, hand) = (game.Player, game.Find<CheckStockTutorial>().openShopHandUI);
        player.FollowGuidance(untilStep: 18, chores: false);

        player.FlyUntil(GameState.InFlight, chores: false);
        player.Wait(1);
        Assert.False(hand.IsActive);

        // Flying on until boarding goes through the rest of this flight to the next one, where the
        // pointing hand has to return.
        player.FlyUntil(GameState.Boarding, chores: false);
        player.Wait(1);
        Assert.True(hand.IsActive);
        player.FollowGuidance();
    }

    [Fact]
    public void One_who_orders_a_seat_is_sent_back_for_pillows()
    {
        using var game = TestGame.StartNew();
        game.Player.FollowGuidance(untilStep: OrderStep);

        var seat = game.Ware("Economy seat");
        // Adds the full price of the seat, so the order can be paid for whatever the player has at
        // this point.
        MoneyManager.Instance.IncreaseMoneyAndWrite(seat.PackagePrice, Vector3.Zero);
        game.Player.Order(seat);
        game.Player.WaitForDeliveries();

        Assert.True(game.Shows("The cabin needs pillows"));
        game.Player.FollowGuidance();
    }

    [Fact]
    public void One_who_spends_the_pillow_money_is_led_to_the_money_bags()
    {
        using var game = TestGame.StartNew();
        var (player, sandwiches) = (game.Player, game.Ware(ItemTypes.Sandwich));
        player.FollowGuidance(untilStep: OrderStep);
        // Brings the balance to exactly one package of sandwiches: with 50 in hand and a price of
        // 80 it adds 30, and with more than 80 the amount is negative. The order then leaves
        // nothing for pillows.
        MoneyManager.Instance.IncreaseMoneyAndWrite(sandwiches.PackagePrice - MoneyManager.Instance.money, Vector3.Zero);

        player.Order(sandwiches);
        player.FollowGuidance(untilStep: GuidedChores.StepCount - 2);
        player.PutBoxAside();
        player.WaitForBag();
        player.Wait(0.1f);

        Assert.True(PhoneManager.Instance.WaitsForPillows);
        Assert.StartsWith("A money bag!", OnboardingManager.Instance.helperContent.Text);
        player.FollowGuidance();
    }
}
