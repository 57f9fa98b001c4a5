/*
 * Turns Stopwatch timestamps into milliseconds or microseconds, and runs a frame callback untimed
 * until it is warm.
 */
using System.Diagnostics;

namespace Tarvek.Tools.EngineBench.Suites;

internal static class Stopwatches
{
    public static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    public static double Us(long from, long to) => (to - from) * 1_000_000.0 / Stopwatch.Frequency;

    /// <summary>Gets the just-in-time compiler's optimised code in place before anything is timed.</summary>
    public static void WarmUp(Action frame, int minimumFrames, double minimumSeconds)
    {
        long start = Stopwatch.GetTimestamp();
        int frames = 0;
        // Both minimums must be met, so a fast frame runs beyond minimumFrames until
        // minimumSeconds have passed.
        while (frames < minimumFrames || Stopwatch.GetElapsedTime(start).TotalSeconds < minimumSeconds)
        {
            frame();
            frames++;
        }
    }
}
