using System.Diagnostics;

namespace Tarvek.Engine;

/// <summary>Monotonic seconds since start-up. The headless host replaces it with a stepped clock.</summary>
public interface IRealClock
{
    double Seconds { get; }
}

/// <summary>Local time of day, for energy refills and daily rewards. Tests set it.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}

public sealed class StopwatchRealClock : IRealClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    public double Seconds => watch.Elapsed.TotalSeconds;
}

public sealed class ManualRealClock : IRealClock
{
    public double Seconds { get; set; }
    public void Advance(double seconds) => Seconds += seconds;
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}

public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime start) { Now = start; }
    public DateTime Now { get; set; }
    public void Advance(TimeSpan span) => Now += span;
}

/// <summary>The current world's single source of wall-clock time (the system clock unless a host or test sets one).</summary>
public static class WallClock
{
    public static IWallClock Source { get => Runtime.World.WallClock; set => Runtime.World.WallClock = value; }
    public static DateTime Now => Source.Now;
}
