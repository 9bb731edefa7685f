using System.Runtime.InteropServices;

namespace Jumpseat.Desktop;

/// <summary>
/// Overhears the mouse buttons on the window's connection to an X server. The window library tells only how they stand
/// once a frame, which loses a touchpad's tap, or any click during a slow frame.
/// </summary>
static unsafe class X11Buttons
{
    const int ButtonPress = 4, ButtonRelease = 5;
    const int LeftButton = 1, RightButton = 3;

    static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;
    static Queue<ButtonChange>? listener;

    /// <returns>Whether the window is on an X server, so that the queue will be filled.</returns>
    public static bool TryListen(Queue<ButtonChange> changes)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return false;

        var display = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))();
        if (display == 0)
            return false;

        listener = changes;
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        if (decoded->Button is LeftButton or RightButton)
        {
            var button = decoded->Button == LeftButton ? PointerButton.Left : PointerButton.Right;
            listener?.Enqueue(new ButtonChange(button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        }

        return isKept;
    }

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
