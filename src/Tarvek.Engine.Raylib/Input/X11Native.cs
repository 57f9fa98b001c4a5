/*
 * Declares the native calls and record layouts through which X11RawButtons reads mouse buttons.
 * The listener opens a display, checks the extension and its version, selects raw events on the
 * root window, then loops over XPending, Poll and XNextEvent. Data may be read only between a
 * successful XGetEventData and the matching XFreeEventData.
 */
using System.Runtime.InteropServices;

namespace Tarvek.Engine.Raylib;

/// <summary>The few Xlib and XInput 2 calls the raw button listener needs, with the layouts of their records on 64-bit Linux.</summary>
internal static unsafe partial class X11Native
{
    private const string X11 = "libX11.so.6", Xi = "libXi.so.6", LibC = "libc";

    public const int GenericEvent = 35;
    public const int XIAllMasterDevices = 1;
    public const int XIRawButtonPress = 15, XIRawButtonRelease = 16;
    public const short PollIn = 1;

    [StructLayout(LayoutKind.Sequential)]
    public struct XIEventMask
    {
        public int DeviceId;
        /// <summary>
        /// Counted in bytes, not bits: the listener's 4 bytes hold events 0 to 31, so event 16 is
        /// bit 0 of byte 2.
        /// </summary>
        public int MaskLength;
        public byte* Mask;
    }

    /// <summary>XGenericEventCookie, read over the 192-byte XEvent union it arrives in.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct XEvent
    {
        [FieldOffset(0)] public int Type;
        /// <summary>
        /// Matched against the opcode from XQueryExtension, because other extensions also send
        /// GenericEvent.
        /// </summary>
        [FieldOffset(32)] public int Extension;
        [FieldOffset(36)] public int EvType;
        [FieldOffset(48)] public void* Data;
    }

    /// <summary>The head of XIRawEvent up to the button (detail).</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct XIRawEvent
    {
        /// <summary>
        /// Offset 56 relies on 8-byte longs and pointers in the fields before it.
        /// </summary>
        [FieldOffset(56)] public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }

    [LibraryImport(X11)] public static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] public static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] public static partial nint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] public static partial int XConnectionNumber(nint display);
    /// <summary>
    /// Checked before Poll, since events Xlib has already queued no longer make the socket
    /// readable.
    /// </summary>
    [LibraryImport(X11)] public static partial int XPending(nint display);
    [LibraryImport(X11)] public static partial int XNextEvent(nint display, XEvent* e);
    [LibraryImport(X11)] public static partial int XFlush(nint display);
    [LibraryImport(X11)] public static partial int XGetEventData(nint display, XEvent* cookie);
    [LibraryImport(X11)] public static partial void XFreeEventData(nint display, XEvent* cookie);
    /// <summary>
    /// Zero means the extension is absent, whereas zero from XIQueryVersion means success.
    /// </summary>
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(Xi)] public static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(Xi)] public static partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
    /// <summary>
    /// Gives 0 on timeout and -1 on failure.
    /// </summary>
    [LibraryImport(LibC, EntryPoint = "poll")] public static partial int Poll(PollFd* fds, nuint count, int timeoutMs);
}
