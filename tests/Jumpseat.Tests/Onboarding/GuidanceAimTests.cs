namespace Jumpseat.Tests;

/// <summary>Every arrow and pointer of the guided flight stands on the thing it points at, whatever the window's shape.</summary>
public sealed class GuidanceAimTests
{
    /// <summary>How far from the middle of its target an arrow may stand, as a share of the target's width on the screen.</summary>
    const float OffMiddle = 0.3f;

    /// <summary>Arrows stand on top of their target, or under it, a hand's breadth off at most.</summary>
    const float BeyondEdge = 0.12f;

    static OnboardingManager Sequencer => OnboardingManager.Instance;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Every_arrow_of_the_guided_flight_stands_on_its_target(int width, int height)
    {
        using var game = TestGame.StartNew();
        Display.Resize(width, height);
        var seen = new HashSet<string>();
        List<string> faults = [];
        game.Stepped += () =>
        {
            if (Clock.Frame % 3 == 0)
                Look(game, seen, faults);
        };

        game.Player.FollowGuidance();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(40)));

        // The test is worth nothing unless it has seen the arrows of every kind of chore.
        Assert.Superset(new HashSet<string> { "Dirt", "PlaneDoor", "Phone", "HostesSeat", "Cover", "Window", "ShelfEntry", "ServiceCartTrayArea", "TakeTrash" }, seen);
    }

    [Fact]
    public void The_jump_seat_arrow_stands_on_the_seat_from_wherever_one_comes_to_it()
    {
        using var game = Flights.Resume(GameState.PreLanding, saved: saved =>
        {
            saved.SetInt("CurrentTutorialIndex", 16);
            saved.SetInt(GeneralManager.LandingsKey, 0);
        });
        game.Player.PrepareLanding();
        var (seat, arrow) = (game.Find<HostesSeat>(), CheckListManager.Instance.checkListItemsLanding.LineOf<SitTheSeatCheckListItem>().arrow!);
        game.Player.WaitUntil(() => arrow.IsActive, 3);
        List<string> faults = [];

        // Up the aisle from the cabin, round the galley's end, from beside the door and from right by the partition.
        Vector3[] places = [new(CabinPlan.AisleX, 0, -3), new(CabinPlan.AisleX, 0, -5.5f), new(2.1f, 0, -6.6f), new(-0.9f, 0, -6.3f), new(1.1f, 0, -7.3f), new(0.1f, 0, -7.2f)];
        foreach (var place in places)
        {
            game.Player.WalkTo(place);
            game.Player.LookAt(seat.Owner.Position + Vector3.UnitY * 1.4f);
            game.Player.Wait(0.2f);
            var (before, seen) = (faults.Count, new HashSet<string>());
            Check(arrow, seat, seen, faults);
            Assert.True(seen.Count > 0, $"The seat and its arrow are not in view from {place}.");
            if (faults.Count > before)
                faults[^1] += $" Seen from {place}.";
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_arrow_that_leads_the_first_box_back_to_the_galley_is_seen_by_the_tray()
    {
        using var game = TestGame.StartNew();
        game.Player.FollowGuidance(untilStep: 3);
        var (tray, arrow) = (ShelfSave.Instance.shelfEntries[0], Sequencer.arrow3D);

        // An arrow in mid-air is read as standing on whatever is seen behind it: here, the far end of the counter.
        // From where the box lay, and from the door's corner, where nothing past the partition is seen.
        foreach (var (place, isByTheTray) in ((Vector3, bool)[])[(new(1.3f, 0, -7.4f), true), (new(CabinPlan.AisleX, 0, -7.2f), true), (new(-0.6f, 0, -6.8f), false)])
        {
            game.Player.WalkTo(place);
            game.Player.Wait(0.3f);
            Assert.True(game.Shows("Carry the box to the green arrow in the galley.") && arrow.IsActive, $"Nothing leads back to the galley from {place}.");
            var line = arrow.Position + Vector3.UnitY * 0.15f - View.Position;
            var (inFront, behind) = (Physics.Cast(View.Position, Vector3.Normalize(line), line.Length(), LayerMask.Everything), Physics.Cast(View.Position, Vector3.Normalize(line), 30, LayerMask.Everything));
            Assert.True(inFront is not { Collider.Kind: ColliderKind.Solid }, $"A wall hides the arrow from {place}.");
            Assert.True(!isByTheTray || Vector3.Distance(behind!.Value.Point, tray.Owner.Position) < 1.5f, $"From {place} the arrow is seen against {behind?.Point:F1}, off the tray at {tray.Owner.Position:F1}.");
        }

        // Where it stands, the tray is within reach, and its own arrow is on it.
        game.Player.WalkTo(arrow.Position);
        Assert.True(game.Shows("Aim at the tray on the counter and hold E until the box is empty."));
        Assert.InRange((tray.Owner.Position - game.Player.Body.Position).Flat().Length(), 0, 2.2f);
        game.Player.LookAt(tray.Owner.Position);
        game.Player.Wait(0.3f);
        List<string> faults = [];
        var seen = new HashSet<string>();
        Check(arrow, tray, seen, faults);
        Assert.True(seen.Count == 1 && faults.Count == 0, $"{string.Join(' ', faults)}{(seen.Count == 0 ? " The tray and its arrow are not in view." : "")}");
    }

    static void Look(GameRun game, HashSet<string> seen, List<string> faults)
    {
        var lists = CheckListManager.Instance;
        foreach (var window in GeneralManager.Instance.windows)
            Check(window.arrow?.Owner, window, seen, faults);
        foreach (var cover in GeneralManager.Instance.covers)
            Check(cover.arrow, cover, seen, faults);

        foreach (var line in lists.checkListItemsBoarding.Concat(lists.checkListItemsLanding))
        {
            switch (line)
            {
                case CloseTheAirplaneCheckListItem door: Check(door.arrow.Owner, game.Find<PlaneDoor>(), seen, faults); break;
                case MakeDepertureAnnouncmentCheckListItem phone: Check(phone.arrow.Owner, game.Find<Phone>(), seen, faults); break;
                case SitTheSeatCheckListItem sit: Check(sit.arrow, game.Find<HostesSeat>(), seen, faults); break;
            }
        }

        // The helper's own arrow and pointer share one point. A point in the aisle, round a corner, has no target.
        var step = Sequencer.allTutorialsFinished ? null : Sequencer.tutorials[Sequencer.currentTutorialIndex];
        if (step is { showArrow2D: true, arrowPoint2D: { } point } && Sequencer.itemPointer.Owner.IsActive && TargetOf(point) is { } target)
            Check(point, target, seen, faults);
    }

    static void Check(SceneObject? arrow, InteractableObject target, HashSet<string> seen, List<string> faults)
    {
        if (arrow is not { IsActive: true } || OnScreen(target.outlinable) is not var (min, max))
            return;

        var tip = View.ScreenPoint(arrow.Position);
        if (tip.Z <= 0 || !IsInside(tip.XY(), Vector2.Zero, Display.Size))
            return;

        seen.Add(target.GetType().Name);
        var (size, middle) = (max - min, (min + max) / 2);
        if (MathF.Abs(tip.X - middle.X) > OffMiddle * size.X || tip.Y < min.Y || tip.Y > max.Y)
            faults.Add($"The arrow of {target.Owner.Name} in step {Sequencer.currentTutorialIndex} stands at {tip.XY():F0}, off its target at {min:F0} to {max:F0}.");
    }

    /// <summary>Where the drawn target lies on the screen, unless part of it is behind the view.</summary>
    static (Vector2 Min, Vector2 Max)? OnScreen(Outline outline)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in outline.Renderers)
        {
            if (!renderer.Owner.IsActive)
                continue;

            var box = renderer.Mesh.Bounds.Transformed(renderer.Owner.Matrix);
            box = box with { Min = box.Min - BeyondEdge * Vector3.UnitY, Max = box.Max + BeyondEdge * Vector3.UnitY };
            for (var corner = 0; corner < 8; corner++)
            {
                var point = View.ScreenPoint(new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
                if (point.Z <= 0.2f)
                    return null;

                (min, max) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()));
            }
        }

        return min.X <= max.X ? (min, max) : null;
    }

    /// <summary>The usable thing that the point goes along with, or else the one that it is closest to, within an arm's length; a waypoint has none.</summary>
    static InteractableObject? TargetOf(SceneObject arrowPoint)
    {
        if (arrowPoint.Parent?.FindAbove<InteractableObject>() is { } owner)
            return owner;
        if (arrowPoint.Find<Waypoint>() != null)
            return null;

        var point = arrowPoint.Position;
        InteractableObject? nearest = null;
        var best = 0.6f;
        foreach (var thing in World.Current.Scenes.FindAll<InteractableObject>())
        {
            if (!thing.Owner.IsActive || thing.Owner.Find<Collider>() is not { } collider)
                continue;

            var distance = Vector3.Distance(point, Vector3.Clamp(point, collider.Bounds.Min, collider.Bounds.Max));
            if (distance < best)
                (nearest, best) = (thing, distance);
        }

        return nearest;
    }

    static bool IsInside(Vector2 point, Vector2 min, Vector2 max) => point.X >= min.X && point.Y >= min.Y && point.X <= max.X && point.Y <= max.Y;
}
