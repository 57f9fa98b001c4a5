namespace Tarvek.Engine;

/// <summary>One finished frame at the design size, as 8-bit red, green, blue and alpha, rows from the top.</summary>
public sealed record ScreenCapture(int Width, int Height, byte[] Rgba);

/// <summary>
/// Requests for a copy of the screen. They are answered once the current frame has been drawn: with the frame, or
/// with none when there is no window to read (headless runs). Each world keeps its own requests.
/// </summary>
public static class ScreenCaptures
{
    public static bool IsPending => Runtime.World.PendingCaptures.Count > 0;

    public static void Request(Action<ScreenCapture?> onCaptured) => Runtime.World.PendingCaptures.Add(onCaptured);

    /// <summary>The host hands over the drawn frame; every waiting request of the current world hears of it once.</summary>
    public static void Deliver(ScreenCapture? capture) => Deliver(Runtime.World, capture);

    internal static void Deliver(Runtime world, ScreenCapture? capture)
    {
        var pending = world.PendingCaptures;
        var waiting = pending.ToArray();
        pending.Clear();
        foreach (var onCaptured in waiting)
        {
            try { onCaptured(capture); }
            catch (Exception e) { Log.Error($"Unhandled exception in a screen capture handler: {e}"); }
        }
    }
}
