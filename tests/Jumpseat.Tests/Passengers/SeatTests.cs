/*
 * Checks who sits where, the seat belts and what is saved of both. Most tests resume a flight with
 * named passengers in chosen seats, then act through the player or SeatManager and compare seats,
 * marks and preference keys. Seats are saved under their names, so a seat that is renamed has to
 * move its keys as well.
 */
namespace Jumpseat.Tests;

public class SeatTests
{
    [Fact]
    public void After_a_kill_the_same_people_are_in_the_same_seats_from_their_first_frame()
    {
        using var game = TestGame.Start();
        game.Player.CallBoarding();
        game.Player.AwaitChecklist();
        var before = Describe();
        Assert.Contains(Aboard.Seats, seat => seat.isOccupied);

        game.Kill();
        // Subscribed after the kill, this checks each later frame, so a passenger who walks to the
        // seat instead of starting in it fails the test.
        game.Stepped += () => Assert.All(Aboard.Everyone, passenger => Assert.Equal(passenger.targetPosition, passenger.Owner.Position));
        game.Player.WaitUntil(() => SeatManager.Instance.AreSeatsRestored);

        Assert.Equal(before, Describe());

        static List<string> Describe() => Aboard.Seats.ConvertAll(seat => $"{seat.Owner.Name} {seat.passenger?.Owner.Name} {seat.seatBelt.IsActive}");
    }

    [Fact]
    public void Every_open_belt_has_an_arrow_and_a_sign_and_can_be_fastened_from_the_aisle()
    {
        using var game = Aboard.Resume(GameState.PreLanding, ["Amara", "Ben", "Chloe", "Diego", "Edith"]);
        game.Player.AwaitChecklist();
        Aboard.Seats.ForEach(seat => seat.StartRoutine(seat.OpenArrow()));
        game.Player.Wait(1.1f);
        // Five passengers leave the sixth seat empty, and an empty seat with an open belt asks for
        // nothing.
        Assert.Equal((false, false), MarksOf(Aboard.Seats[5]));
        var line = CheckListManager.Instance.FindLine(GameState.PreLanding, ChekcListItemType.CheckTheSeatBelt)!;

        foreach (var seat in Aboard.Seats.FindAll(seat => seat.isOccupied))
        {
            // Checked before each belt, the last included, so the checklist line cannot complete
            // while one is still open.
            Assert.False(line.IsCompleted());
            Assert.Equal((true, true), MarksOf(seat));

            game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, seat.Owner.Position.Z - 0.9f));
            game.Player.LookAt(seat.Owner.Position + Vector3.UnitY * 1.35f);
            game.Player.Interact();

            Assert.True(seat.seatBelt.IsActive);
            Assert.Equal((false, false), MarksOf(seat));
        }

        Assert.True(line.IsCompleted());

        static (bool Arrow, bool Sign) MarksOf(Seat seat) => (seat.seatBeltScript!.arrow!.IsActive, seat.Owner.Get<ChoreSign>().IsLit);
    }

    [Fact]
    public void The_belt_shuffle_spares_the_first_seat_that_is_taken_and_gambles_with_the_others()
    {
        // Seat 1 is left empty on purpose, so that the first taken seat differs from the first
        // seat in the cabin.
        string[] taken = ["Seat 2", "Seat 3", "Seat 5"];
        using var game = Aboard.Resume(GameState.PreLanding, [], saved =>
        {
            foreach (var (seat, name) in taken.Zip(["Amara", "Ben", "Chloe"]))
                saved.SetString("SeatPassenger" + seat, name);
        });
        var seats = Aboard.Seats.FindAll(seat => seat.isOccupied);
        Assert.Equal(taken, seats.Select(seat => seat.Owner.Name));
        var kept = new int[seats.Count];

        for (var round = 0; round < 20; round++)
        {
            // Fastening the belts again before each round makes the count measure that round's
            // shuffle alone.
            seats.ForEach(seat => seat.SetSeatBelt(true));
            SeatManager.Instance.CloseRondomSeatBelt();
            for (var i = 0; i < seats.Count; i++)
                kept[i] += seats[i].seatBelt.IsActive ? 1 : 0;
        }

        Assert.Equal(20, kept[0]);
        // A count of 0 would mean a belt that is opened each time, and 20 one that is never
        // chosen.
        Assert.All(kept[1..], count => Assert.InRange(count, 1, 19));
    }

    [Fact]
    public void When_a_seat_is_removed_the_later_ones_take_their_occupants_along_to_their_new_names()
    {
        using var game = Aboard.Resume(GameState.PreLanding, ["Amara"], saved =>
        {
            saved.SetString("SeatPassengerSeat 6", "Zoe");
            saved.SetInt("Seat 6SeatBeltOpened", 1);
        });

        // The removed seat comes before Zoe's, so her Seat 6 becomes Seat 5 while Amara in Seat 1
        // stays put.
        SeatManager.Instance.RemoveSeat(Aboard.Seats[2]);

        Assert.Equal("Seat 5", Aboard.Named("Zoe").currentSeat!.Owner.Name);
        // The old Seat 6 key must end up empty, or the next load would find Zoe in two places.
        Assert.Equal(["Amara", "", "", "", "Zoe", ""], Enumerable.Range(1, 6).Select(number => Preferences.GetString($"SeatPassengerSeat {number}")));
        Assert.Equal((1, 0), (Preferences.GetInt("Seat 5SeatBeltOpened"), Preferences.GetInt("Seat 6SeatBeltOpened")));
    }
}
