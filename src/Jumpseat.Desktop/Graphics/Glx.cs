/*
 * Binds the GLX and Xlib functions with which SharedContext makes, uses and destroys its context,
 * and turns X errors into a number that can be checked. Work that may fail goes between
 * CountErrors and StopCounting, which swap the error handler of the whole process and share one
 * counter, so such stretches must not nest or overlap. The libraries load on first use and exist
 * only with X, so callers check for Linux first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Jumpseat.Desktop;

/// <summary>The few functions of the X window system's OpenGL binding that make a second context beside the window's.</summary>
static unsafe class Glx
{
    /// <summary>
    /// Keys for attribute lists, which are written as key, value, key, value and ended by a 0.
    /// </summary>
    public const int FramebufferConfigId = 0x8013, Screen = 0x800C, PbufferWidth = 0x8041, PbufferHeight = 0x8040;
    public const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    static readonly nint gl = NativeLibrary.Load("libGL.so.1");
    static readonly nint x11 = NativeLibrary.Load("libX11.so.6");

    /// <summary>
    /// Gives 0 when the calling thread has no GLX context, which is how TryMake notices a window
    /// made some other way.
    /// </summary>
    public static readonly delegate* unmanaged<nint> GetCurrentDisplay = (delegate* unmanaged<nint>)In(gl, "glXGetCurrentDisplay");
    public static readonly delegate* unmanaged<nint> GetCurrentContext = (delegate* unmanaged<nint>)In(gl, "glXGetCurrentContext");
    public static readonly delegate* unmanaged<nint, nint, int, int*, int> QueryContext = (delegate* unmanaged<nint, nint, int, int*, int>)In(gl, "glXQueryContext");
    /// <summary>
    /// The returned array belongs to the caller, who must release it with Free; its length comes
    /// back through the last pointer.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, int*, int*, nint*> ChooseFramebufferConfig =
        (delegate* unmanaged<nint, int, int*, int*, nint*>)In(gl, "glXChooseFBConfig");
    /// <summary>
    /// An extension function, so it is sought through Gl.Find. TryMake tests it for null before
    /// use.
    /// </summary>
    public static readonly delegate* unmanaged<nint, nint, nint, int, int*, nint> CreateContextAttribs =
        (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Gl.Find("glXCreateContextAttribsARB");
    /// <summary>
    /// Takes the surfaces to draw to and read from, then the context. Zeros for all three release
    /// the thread's current one.
    /// </summary>
    public static readonly delegate* unmanaged<nint, nint, nint, nint, int> MakeContextCurrent =
        (delegate* unmanaged<nint, nint, nint, nint, int>)In(gl, "glXMakeContextCurrent");
    public static readonly delegate* unmanaged<nint, nint, void> DestroyContext = (delegate* unmanaged<nint, nint, void>)In(gl, "glXDestroyContext");
    public static readonly delegate* unmanaged<nint, nint, int*, nint> CreatePbuffer = (delegate* unmanaged<nint, nint, int*, nint>)In(gl, "glXCreatePbuffer");
    public static readonly delegate* unmanaged<nint, nint, void> DestroyPbuffer = (delegate* unmanaged<nint, nint, void>)In(gl, "glXDestroyPbuffer");
    public static readonly delegate* unmanaged<void*, int> Free = (delegate* unmanaged<void*, int>)In(x11, "XFree");
    static readonly delegate* unmanaged<nint, int, int> sync = (delegate* unmanaged<nint, int, int>)In(x11, "XSync");

    static readonly delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, nint, int>, nint> setErrorHandler =
        (delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)In(x11, "XSetErrorHandler");

    static int errors;

    /// <summary>From now on the display's errors are counted, instead of ending the process as they would by default.</summary>
    /// <returns>The handler to hand back to <see cref="StopCounting"/>.</returns>
    public static nint CountErrors(nint display)
    {
        // X reports errors late. Waiting here sends those of earlier requests to the old handler,
        // before counting starts.
        sync(display, 0);
        errors = 0;
        return setErrorHandler(&Count);
    }

    /// <returns>How many errors came since <see cref="CountErrors"/>.</returns>
    public static int StopCounting(nint display, nint handler)
    {
        // Brings in the errors of the requests just made while Count is still installed; otherwise
        // they would reach the restored handler and be missed.
        sync(display, 0);
        setErrorHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)handler);
        return errors;
    }

    /// <summary>
    /// Xlib calls this through a raw pointer, so it must be static, match the C calling convention
    /// and let no exception out.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Count(nint display, nint error)
    {
        errors++;
        return 0;
    }

    /// <summary>
    /// A missing function becomes a null pointer instead of an exception, so that loading the class
    /// does not fail for it.
    /// </summary>
    static nint In(nint library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
