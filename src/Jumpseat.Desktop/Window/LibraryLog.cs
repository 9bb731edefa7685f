using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Jumpseat.Desktop;

/// <summary>Takes the window library's warnings, and ends the process with a clear line when no window can be had.</summary>
static unsafe class LibraryLog
{
    static string? windowSystemError;

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Error", StringComparison.Ordinal))
            windowSystemError = message.Split("Description: ")[^1];
        else if (message.StartsWith("GLFW: Failed to", StringComparison.Ordinal) && !Raylib.IsWindowReady())
            GiveUp();
        else if (message.StartsWith("SHADER", StringComparison.Ordinal) || level > (int)TraceLogLevel.Warning)
            Console.Error.WriteLine(message);
    }

    // The library would carry on without its window and crash, and an exception cannot pass through it.
    static void GiveUp()
    {
        Console.Error.WriteLine($"Jumpseat needs a display with OpenGL 3.3, and could not open a window ({windowSystemError ?? "no display"}).");
        Environment.Exit(1);
    }
}
