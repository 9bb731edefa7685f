using Raylib_cs;

namespace Jumpseat.Desktop;

/// <summary>Passes the window's keys and typed text on to a game.</summary>
sealed class Keyboard
{
    readonly List<(KeyboardKey Physical, Key Key)> held = [];

    public void Read(InputRouter input)
    {
        // Releases go first, so that a key tapped between two frames is down for one whole frame, and in the order the
        // keys went down: a key clicks its control as it comes up, and "1.5" typed quickly must not come out as "15.".
        for (var i = 0; i < held.Count;)
        {
            if (Raylib.IsKeyDown(held[i].Physical))
                i++;
            else
                Release(i, input);
        }

        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            if (typed <= char.MaxValue)
                input.Type((char)typed);
        }

        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            Press((KeyboardKey)pressed, input);

        if (input.Focus != null && Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.KeyDown(Key.Backspace);
    }

    static Key? Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
        KeyboardKey.Period or KeyboardKey.KpDecimal => Key.Dot,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.F1 => Key.F1,
        _ => null,
    };

    void Press(KeyboardKey physical, InputRouter input)
    {
        if (Translate(physical) is not { } key)
            return;

        if (held.IndexOf((physical, key)) is >= 0 and var earlier)
            Release(earlier, input);
        held.Add((physical, key));
        input.KeyDown(key);
    }

    void Release(int index, InputRouter input)
    {
        input.KeyUp(held[index].Key);
        held.RemoveAt(index);
    }
}
