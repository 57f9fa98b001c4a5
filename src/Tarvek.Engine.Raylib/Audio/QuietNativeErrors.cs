using System.Runtime.InteropServices;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Runs a native call with the process's error stream pointed at /dev/null. Opening the sound card on a machine
/// without one makes the system's sound library print a screenful of its own lines there; the game says it once,
/// in its log. Only Linux has that library; elsewhere the call runs as it is.
/// </summary>
internal static partial class QuietNativeErrors
{
    private const int StandardError = 2, WriteOnly = 1;

    public static void Run(Action call)
    {
        int saved = -1, sink = -1;
        if (OperatingSystem.IsLinux())
        {
            try
            {
                saved = dup(StandardError);
                sink = open("/dev/null", WriteOnly);
                if (saved >= 0 && sink >= 0) dup2(sink, StandardError);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                saved = sink = -1;
            }
        }
        try { call(); }
        finally
        {
            if (saved >= 0)
            {
                dup2(saved, StandardError);
                close(saved);
            }
            if (sink >= 0) close(sink);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int dup(int fd);

    [LibraryImport("libc.so.6")]
    private static partial int dup2(int fd, int target);

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc.so.6")]
    private static partial int close(int fd);
}
