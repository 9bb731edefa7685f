/*
 * Checks the attendant's seat: sitting down, standing up, the button for take-off and landing, the
 * view from the seat, and what a restart keeps. Most tests resume a flight just before take-off or
 * landing and act through the player. Being seated shows in several places that have to agree: the
 * seat's isOpen, its canvas and camera, the saved SeatedKey and the checklist line. Time matters
 * too, because the button comes up only after a while in the seat.
 */
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class JumpSeatTests
{
    [Theory]
    [InlineData(GameState.PreInFlight, 0.5f, false)]
    [InlineData(GameState.PreInFlight, 2.5f, false)]
    [InlineData(GameState.PreLanding, 2.5f, true)]
    public void Standing_up_takes_the_button_away(GameState phase, float secondsSeated, bool staysTicked)
    {
        using var game = Resume(phase);
        var seat = game.Find<HostesSeat>();
        game.Player.SitDown();
        game.Run(secondsSeated);
        // The button needs about two seconds in the seat: it is still absent after 0.5 and present
        // after 2.5.
        Assert.Equal(secondsSeated > 2, seat.canvas.IsActive);

        game.Player.StandUp();
        // Before take-off, standing up takes the tick back and says so. Before landing the line
        // stays ticked and no message appears.
        Assert.Equal(!staysTicked, game.Shows("坐下 incompleted!"));
        // The wait gives a button that was still on its way when the attendant got up time to
        // appear wrongly.
        game.Run(3);

        Assert.False(seat.canvas.IsActive || seat.seatCamera.IsActive);
        Assert.Equal(staysTicked, IsTicked(ChekcListItemType.SitTheSeat));
    }

    [Theory]
    [InlineData(GameState.PreInFlight, false)]
    [InlineData(GameState.PreInFlight, true)]
    [InlineData(GameState.PreLanding, true)]
    public void After_a_restart_in_the_seat_the_first_press_sits_down(GameState phase, bool isKilled)
    {
        using var game = Resume(phase);
        game.Player.SitDown();
        game.Run(2);

        if (isKilled)
            game.Kill();
        else
            game.Restart();
        game.Player.AwaitChecklist();
        // Before take-off the restart must undo the tick, because the attendant is no longer
        // seated. Before landing it may stay.
        Assert.False(IsTicked(ChekcListItemType.SitTheSeat) && phase == GameState.PreInFlight);
        var seat = game.Find<HostesSeat>();
        game.Player.Use(seat);
        // If the game still took the attendant for seated, this press would stand up and report
        // the line as incomplete.
        Assert.False(game.Shows("坐下 incompleted!"));
        game.Run(4.5f);

        Assert.True(seat.isOpen && seat.canvas.IsActive && IsTicked(ChekcListItemType.SitTheSeat));
    }

    [Fact]
    public void One_who_stays_seated_from_the_take_off_is_offered_the_landing()
    {
        using var game = Resume(GameState.PreInFlight);
        var seat = game.Find<HostesSeat>();
        game.Player.TakeOffOrLand();

        // The attendant never gets up, so the seat has to offer the landing by itself once the
        // flight has run its course. The generous limit covers the whole time in the air.
        game.Player.WaitUntil(() => Phase == GameState.PreLanding, 200);
        game.Run(3);
        Assert.True(seat.isOpen && seat.canvas.IsActive && IsTicked(ChekcListItemType.SitTheSeat));
        Assert.True(game.Shows("Land"));

        game.Player.Press(seat.landingTakingButton);
        game.Player.WaitUntil(() => Phase == GameState.Landing, 5);
    }

    [Theory]
    [InlineData(GameState.PreInFlight)]
    [InlineData(GameState.PreLanding)]
    public void A_take_off_or_landing_cut_short_by_a_restart_earns_its_point_once(GameState phase)
    {
        using var game = Resume(phase);
        var exp = StarManager.Instance.exp;
        game.Player.SitDown();
        game.Run(2.5f);
        game.Player.Press(game.Find<HostesSeat>().landingTakingButton);

        // Restarts right after the press, before the phase has changed. The assertion below
        // confirms that nothing was paid yet.
        game.Restart();
        Assert.Equal((phase, exp), (Phase, StarManager.Instance.exp));
        game.Player.AwaitChecklist();
        game.Player.TakeOffOrLand();

        // Measured from before the first attempt, so a point paid for the interrupted one as well
        // would show up as two.
        Assert.Equal(exp + 1, StarManager.Instance.exp);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    public void From_the_moment_the_attendant_sits_down_the_view_is_the_seats_and_the_seat_and_its_arrow_are_out_of_it(int width, int height)
    {
        using var game = TestGame.StartNew();
        // The two sizes have the ratios 1.78 and 1.25. The shape of the window changes how much of
        // the cabin is in view, and the seat must stay out of it in both.
        Display.Resize(width, height);
        var seat = game.Find<HostesSeat>();
        var arrow = seat.sitTheSeatCheckListItem!.arrow!;
        var (sitting, faults) = (0, new List<string>());
        game.Stepped += () =>
        {
            // Frames before the attendant sits, and those in which the view is still gliding, are
            // left out.
            if (Preferences.GetInt(HostesSeat.SeatedKey) != 1 || View.IsGliding)
                return;

            sitting++;
            if (View.Camera?.Owner != seat.seatCamera)
                faults.Add($"{Clock.Now:F1} s: the view is not the seat's");
            if (InView(seat.Owner) || InView(arrow))
                faults.Add($"{Clock.Now:F1} s: the seat or its arrow is in view");
        };

        game.Player.FollowGuidance(untilStep: OnboardingManager.Instance.tutorials.FindIndex(step => step is TakeTrayTutorial));

        // Makes sure the checks ran on enough frames. If the attendant never sat down, the list of
        // faults would be empty as well.
        Assert.True(sitting > 60);
        // Times are rounded to a tenth of a second, so neighbouring frames give equal messages.
        // Distinct merges them before the first ten are taken.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(10)));
    }

    /// <summary>Whether a corner of anything drawn under an object shows ahead of the view and inside the window.</summary>
    static bool InView(SceneObject thing)
    {
        foreach (var renderer in thing.FindAll<MeshRenderer>())
        {
            if (!renderer.Owner.IsActive)
                continue;

            var box = renderer.Mesh.Bounds.Transformed(renderer.Owner.Matrix);
            // The three low bits of the number choose the smaller or larger X, Y and Z. Corner 5,
            // binary 101, takes the largest X, the smallest Y and the largest Z.
            for (var corner = 0; corner < 8; corner++)
            {
                var point = View.ScreenPoint(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
                // The depth is tested as well, because a point behind the view could otherwise
                // land inside the window's bounds.
                if (point.Z > 0.05f && point.X >= 0 && point.Y >= 0 && point.X <= Display.Size.X && point.Y <= Display.Size.Y)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A press that drifts by 8 pixels still counts as a click, while 120 pixels make it a turn of
    /// the view.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, true)]
    [InlineData(120, false)]
    public void A_click_on_the_jump_seat_sits_down_and_a_look_that_begins_on_it_does_not(int dragged, bool sits)
    {
        using var game = Resume(GameState.PreLanding);
        var seat = game.Find<HostesSeat>();
        game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, CabinPlan.DoorZ));
        game.Player.AimAt(seat);
        Assert.True(seat.outlinable.Enabled);

        // Pressed on the dot, where the seat is, and let go after a turn of the view or none.
        var dot = Display.Size / 2;
        game.World.Input.MovePointer(dot);
        game.World.Input.Press(PointerButton.Left);
        game.Step();
        // The drag is spread over ten frames, as a hand would move: 12 pixels a frame for 120, or
        // 0.8 for 8. With 0 the button is simply held just as long.
        for (var step = 1; step <= 10; step++)
        {
            game.World.Input.MovePointer(dot + new Vector2(dragged * step / 10f, 0));
            game.Step();
        }

        game.World.Input.Release(PointerButton.Left);
        game.Run(2);

        Assert.Equal(sits, Preferences.GetInt(HostesSeat.SeatedKey) == 1);
    }

    [Fact]
    public void A_press_while_sitting_down_stops_the_motion()
    {
        using var game = Resume(GameState.PreLanding);
        var seat = game.Find<HostesSeat>();
        game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, CabinPlan.DoorZ));
        game.Player.Use(seat);
        game.Run(1);

        // The view is the seat's by now, and the seat's front is at the foot of it.
        game.Player.ClickAt(new Vector2(Display.Size.X / 2, 40));
        // Five seconds are longer than sitting down takes, so a motion that went on after the
        // press would have shown the button by now.
        game.Run(5);

        Assert.False(seat.isOpen || seat.canvas.IsActive || seat.seatCamera.IsActive);
        Assert.True(game.Player.IsFree);
    }

    [Fact]
    public void The_button_does_nothing_in_the_air()
    {
        using var game = Resume(GameState.InFlight);

        // Calls the button's handler directly, which checks that the handler itself minds the
        // phase and does not rely on the button being hidden.
        game.Find<HostesSeat>().OnClickedLandingTakingBtn();
        game.Run(2);

        Assert.Equal((GameState.InFlight, 0), (Phase, StarManager.Instance.exp));
    }

    [Fact]
    public void A_glance_does_not_unlock_the_seat_or_the_door_before_their_lesson()
    {
        using var game = TestGame.Start(saved => saved.SetInt("CurrentTutorialIndex", 5));
        game.Player.Wait(4);

        foreach (var thing in new InteractableObject[] { game.Find<HostesSeat>(), game.Find<PlaneDoor>() })
        {
            game.Player.AimAt(thing);
            // Looking away again completes the glance. Neither thing may be left outlined by it,
            // as the tutorial has not reached its lesson yet.
            game.Player.LookAt(new Vector3(CabinPlan.AisleX, 2, 3));
            Assert.False(thing.outlinable.Enabled);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Standing_up_after_every_landing_faces_the_cabin_door(bool isFirstLanding)
    {
        // The first landing is reached through the guided tutorial in a new game, the other by
        // resuming shortly before landing. Both have to end with the same view.
        using var game = isFirstLanding ? TestGame.StartNew() : Resume(GameState.PreLanding);
        if (isFirstLanding)
            game.Player.FollowGuidance(untilStep: OnboardingManager.Instance.tutorials.FindIndex(step => step is OpenDoorTutorialAfterLanding));
        else
            game.Player.FlyUntil(GameState.Landing);

        game.Player.Wait(3);
        game.Player.StandUp();
        game.Player.Wait(1);

        var body = game.Player.Body;
        // Flattening drops the height, so looking up or down does not matter. A dot product of at
        // least 0.97 allows about 14 degrees to either side of the door.
        var toDoor = (Flight.planeDoor.Owner.Position - body.Position).Flat().Normalized();
        Assert.InRange(Vector3.Dot(toDoor, body.Forward.Flat().Normalized()), 0.97f, 1);
    }
}
