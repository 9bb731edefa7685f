/*
 * Checks how checklist lines get ticked, what they pay in experience and how they survive a
 * restart. Most tests resume a saved flight in the phase whose list they need, wait for the list,
 * do chores through the player and compare ticks, experience and the trip bar. IsTicked looks a
 * line up in the current phase, so the same call reads another list once the phase has changed.
 */
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class ChecklistTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chore_with_nothing_left_to_do_is_ticked_once_when_the_list_opens(bool isBeltFastened)
    {
        // Despite its name, the key holds 1 for a fastened belt: with 1 the belt line is ticked
        // without any action, with 0 it stays open.
        using var game = Resume(GameState.PreInFlight, passengers: 1, saved => saved.SetInt("Seat 1SeatBeltOpened", isBeltFastened ? 1 : 0));
        game.Run(2);
        // The list opens a second time after this restart. Experience must still be 2 with the
        // belt fastened, or 1 without, so a line ticked earlier is not paid again.
        game.Restart();
        game.Run(2);

        Assert.True(IsTicked(ChekcListItemType.CloseTheLuggageDoor));
        Assert.Equal(isBeltFastened, IsTicked(ChekcListItemType.CheckTheSeatBelt));
        Assert.Equal(isBeltFastened ? 2 : 1, StarManager.Instance.exp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_before_the_bins_are_opened_leaves_them_to_be_closed_for_the_point(bool isKilled)
    {
        using var game = TestGame.Start(saved => saved.SetInt(GeneralManager.LandingsKey, 1));
        game.Player.Wait(1.5f);
        game.Player.CallBoarding();
        game.Step();
        // Read after boarding was called, so that the later comparisons count only what the bins
        // add.
        var exp = StarManager.Instance.exp;

        if (isKilled)
            game.Kill();
        else
            game.Restart();
        game.Player.AwaitChecklist();
        game.Run(1);
        // The bins must not count as closed just because the game was interrupted before they
        // opened. The line stays unticked and pays nothing until the player closes them, which
        // then adds exactly one point.
        Assert.Equal((GameState.PreInFlight, exp, false), (Phase, StarManager.Instance.exp, IsTicked(ChekcListItemType.CloseTheLuggageDoor)));

        game.Player.CloseCovers();
        Assert.Equal((exp + 1, true), (StarManager.Instance.exp, IsTicked(ChekcListItemType.CloseTheLuggageDoor)));
    }

    [Fact]
    public void A_restart_before_landing_puts_the_bar_back_where_the_ticked_lines_left_it()
    {
        using var game = Resume(GameState.PreLanding, saved: saved => saved.SetInt("CheckListCompletedLandingOpenTheCurtains", 1));

        game.Run(1.5f);

        Assert.True(IsTicked(ChekcListItemType.OpenTheCurtains));
        // This list's share of the bar starts at 0.72 and spans 0.28. One ticked line of four
        // gives 0.72 + 0.07 = 0.79.
        Assert.Equal(0.72f + 1 / 4f * 0.28f, Trip.fillBar.Fill, 0.001f);
    }

    [Fact]
    public void Closing_the_door_ticks_its_line_and_only_then_frees_the_phone_and_the_seat()
    {
        using var game = Resume(GameState.PreInFlight, saved: saved => saved.SetInt(PlaneDoor.PositionKey, 1));
        game.Player.AwaitChecklist();
        game.Player.Use(game.Find<Phone>());
        game.Player.Use(game.Find<HostesSeat>());
        // With the door still open, using the phone and then the seat must hold the player in
        // neither.
        Assert.True(game.Player.IsFree);
        var exp = StarManager.Instance.exp;

        game.Player.CloseCabinDoor();
        game.Run(0.3f);

        Assert.True(IsTicked(ChekcListItemType.CloseTheAirplaneDoor) && game.Shows("关闭飞机舱门完成!"));
        Assert.Equal(exp + 1, StarManager.Instance.exp);
        // One line of five fills a fifth of this list's 0.265, which is 0.053.
        Assert.Equal(1 / 5f * 0.265f, Trip.fillBar.Fill, 0.001f);
        game.Player.Announce();
        Assert.True(IsTicked(ChekcListItemType.MakeDepertureAnnouncement));
    }

    [Fact]
    public void Every_cover_shade_and_spot_of_the_longest_cabin_can_be_put_right()
    {
        using var game = Resume(GameState.PreLanding, saved: SavedGames.FullAirplane);
        game.Player.AwaitChecklist();
        game.Player.Wait(1);
        // Everything is put wrong directly on the objects, bypassing the player, so that the
        // chores below have to reach every bin, window and spot in the cabin. The two-second wait
        // lets the motions end first.
        Flight.covers.ForEach(cover => cover.OpenCover());
        Flight.windows.ForEach(window => window.CloseWindow());
        TrashManager.Instance.garbages.ForEach(dirt => dirt.OpenDirt());
        game.Player.Wait(2);

        game.Player.CloseCovers();
        game.Player.CleanCabin();
        // Bins and dirt do not count towards this line, which shows that the shades alone tick it
        // afterwards.
        Assert.False(IsTicked(ChekcListItemType.OpenTheCurtains));
        game.Player.RaiseShades();

        Assert.True(IsTicked(ChekcListItemType.OpenTheCurtains));
        // Guards the premise: if the save held fewer spots than the tuning lists, the cleaning
        // above would have proved less than it seems.
        Assert.Equal(FlightTuning.DirtSpots.Length, TrashManager.Instance.garbages.Count);
    }

    [Fact]
    public void An_open_bin_is_aimed_at_from_right_under_it_as_well_as_from_the_aisle()
    {
        // The fourth row has no seats yet, so one can stand under its bins.
        using var game = Resume(GameState.PreInFlight, saved: saved =>
        {
            saved.SetInt($"{Cover.KeyPrefix}Cover4L", 1);
            saved.SetInt($"{Cover.KeyPrefix}Cover4R", 1);
        });
        game.Player.AwaitChecklist();
        game.Player.Wait(2.5f);
        // Outward from the aisle's middle, and up: the hanging lid, the bin's mouth, the bags at its back, its underside.
        (float Out, float Up)[] parts = [(0.85f, 2.5f), (1.3f, 2.6f), (1.85f, 2.7f), (1.7f, 2.27f)];
        foreach (var cover in Flight.covers.Where(cover => cover.Owner.Name is "Cover4L" or "Cover4R"))
        {
            // Offsets are measured outward from the aisle. The sign mirrors them, so one table of
            // parts serves both the left and the right bin.
            var (side, z) = (cover.isLeftCover ? -1 : 1, cover.Owner.Position.Z);
            List<string> faults = [];
            // Three standing places times four parts make twelve aims for each bin. Misses are
            // collected instead of asserted at once, so a failure names all of them.
            foreach (var standing in (float[])[0.15f, 1.0f, 1.5f])
            {
                game.Player.WalkTo(new Vector3(CabinPlan.AisleX + side * standing, 0, z + 0.3f), 0.15f);
                foreach (var (outward, up) in parts)
                {
                    game.Player.LookAt(new Vector3(CabinPlan.AisleX + side * outward, up, z));
                    game.Player.Wait(0.2f);
                    if (TargetLookControl.Instance.interactableObjectLooking != cover)
                        faults.Add($"From {standing} out, the dot at {outward} out and {up} up rests on {TargetLookControl.Instance.interactableObjectLooking?.Owner.Name ?? "nothing"}.");
                }
            }

            Assert.True(faults.Count == 0, string.Join('\n', faults));
            // The key acts on what the last aim rests on, so this also shows that the bin can be
            // closed from the farthest standing place.
            game.Player.Press(Key.E);
            Assert.False(cover.IsOpen());
        }
    }

    [Fact]
    public void A_beginner_gets_one_line_at_a_time_with_arrows_that_leave_with_the_list()
    {
        using var game = Resume(GameState.PreLanding, saved: saved =>
        {
            // This tutorial index together with zero landings makes the player a beginner, for
            // whom lines appear one after another. The shut window gives the first line something
            // to do.
            saved.SetInt("CurrentTutorialIndex", 16);
            saved.SetInt(GeneralManager.LandingsKey, 0);
            saved.SetInt("IsWindowOpenWindow2L", 0);
        });
        int Lines() => Lists.checkListItemsLanding.Count(line => line.Owner.IsActive);
        // Walks the whole scene, so an arrow left behind anywhere is counted, even if its line is
        // already hidden.
        int Arrows() => Scenes.Root.Tree().Count(thing => thing.IsActive && thing.Find<CheckListArrow>() != null);

        game.Player.Wait(2.5f);
        Assert.Equal((1, 1), (Lines(), Arrows()));

        game.Player.RaiseShades();
        Assert.Equal(2, Lines());

        game.Player.FastenBelts();
        // Finished lines stay listed while the next one is added, but there is still just one
        // arrow in the scene.
        Assert.Equal((3, 1), (Lines(), Arrows()));

        game.Player.TakeOffOrLand();
        Assert.Equal((0, 0), (Lines(), Arrows()));
    }
}
