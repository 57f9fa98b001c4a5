using System.Collections.Concurrent;
using static Tarvek.Engine.Raylib.X11Native;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Every press and release of a mouse button, in order, from the X server's raw device events, read on a thread of
/// its own over a second connection. raylib keeps only each button's state at the moment it polls, once a frame, so
/// a click whose press and release both arrive between two polls never shows there; the raw events keep it.
/// Raw events come from the device whichever window is under the pointer: the caller keeps those that began on the
/// game's window.
/// </summary>
internal sealed unsafe class X11RawButtons : IDisposable
{
    /// <summary>The left and the right mouse button as the X server numbers them.</summary>
    public const int Left = 1, Right = 3;

    private readonly ConcurrentQueue<(int button, bool pressed)> events = new();
    private readonly nint display;
    private readonly Thread reader;
    private volatile bool stopping;

    private X11RawButtons(nint display)
    {
        this.display = display;
        reader = new Thread(Read) { IsBackground = true, Name = "Mouse buttons" };
        reader.Start();
    }

    /// <summary>The listener, or null when this is no X session with XInput 2.2 (Windows, or no X server).</summary>
    public static X11RawButtons? TryStart()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "") return null;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return null;
            if (!Select(display))
            {
                XCloseDisplay(display);
                return null;
            }
            return new X11RawButtons(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"Mouse buttons are read once a frame ({e.Message}).");
            return null;
        }
    }

    private static bool Select(nint display)
    {
        if (XQueryExtension(display, "XInputExtension", out _, out _, out _) == 0) return false;
        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0) return false;
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[XIRawButtonPress >> 3] |= 1 << (XIRawButtonPress & 7);
        bits[XIRawButtonRelease >> 3] |= 1 << (XIRawButtonRelease & 7);
        var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        XFlush(display);
        return true;
    }

    /// <summary>The next press or release received, oldest first.</summary>
    public bool TryTake(out int button, out bool pressed)
    {
        bool got = events.TryDequeue(out var e);
        (button, pressed) = e;
        return got;
    }

    private void Read()
    {
        int opcode = QueryOpcode();
        var fd = new PollFd { Fd = XConnectionNumber(display), Events = PollIn };
        XEvent e;
        while (!stopping)
        {
            // Waiting on the connection with a timeout lets the thread notice it is being stopped.
            if (XPending(display) == 0 && Poll(&fd, 1, 100) <= 0) continue;
            while (!stopping && XPending(display) > 0)
            {
                XNextEvent(display, &e);
                if (e.Type != GenericEvent || e.Extension != opcode || XGetEventData(display, &e) == 0) continue;
                if (e.EvType is XIRawButtonPress or XIRawButtonRelease)
                    events.Enqueue((((XIRawEvent*)e.Data)->Detail, e.EvType == XIRawButtonPress));
                XFreeEventData(display, &e);
            }
        }
    }

    private int QueryOpcode()
    {
        XQueryExtension(display, "XInputExtension", out int opcode, out _, out _);
        return opcode;
    }

    public void Dispose()
    {
        stopping = true;
        reader.Join();
        XCloseDisplay(display);
    }
}
