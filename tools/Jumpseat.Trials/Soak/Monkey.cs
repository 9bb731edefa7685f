/*
 * Plays at random through the same pointer and key input that a person would use, to bring the
 * game into states that sensible play seldom reaches. Play draws one weighted deed after another
 * and steps the game after each. Its loop has no exit, so only an exception thrown through it ends
 * it. Input can stay pressed from one deed to the next, so deeds may overlap. Most deeds leave a
 * note in the run, which tells what led up to a fault.
 */
namespace Jumpseat.Trials;

/// <summary>A player who does anything at any moment, with a leaning toward what has an effect.</summary>
sealed class Monkey(SoakRun run)
{
    // F1 is left out: the debug panel is allowed to break the rules.
    static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Except([Key.F1])];
    /// <summary>
    /// W is listed twice, so it is drawn in two of five walks.
    /// </summary>
    static readonly Key[] WalkingKeys = [Key.W, Key.W, Key.A, Key.S, Key.D];
    static readonly (int Width, int Height)[] Windows = [(960, 540), (1280, 720), (1024, 768), (2560, 1080)];

    GameRun Game => run.Game;
    Attendant Player => run.Game.Player;
    InputRouter Input => run.Game.World.Input;
    Dice Dice => run.Dice;

    public void Play()
    {
        (int Weight, Action Do)[] deeds =
        [
            (30, UseSomething), (20, ClickAButton), (12, MashKeys), (8, TapSomething), (6, Walk), (5, GoSomewhere), (5, Drag),
            (4, ClickAnywhere), (4, PressAnyKey), (3, Idle), (2, Scroll), (2, Stall), (1, Minimise), (1, Resize),
        ];
        // Each deed is repeated as often as its weight. Of the 103 lots 30 are UseSomething and
        // one is Resize.
        var lots = deeds.SelectMany(deed => Enumerable.Repeat(deed.Do, deed.Weight)).ToArray();
        while (true)
        {
            // Now and then nothing is let go, and what an earlier deed left pressed carries on
            // into the next.
            if (Dice.Range(0, 4) > 0)
                Player.LetGo();
            // The trouble that Attempt returns is ignored, because a random deed may well not come
            // off.
            run.Attempt(Dice.Pick(lots));
            run.Tally.Add("random deeds");
            // Deeds such as Scroll and Resize do not step the game themselves, so this gives their
            // input a frame to take effect.
            Game.Step();
        }
    }

    /// <summary>Goes to a thing of any kind and uses it, with whatever is in the hands.</summary>
    void UseSomething()
    {
        // Grouped by type so that the kind is drawn first and the thing second. Otherwise a kind
        // with forty things would be chosen far more often than one with a single thing.
        var kinds = Game.All<InteractableObject>().Where(thing => thing.IsRunning && TargetLookControl.Instance.targetLayer.Has(thing.Owner.Layer))
            .GroupBy(thing => thing.GetType()).ToList();
        if (!Player.IsFree || kinds.Count == 0)
            return;

        var chosen = Dice.Pick([.. Dice.Pick(kinds)]);
        run.Note($"uses {chosen}");
        run.For(8, () => Player.AimAt(chosen));
        for (var presses = Dice.Range(1, 4); presses > 0; presses--)
        {
            if (Dice.Range(0, 4) == 0)
                Click(Display.Size / 2, Moment());
            else
                Hold(Key.E, Moment());
            Game.Step();
        }
    }

    void ClickAButton()
    {
        // A button that is disabled or cannot be reached on the screen is passed over, since
        // clicking it would have no effect of its own.
        var buttons = Game.All<Button>().FindAll(button => button.Interactable && IsWithinReach(button.Owner));
        if (buttons.Count == 0)
            return;

        var chosen = Dice.Pick(buttons).Owner;
        run.Note($"clicks {chosen.Name}");
        Click(chosen.Rect!.OnScreen.Center, Dice.Range(0, 5) == 0 ? Moment() : 0);
    }

    /// <summary>Several keys that work something now, down together and up together.</summary>
    void MashKeys()
    {
        // E is added after the filter, so there is a key to pick even when no binding is within
        // reach.
        var working = KeyBinding.All.Where(binding => IsWithinReach(binding.Owner)).Select(binding => binding.Keys[0]).Append(Key.E).ToList();
        // The same key can be picked twice, and then gets two downs in a row before its two ups.
        var keys = Enumerable.Range(0, Dice.Range(1, 4)).Select(_ => Dice.Pick(working)).ToList();
        run.Note($"mashes {string.Join('+', keys)}");
        keys.ForEach(Input.KeyDown);
        Game.Run(Moment());
        keys.ForEach(Input.KeyUp);
    }

    /// <summary>Presses directly on something in view, as one does on the cart.</summary>
    void TapSomething()
    {
        var near = Game.All<InteractableObject>().Where(thing => thing.Owner.IsActive && Vector3.Distance(thing.Owner.Position, View.Position) < 4).ToList();
        // At most eight draws, in which the same thing can come up again. With nothing near there
        // are no tries, so Pick never meets an empty list.
        for (var tries = Math.Min(near.Count, 8); tries > 0; tries--)
        {
            var chosen = Dice.Pick(near);
            if (Player.PressPoint(chosen.Owner) is not { } point)
                continue;

            run.Note($"taps {chosen}");
            Click(point, Moment());
            return;
        }
    }

    void GoSomewhere()
    {
        // The place is either on the line of the door, between the hall and the left wall, or
        // somewhere in the cabin. In the cabin the far limit is itself random, which makes places
        // toward the front wall more frequent than those by the last row.
        var (hall, cabinEnd) = (CabinPlan.Gate, CabinPlan.RowZ(CabinPlan.RowCount));
        var place = Dice.Range(0, 3) == 0
            ? new Vector3(Dice.Between(hall.Center.X, CabinPlan.LeftWallX), 0, CabinPlan.DoorZ)
            : new Vector3(Dice.Between(CabinPlan.LeftWallX, CabinPlan.RightWallX), 0, Dice.Between(CabinPlan.FrontWallZ, Dice.Between(CabinPlan.GalleyEndZ, cabinEnd)));
        run.Note($"goes to {place:F1}");
        if (Player.IsFree)
            run.For(6, () => Player.WalkTo(place, within: 0.7f));
    }

    void Walk()
    {
        run.Note("walks");
        Hold(Dice.Pick(WalkingKeys), Dice.Between(0, 2));
    }

    void Drag()
    {
        var button = Dice.Range(0, 2) == 0 ? PointerButton.Left : PointerButton.Right;
        run.Note($"drags with the {button} button");
        Input.MovePointer(AnyPoint());
        Input.Press(button);
        for (var moves = Dice.Range(1, 6); moves > 0; moves--)
        {
            Input.MovePointer(AnyPoint());
            Game.Run(Dice.Between(0, 0.2f));
        }

        // The button sometimes stays down, so that a later deed can happen in the middle of a
        // drag.
        if (Dice.Range(0, 4) > 0)
            Input.Release(button);
    }

    void ClickAnywhere()
    {
        run.Note("clicks anywhere");
        Click(AnyPoint(), Moment());
    }

    void PressAnyKey()
    {
        var key = Dice.Pick(AnyKey);
        run.Note($"presses {key}");
        Hold(key, Moment());
    }

    void Idle() => Game.Run(Dice.Between(0, 4));

    /// <summary>A few very slow frames, with whatever is held still down.</summary>
    void Stall()
    {
        run.Note("stalls");
        // Steps the world directly with frames of 0.1 to 1 second, where a frame at 30 per second
        // takes about 0.033.
        for (var frames = Dice.Range(1, 5); frames > 0; frames--)
            Game.World.Step(Dice.Between(0.1f, 1));
    }

    void Scroll()
    {
        Input.MovePointer(AnyPoint());
        Input.Scroll(Dice.Range(-5, 6));
    }

    void Minimise()
    {
        run.Note("minimises the window");
        // No frame passes between the two calls, so this tries the pausing and resuming themselves
        // and not a long absence.
        Game.World.Pause();
        Game.World.Resume();
    }

    void Resize()
    {
        var (width, height) = Dice.Pick(Windows);
        Display.Resize(width, height);
    }

    void Hold(Key key, float seconds)
    {
        Input.KeyDown(key);
        Game.Run(seconds);
        Input.KeyUp(key);
    }

    void Click(Vector2 point, float seconds)
    {
        // The pointer moves first, so that the press lands on the point and not where the last
        // deed left it.
        Input.MovePointer(point);
        Input.Press(PointerButton.Left);
        Game.Run(seconds);
        Input.Release(PointerButton.Left);
    }

    /// <summary>
    /// Controls on the debug canvas are refused for the same reason that F1 is missing from AnyKey.
    /// Reaches is asked first, so only a control that passes it must have a Canvas above it.
    /// </summary>
    bool IsWithinReach(SceneObject control) => Game.World.Ui.Reaches(control) && control.FindAbove<Canvas>()!.SortingOrder != Depth.Debug;

    /// <summary>Mostly no time or a frame, and sometimes long enough for a hold to have its effect.</summary>
    float Moment() => Dice.Range(0, 4) == 0 ? Dice.Between(0, 3) : Dice.Between(0, 0.07f);

    /// <summary>
    /// Keeps 2% away from each edge: in a window of 1280 by 720, x runs from 25.6 to 1254.4 and y
    /// from 14.4 to 705.6.
    /// </summary>
    Vector2 AnyPoint() => Display.Size * new Vector2(Dice.Between(0.02f, 0.98f), Dice.Between(0.02f, 0.98f));
}
