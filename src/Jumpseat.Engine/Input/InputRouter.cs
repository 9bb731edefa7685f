namespace Jumpseat.Engine;

/// <summary>Takes key and pointer events from a host, and hands them to the controls and the cabin in the next frame.</summary>
public sealed class InputRouter
{
    enum Kind { Move, Press, Release, Scroll, KeyDown, KeyUp, Type }

    readonly record struct Event(Kind Kind, int Code = 0, Vector2 Value = default);

    readonly List<Event> queue = [];
    readonly List<Touch> touches = [];
    readonly HashSet<Key> heldKeys = [];
    readonly Touch finger = new();
    readonly Touch rightFinger = new();
    SceneObject? pressedInWorld;
    bool isRightHeld;

    /// <summary>In screen units.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The control under the pointer.</summary>
    public SceneObject? Hovered
    {
        get;
        private set
        {
            // A hovered button is tinted.
            if (field == value)
                return;

            field?.MarkDrawnChanged();
            value?.MarkDrawnChanged();
            field = value;
        }
    }

    public TextField? Focus { get => field is { IsRunning: true } ? field : null; internal set; }

    /// <summary>Set while the input of a frame is handed out.</summary>
    internal bool IsDispatching { get; private set; }

    public void MovePointer(Vector2 position) => queue.Add(new(Kind.Move, Value: position));

    public void Press(PointerButton button) => queue.Add(new(Kind.Press, (int)button));

    public void Release(PointerButton button) => queue.Add(new(Kind.Release, (int)button));

    /// <summary>Notches of the wheel; positive is up.</summary>
    public void Scroll(float notches) => queue.Add(new(Kind.Scroll, Value: new Vector2(0, notches)));

    public void KeyDown(Key key) => queue.Add(new(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => queue.Add(new(Kind.KeyUp, (int)key));

    public void Type(char letter) => queue.Add(new(Kind.Type, letter));

    /// <summary>Lets go of everything without clicking, for when the window will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        heldKeys.Clear();
        isRightHeld = false;
        ReleaseInWorld();
        foreach (var touch in touches.ToArray())
            touch.Lift(isClick: false);
    }

    internal void Dispatch()
    {
        IsDispatching = true;
        try
        {
            for (var i = 0; i < touches.Count; i++)
                touches[i].LiftIfStopped();
            touches.RemoveAll(static touch => touch.Pressed == null);

            foreach (var input in queue)
                Handle(input);

            var direction = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
            for (var i = 0; i < KeyStick.All.Count; i++)
                KeyStick.All[i].Push(direction);
        }
        catch (Exception error)
        {
            Log.Failure("A control", error);
        }

        IsDispatching = false;
        queue.Clear();
        Hovered = isRightHeld ? null : Touch.ControlOf(Surface.At(Pointer)?.Graphic.Owner)?.Owner;
    }

    /// <summary>A control takes one finger at a time.</summary>
    internal bool Claim(Touch touch, SceneObject control)
    {
        foreach (var other in touches)
        {
            if (other.Pressed == control || (other.Pressed != null && !Display.MultiTouch))
                return false;
        }

        if (!touches.Contains(touch))
            touches.Add(touch);
        return true;
    }

    static UiSurface Surface => World.Current.Ui;

    int Held(Key key, Key alternative) => heldKeys.Contains(key) || heldKeys.Contains(alternative) ? 1 : 0;

    void Handle(Event input)
    {
        var isLeft = input.Code == (int)PointerButton.Left;
        switch (input.Kind)
        {
            case Kind.Move: Move(input.Value); break;
            case Kind.Press when isLeft: PressFinger(); break;
            case Kind.Release when isLeft: ReleaseFinger(); break;
            case Kind.Press: isRightHeld = true; break;
            case Kind.Release: isRightHeld = false; rightFinger.Lift(isClick: false); break;
            case Kind.Scroll: Surface.At(Pointer)?.Graphic.Owner.FindAbove<ScrollView>()?.Scroll(input.Value.Y); break;
            case Kind.KeyDown when Focus is { } field: Edit(field, (Key)input.Code); break;
            case Kind.KeyDown: PressKey((Key)input.Code); break;
            case Kind.KeyUp: ReleaseKey((Key)input.Code); break;
            case Kind.Type: Focus?.Type((char)input.Code); break;
        }

        // A press may have opened or closed a screen, and the next event must find that.
        if (input.Kind != Kind.Move)
            Surface.Refresh();
    }

    void Move(Vector2 position)
    {
        if (isRightHeld && rightFinger.Pressed == null && RightDragPad.All is [.., var pad] && Surface.Reaches(pad.Owner))
            rightFinger.Press(pad.Owner, Pointer);

        Pointer = position;
        finger.DragTo(position);
        rightFinger.DragTo(position);
    }

    void PressFinger()
    {
        Focus = null;
        rightFinger.Lift(isClick: false);

        var hit = Surface.PressedAt(Pointer);
        if (hit?.Graphic.Pointer != PointerMode.Block)
            PressInWorld();
        if (hit is { IsInteractable: true, Graphic: { IsRunning: true } graphic })
            finger.Press(graphic.Owner, Pointer);
    }

    void ReleaseFinger()
    {
        ReleaseInWorld();

        // A screen that opened after the press takes nothing from it: the click counts where the control was pressed.
        finger.Lift(isClick: Surface.IsOver(Pointer, finger.Pressed));
    }

    void PressInWorld()
    {
        ReleaseInWorld();
        pressedInWorld = Physics.UnderPointer(Pointer)?.Collider.Owner;
        Tell(pressedInWorld, ComponentStep.Press);
    }

    void ReleaseInWorld()
    {
        Tell(pressedInWorld, ComponentStep.Release);
        pressedInWorld = null;
    }

    static void Tell(SceneObject? node, ComponentStep step)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component.IsRunning)
                component.Run(step);
        }
    }

    void PressKey(Key key)
    {
        if (!heldKeys.Add(key) || KeyBinding.All.FindLast(found => found.Keys.Contains(key) && Surface.Reaches(found.Owner)) is not { } binding)
            return;

        // Players keep the right button down while they act; the look resumes with the next move of the pointer.
        rightFinger.Lift(isClick: false);
        if (binding.Touch.Pressed == null)
            binding.Touch.Press(binding.Owner, binding.Owner.Rect!.OnScreen.Center);
    }

    void ReleaseKey(Key key)
    {
        heldKeys.Remove(key);
        foreach (var binding in KeyBinding.All.FindAll(found => found.Keys.Contains(key)))
            binding.Touch.Lift(isClick: true);
    }

    void Edit(TextField field, Key key)
    {
        if (key == Key.Backspace)
            field.Erase();
        else if (key is Key.Enter or Key.Escape)
            Focus = null;
    }
}
