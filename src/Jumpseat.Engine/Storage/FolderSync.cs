using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Jumpseat.Engine;

/// <summary>
/// Makes a rename in a folder last through a power cut. Linux and macOS need the folder itself synced, which .NET
/// cannot open; on Windows, the flushed file that replaces another is enough.
/// </summary>
static class FolderSync
{
    const int ReadOnly = 0;

    // macOS keeps even a synced file in the drive's cache, unless asked for all of it.
    const int FullSync = 51;

    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
            throw new IOException($"The folder {folder} could not be opened to be synced: {new Win32Exception(Marshal.GetLastPInvokeError()).Message}");

        try
        {
            if ((OperatingSystem.IsMacOS() ? fcntl(descriptor, FullSync) : -1) != 0 && fsync(descriptor) != 0)
                throw new IOException($"The folder {folder} could not be synced: {new Win32Exception(Marshal.GetLastPInvokeError()).Message}");
        }
        finally
        {
            close(descriptor);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int fcntl(int descriptor, int command);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
