namespace Jumpseat.Desktop;

/// <summary>
/// A second OpenGL context beside the window's, which shares its textures, buffers and programs but not its vertex
/// layouts or framebuffers. It is made on the window's thread and used on a thread of its own.
/// </summary>
sealed unsafe class SharedContext : IDisposable
{
    readonly nint display, context, surface;

    SharedContext(nint display, nint context, nint surface) => (this.display, this.context, this.surface) = (display, context, surface);

    /// <summary>Call with the window's context current.</summary>
    /// <returns>Null, with the reason, where the system cannot make one.</returns>
    public static SharedContext? TryMake(out string reason)
    {
        reason = "";
        var (display, window) = OperatingSystem.IsLinux() ? (Glx.GetCurrentDisplay(), Glx.GetCurrentContext()) : (0, 0);
        if (display == 0 || window == 0 || Glx.CreateContextAttribs == null)
        {
            reason = "the window's context is not one of the X window system";
            return null;
        }

        int id, screen, count;
        Glx.QueryContext(display, window, Glx.FramebufferConfigId, &id);
        Glx.QueryContext(display, window, Glx.Screen, &screen);
        var wanted = stackalloc int[] { Glx.FramebufferConfigId, id, 0 };
        var configs = Glx.ChooseFramebufferConfig(display, screen, wanted, &count);
        if (configs == null || count == 0)
        {
            reason = "the window's pixel format is not found";
            return null;
        }

        var config = configs[0];
        Glx.Free(configs);

        var version = stackalloc int[] { Glx.MajorVersion, 3, Glx.MinorVersion, 3, Glx.ProfileMask, Glx.CoreProfile, 0 };
        var size = stackalloc int[] { Glx.PbufferWidth, 1, Glx.PbufferHeight, 1, 0 };
        var handler = Glx.CountErrors(display);
        var context = Glx.CreateContextAttribs(display, config, window, 1, version);
        var surface = context != 0 ? Glx.CreatePbuffer(display, config, size) : 0;
        var errors = Glx.StopCounting(display, handler);
        if (context != 0 && surface != 0 && errors == 0)
            return new SharedContext(display, context, surface);

        if (surface != 0)
            Glx.DestroyPbuffer(display, surface);
        if (context != 0)
            Glx.DestroyContext(display, context);
        reason = context == 0 ? "no shared context can be made" : "no surface can be made for it";
        return null;
    }

    /// <summary>Makes it the context of the calling thread, while the window's thread waits and uses the display for nothing else.</summary>
    public bool MakeCurrent()
    {
        var handler = Glx.CountErrors(display);
        var isCurrent = Glx.MakeContextCurrent(display, surface, surface, context) != 0;
        return Glx.StopCounting(display, handler) == 0 && isCurrent;
    }

    /// <summary>Call on the thread that it is current on, before <see cref="Dispose"/>.</summary>
    public void Release() => Glx.MakeContextCurrent(display, 0, 0, 0);

    public void Dispose()
    {
        Glx.DestroyPbuffer(display, surface);
        Glx.DestroyContext(display, context);
    }
}
