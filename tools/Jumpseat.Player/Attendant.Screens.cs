namespace Jumpseat.Player;

// Keys, buttons and direct presses.
public sealed partial class Attendant
{
    public void Press(Key key)
    {
        Settle();
        Input.KeyDown(key);
        game.Step();
        Input.KeyUp(key);
        Step();
        Settle();
    }

    /// <summary>Waits for a button to be within reach and enabled, scrolling to it if need be, and clicks it or presses its key.</summary>
    public void Press(Button button, float timeout = 10)
    {
        Reach(button.Owner, timeout);
        if (!TryWaitUntil(() => button.Interactable && Ui.Reaches(button.Owner), timeout))
            throw Stuck($"The button {button.Owner.Name} stays disabled");

        if (UsesKeyboard && button.Owner.Find<KeyBinding>() is { } binding)
            Press(binding.Keys[0]);
        else
            ClickAt(button.Owner.Rect!.OnScreen.Center);
    }

    /// <summary>Presses the button within reach whose name or caption is the given text.</summary>
    public void Press(string caption, float timeout = 10)
    {
        var buttons = game.All<Button>().FindAll(button => button.Owner.Name == caption || button.Owner.FindAll<Label>().Exists(label => label.Text == caption));
        WaitUntil(() => buttons.Exists(button => Ui.Reaches(button.Owner)), timeout, $"a button \"{caption}\"");
        Press(buttons.Find(button => Ui.Reaches(button.Owner))!, timeout);
    }

    /// <summary>Clicks a point of a control, given as shares of its rectangle, whether it is enabled or not.</summary>
    public void Click(SceneObject control, float across = 0.5f, float up = 0.5f)
    {
        Reach(control, 10);
        var area = control.Rect!.OnScreen;
        ClickAt(area.Min + area.Size * new Vector2(across, up));
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Settle();
        Input.MovePointer(screenPoint);
        Input.Press(PointerButton.Left);
        game.Step();
        Input.Release(PointerButton.Left);
        Step();
        Settle();
    }

    /// <summary>Gives what has just opened the moment that a person takes to see it, before it takes a press.</summary>
    void Settle() => TryWaitUntil(() => Ui.IsSettled, 0.1f);

    /// <summary>Holds a control down, by its key where it has one, until something is so.</summary>
    public void Hold(SceneObject control, Func<bool> until, float timeout = 20) =>
        Keep(() =>
        {
            if (UsesKeyboard && control.Find<KeyBinding>() is { } binding)
            {
                Input.KeyDown(binding.Keys[0]);
                return;
            }

            Input.MovePointer(control.Rect!.OnScreen.Center);
            Input.Press(PointerButton.Left);
        }, control, until, timeout);

    /// <summary>Pushes a pad up (1) or down (-1) until something is so.</summary>
    public void Push(SceneObject pad, float direction, Func<bool> until, float timeout = 30) =>
        Keep(() =>
        {
            if (UsesKeyboard)
                Input.KeyDown(direction > 0 ? Key.W : Key.S);
            else
                Input.MovePointer(PressPad(pad) + Vector2.UnitY * direction * StickReach);
        }, pad, until, timeout);

    /// <summary>Presses directly on something in the cabin, from where the view is now.</summary>
    public void Tap(SceneObject thing, float timeout = 5)
    {
        WaitUntil(() => !View.IsGliding && PressPoint(thing) != null, timeout, $"{thing.Name} to come within reach of the pointer");
        ClickAt(PressPoint(thing)!.Value);
    }

    /// <summary>A point of the screen at which a direct press would reach a thing.</summary>
    public Vector2? PressPoint(SceneObject thing)
    {
        foreach (var point in PointsOn(thing))
        {
            var onScreen = View.ScreenPoint(point).XY();
            if (new Area(Vector2.Zero, Display.Size).Contains(onScreen) && Ui.At(onScreen)?.Graphic.Pointer != PointerMode.Block
                && Physics.UnderPointer(onScreen)?.Collider.Owner == thing)
            {
                return onScreen;
            }
        }

        return null;
    }

    void Keep(Action press, SceneObject control, Func<bool> until, float timeout)
    {
        Reach(control, timeout);
        Settle();
        press();
        var isLetGo = false;
        for (var held = 0f; !until(); held += game.FrameSeconds)
        {
            if (held > timeout)
            {
                LetGo();
                throw Stuck($"Held {control.Name} for {timeout} s in vain");
            }

            if (isLetGo)
                press();

            isLetGo = Step();
        }

        LetGo();
        Step();
    }

    void Reach(SceneObject control, float timeout) =>
        WaitUntil(() =>
        {
            if (control.IsActive && control.Parent?.FindAbove<ScrollView>()?.Owner.Rect!.OnScreen is { } window && !Ui.Reaches(control))
            {
                Input.MovePointer(window.Center);
                Input.Scroll(MathF.Sign(control.Rect!.OnScreen.Center.Y - window.Center.Y));
            }

            return Ui.Reaches(control);
        }, timeout, $"{control.Name} to be shown and uncovered");

    /// <summary>Puts the finger down on a pad where nothing in the cabin would feel it.</summary>
    Vector2 PressPad(SceneObject pad)
    {
        var area = pad.Rect!.OnScreen;
        var point = Enumerable.Range(0, 81)
            .Select(i => area.Min + area.Size * new Vector2((i + 4) % 9 + 0.5f, (i / 9 + 4) % 9 + 0.5f) / 9)
            .FirstOrDefault(candidate => Ui.At(candidate)?.Graphic.Owner.IsInside(pad) == true
                && Physics.UnderPointer(candidate)?.Collider.Owner.Find<InteractableObject>() == null, area.Center);

        Input.MovePointer(point);
        Input.Press(PointerButton.Left);
        return point;
    }

    /// <summary>Points spread through a thing's colliders, the middle first.</summary>
    static List<Vector3> PointsOn(SceneObject thing)
    {
        float[] shares = [0, 0.7f, -0.7f];
        return [.. from collider in thing.Components.OfType<Collider>()
                   where collider.IsRunning && collider.StopsRays
                   from x in shares from z in shares from y in shares
                   select collider.Bounds.Center + collider.Bounds.Extents * new Vector3(x, y, z)];
    }
}
