/*
 * Checks the passenger who waits to be shown to a seat, from the question through the answer to
 * sitting down or leaving. WithEdithWaiting resumes a flight with Edith saved as the one who
 * waits, and Answer opens her question and presses a key. A yes reserves a free seat, which the
 * player then has to point out, while a no sends her there alone. The tests follow her state, the
 * mark on her seat, the score and the saved key, also across restarts, landings and a full cabin.
 */
using static Jumpseat.Game.Passengers.Passenger.GeneralStates;

namespace Jumpseat.Tests;

public class ShowSeatTests
{
    /// <summary>
    /// Holds the name of the passenger who waits. It stays while she has no answer and is gone once
    /// she is promised a seat or sits, so a restart does not make her twice.
    /// </summary>
    const string SaveKey = "ShowSeatPassenger";

    /// <summary>
    /// Looked up anew on each use, so after a restart it would give the new passenger object and
    /// not a stale one.
    /// </summary>
    static Passenger Edith => Aboard.Named("Edith");

    /// <summary>
    /// Usable only once Edith has been given a seat; before the answer, or in a full cabin,
    /// currentSeat is null.
    /// </summary>
    static EmptySeat Mark => Edith.currentSeat!.Owner.Get<EmptySeat>();

    [Fact]
    public void After_a_yes_the_passenger_waits_to_be_shown_the_marked_seat()
    {
        using var game = WithEdithWaiting(GameState.PreInFlight, "Ben");

        Answer(game, Key.Y);
        // The wait shows that she does not set off by herself: three seconds later she still
        // stands at the same point, with Seat 2 reserved and marked.
        game.Player.Wait(3);
        Assert.Equal(7.2f, PleasureManager.Instance.GetCurrentScore(), 0.001);
        Assert.Equal((OnShowSeatPoint, "Seat 2", true), (Edith.generalState, Mark.Owner.Name, Mark.showSeatBubble.IsActive));

        game.Player.Use(Mark);
        game.Player.WaitUntil(() => Edith.generalState == OnSeat);
        Assert.False(Mark.showSeatBubble.IsActive);
        Assert.False(Preferences.Has(SaveKey));
    }

    [Fact]
    public void After_a_no_the_passenger_finds_the_seat_alone()
    {
        using var game = WithEdithWaiting(GameState.PreInFlight);

        Answer(game, Key.N);

        // The seat is already hers at this point, because Mark goes through currentSeat, but it
        // carries no bubble since nobody has to point it out.
        Assert.False(Mark.showSeatBubble.IsActive);
        game.Player.WaitUntil(() => Edith.generalState == OnSeat);
        // A no ends at 6.7, where the yes in the test above gives 7.2.
        Assert.Equal(6.7f, PleasureManager.Instance.GetCurrentScore(), 0.001);
        Assert.False(Preferences.Has(SaveKey));
    }

    [Theory]
    [InlineData(Key.Y)]
    [InlineData(Key.N)]
    public void The_belt_of_one_who_was_shown_a_seat_is_counted_signed_and_checked_once_they_sit(Key answer)
    {
        using var game = Aboard.Resume(GameState.PreInFlight, ["Ben"], saved =>
        {
            saved.SetString(SaveKey, "Edith");
            saved.SetInt(PlaneDoor.PositionKey, (int)DoorPosition.HalfOpen);
        });
        var player = game.Player;
        // Set before Edith sits down, so that her belt is still open when she does; the counts
        // below depend on it.
        Aboard.Seats.ForEach(seat => seat.alwaysOpenSeatBelt = true);
        var line = CheckListManager.Instance.FindLine(GameState.PreInFlight, ChekcListItemType.CheckTheSeatBelt)!;
        player.AwaitChecklist();
        player.CloseCabinDoor();

        Answer(game, answer);
        // After a no she walks without being shown the seat, so only the yes needs this step.
        if (answer == Key.Y)
            player.Use(Mark);
        var seat = Edith.currentSeat!;

        // On the way the belt has no sign yet, and is not counted as one to fasten.
        player.WaitUntil(() => game.Shows("1 left"), 2);
        Assert.Equal((false, Passenger.GeneralStates.GoToSeat), (IsSigned(seat), Edith.generalState));

        player.WaitUntil(() => Edith.generalState == OnSeat);
        // The count goes from 1, for Ben alone, to 2 when Edith sits, back to 1 when Ben is
        // fastened, and the line completes with her belt.
        player.WaitUntil(() => game.Shows("2 left"), 2);
        Assert.True(IsSigned(seat));

        player.Use(Aboard.RequestsOf("Ben"));
        player.WaitUntil(() => game.Shows("1 left"), 2);
        Assert.False(line.IsCompleted());

        player.Use(Aboard.RequestsOf("Edith"));
        Assert.True(seat.seatBelt.IsActive && line.IsCompleted());
        Assert.False(IsSigned(seat));

        static bool IsSigned(Seat seat) => seat.Owner.Get<ChoreSign>().IsLit;
    }

    [Fact]
    public void The_aim_at_a_seated_head_does_not_go_past_it_to_the_one_who_waits_behind()
    {
        // Ben sits belted in front of the one who waits, and wants nothing.
        using var game = Aboard.Resume(GameState.PreInFlight, ["Amara", "Ben"], saved =>
        {
            saved.SetString(SaveKey, "Edith");
            saved.SetInt("Seat 2" + Seat.BeltKeySuffix, 1);
        });
        var (player, ben) = (game.Player, Aboard.Named("Ben"));
        player.AwaitChecklist();

        // A place in the aisle from which the line through his head, within reach, runs on into her.
        var head = ben.Owner.Get<Collider>().Bounds is var body ? body.Center with { Y = body.Max.Y - 0.15f } : default;
        // Tries 300 standing places, x from 0.3 to 1.4 and z from -3.0 to -0.6 in steps of 0.1. If
        // the cabin changes so that none lines up the two, First throws.
        var places = from x in Enumerable.Range(3, 12) from z in Enumerable.Range(-30, 25) select new Vector3(x / 10f, 0, z / 10f);
        var place = places.First(at => InTheWayOf(at + Vector3.UnitY * CabinPlan.EyeHeight, head) == (ben.Owner, Edith.Owner));
        player.WalkTo(place, within: 0.1f);
        player.LookAt(head);
        player.Wait(0.3f);
        // The walk may end up to 0.1 from the chosen place, so the line is checked again from the
        // real eye before the aim is judged.
        Assert.Equal((ben.Owner, Edith.Owner), InTheWayOf(View.Position, head));

        Assert.Same(ben.Owner, TargetLookControl.Instance.interactableObjectLooking?.Owner);
        player.Interact();
        player.WaitUntil(() => game.Shows("This passenger needs nothing now."), 1);
        Assert.False(game.Shows("show me to my seat"));
        // Her question must still be open, which shows that the press went to Ben and did not use
        // it up.
        Assert.True(Edith.Owner.Get<PassengerRequests>().WantsHelp);
    }

    /// <summary>What a look from the eye toward a point meets first, and then next, within reach.</summary>
    static (SceneObject? First, SceneObject? Next) InTheWayOf(Vector3 eye, Vector3 point)
    {
        var toward = Vector3.Normalize(point - eye);
        if (Physics.Cast(eye, toward, PlayerTuning.Reach, LayerMask.Everything) is not { } first)
            return (null, null);

        // The second cast starts 0.01 past the first hit, so as not to meet the same surface
        // again, and gets just the reach that is left over.
        var next = Physics.Cast(first.Point + toward * 0.01f, toward, PlayerTuning.Reach - first.Distance, LayerMask.Everything);
        return (first.Collider.Owner, next?.Collider.Owner);
    }

    [Fact]
    public void Quitting_between_the_yes_and_the_seat_brings_back_one_passenger()
    {
        using var game = WithEdithWaiting(GameState.PreInFlight);
        Answer(game, Key.Y);

        game.Restart();
        game.Run(2);

        // Single catches both failures: a passenger lost with the promise, and one restored twice,
        // from the seat and from the waiting key.
        Assert.Equal(OnSeat, Assert.Single(Aboard.Everyone).generalState);
        Assert.False(Preferences.Has(SaveKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_one_who_was_never_answered_stays_when_the_others_leave(bool isPromisedASeat)
    {
        using var game = WithEdithWaiting(GameState.PreLanding, "Ben");
        var (edith, ben) = (Edith, Aboard.Named("Ben"));
        if (isPromisedASeat)
            Answer(game, Key.Y);

        game.Player.Fly(chores: false);
        // Ben serves as the signal that the passengers are leaving; the two seconds after it give
        // Edith time to follow if she is going to.
        game.Player.WaitUntil(() => ben.generalState == Passenger.GeneralStates.Wait);
        game.Player.Wait(2);

        Assert.Equal(isPromisedASeat ? Passenger.GeneralStates.Wait : OnShowSeatPoint, edith.generalState);
        // Without an answer the key has to outlast the landing, so that she is still known to be
        // waiting.
        Assert.Equal(!isPromisedASeat, Preferences.Has(SaveKey));
        Assert.DoesNotContain(game.All<EmptySeat>(), mark => mark.showSeatBubble.IsActive);
    }

    [Fact]
    public void A_seat_promised_before_the_announcement_goes_to_nobody_else_and_the_one_too_many_leaves()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetString(SaveKey, "Edith");
            // A score of 10 calls six passengers, who together with Edith make seven for six
            // seats.
            saved.SetFloat("PleasureScore", 10);
        });
        game.Player.Wait(2);
        Answer(game, Key.Y);

        game.Player.CallBoarding();
        game.Player.AwaitChecklist();
        game.Player.Use(Mark);
        game.Player.WaitUntil(() => Aboard.Everyone.TrueForAll(passenger => passenger.generalState == OnSeat));

        Assert.Equal(7, PassengerSpawner.Instance.allPassengers.Count);
        // The set shows that each seat is taken, and the count of six below that none is shared.
        // The seventh passenger was made but is no longer aboard.
        Assert.Equal(Aboard.Seats.ToHashSet(), [.. Aboard.Everyone.Select(passenger => passenger.currentSeat!)]);
        Assert.Equal(6, Aboard.Everyone.Count);
    }

    [Fact]
    public void In_a_full_cabin_the_asker_leaves_but_not_before_the_door_is_open()
    {
        // Six seated passengers fill the cabin, so a yes finds no seat to promise.
        using var game = WithEdithWaiting(GameState.PreLanding, "Amara", "Ben", "Chloe", "Diego", "Farid", "Greta");
        var edith = Edith;

        Answer(game, Key.Y);
        game.Player.Wait(2);
        // The yes has been given, but before the landing there is no way out, so she stays where
        // she is.
        Assert.Equal(OnShowSeatPoint, edith.generalState);

        game.Player.Fly(chores: false);
        game.Player.WaitUntil(() => edith.generalState == Passenger.GeneralStates.Wait);
        Assert.False(ShowSeatManager.Instance.HasWaitingPassenger);
    }

    [Theory]
    [InlineData(GameState.PreInFlight)]
    [InlineData(GameState.PreLanding)]
    public void A_yes_without_a_free_seat_earns_nothing(GameState phase)
    {
        using var game = WithEdithWaiting(phase, "Amara", "Ben", "Chloe", "Diego", "Farid", "Greta");
        // Read before the answer, so the comparison below does not depend on the starting values.
        var (edith, satisfaction, exp) = (Edith, PleasureManager.Instance.GetCurrentScore(), StarManager.Instance.exp);

        Answer(game, Key.Y);
        game.Player.Wait(1);

        Assert.Equal((satisfaction, exp), (PleasureManager.Instance.GetCurrentScore(), StarManager.Instance.exp));
        Assert.Null(edith.currentSeat);
    }

    [Fact]
    public void The_screen_points_to_the_one_who_waits_and_then_to_the_promised_seat_even_from_close_behind()
    {
        using var game = WithEdithWaiting(GameState.PreInFlight, "Ben");
        var (player, pointer) = (game.Player, game.Find<TaskPointer>());
        player.Wait(0.5f);
        Assert.True(pointer.pointer.Owner.IsActive && !pointer.arrow.IsActive);
        Assert.Equal(Edith.Owner.Position.Flat(), pointer.Owner.Position.Flat());

        Answer(game, Key.Y);
        player.Wait(3);
        var seat = Mark.Owner;
        Assert.True(pointer.pointer.Owner.IsActive);
        Assert.Equal(seat.Position.Flat(), pointer.Owner.Position.Flat());

        // A step or two from the seat, and facing away from it.
        player.WalkTo(new Vector3(CabinPlan.AisleX, 0, seat.Position.Z - 2.5f));
        // Aims at the point opposite the seat as seen from the eye, levelled so that the view does
        // not tilt.
        player.LookAt(View.Position + (View.Position - seat.Position).Flat());
        player.Wait(0.3f);
        // Makes sure that the player really is close, since the pointer's image could otherwise be
        // showing because of the distance.
        Assert.InRange(Vector3.Distance(seat.Position, player.Body.Position), 0, 4);
        Assert.True(pointer.pointer.image.Enabled);
    }

    /// <summary>
    /// Edith is saved under the waiting key and not in a seat, so the names passed in are the ones
    /// that take seats.
    /// </summary>
    static TestGame WithEdithWaiting(GameState phase, params string[] seated) => Aboard.Resume(phase, seated, saved => saved.SetString(SaveKey, "Edith"));

    /// <summary>
    /// Needs Edith to be waiting unanswered. It checks that the question appears and that the key
    /// closes it, so a press that did nothing fails here and not later.
    /// </summary>
    static void Answer(TestGame game, Key answer)
    {
        game.Player.Use(Aboard.RequestsOf("Edith"));
        Assert.True(game.Shows("show me to my seat"));
        game.Player.Press(answer);
        Assert.False(game.Shows("show me to my seat"));
    }
}
