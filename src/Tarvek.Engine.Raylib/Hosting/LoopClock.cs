using System.Diagnostics;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Real time as the frame loop sees it: it stands still until the loop starts, so opening the window and building
/// the first scene do not arrive as one long first frame that skips the opening animations.
/// </summary>
public sealed class LoopClock : IRealClock
{
    private readonly Stopwatch watch = new();

    public double Seconds => watch.Elapsed.TotalSeconds;

    public void Start() => watch.Start();
}
