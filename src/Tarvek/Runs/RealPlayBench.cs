using System.Diagnostics;
using System.Globalization;
using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game.Autoplay;
using Tarvek.Game.Core;

namespace Tarvek;

/// <summary>
/// The benchmark's headline: the game as played. The bot plays a real level through the real scene "Play" (its
/// waves, soldiers, coins and the bot's own taps), one level a configuration: an early one, the middle one and the
/// last. Headless it plays the whole battle, from the scene's first frame to its end; in a window it plays the
/// battle's first <see cref="WindowSecondsPerLevel"/> seconds of wall time (software drawing is some twenty times
/// slower than the update), and every fourth frame is drawn again by the plain raylib loop.
/// </summary>
internal static class RealPlayBench
{
    private const string Prefix = "play_level_";
    public const double WindowSecondsPerLevel = 60;
    /// <summary>The battle's first seconds build what its first waves need; from then on nothing may be allocated.</summary>
    private const double QuietAfterSeconds = 10;
    private const int PlainEvery = 4;

    public static IEnumerable<string> Names(bool headlessOnly)
    {
        int last = AutoplayMatch.LevelCount();
        int[] levels = { 2, (last + 1) / 2, last };
        foreach (int level in levels) yield return Prefix + level + "_headless";
        if (headlessOnly) yield break;
        foreach (int level in levels) yield return Prefix + level + "_window";
    }

    public static bool Measures(string name) => name.StartsWith(Prefix, StringComparison.Ordinal);

    public static int Run(string name)
    {
        bool windowed = name.EndsWith("_window", StringComparison.Ordinal);
        int level = int.Parse(name.AsSpan(Prefix.Length, name.IndexOf('_', Prefix.Length) - Prefix.Length), CultureInfo.InvariantCulture);
        using var host = new HeadlessHost(dataFolder: null, wallStart: DateTime.Now, rethrowExceptions: false);
        Application.Reset(headless: !windowed);
        if (!windowed) return Measure(name, level, host, null);
        using var window = new BenchWindow();
        if (!window.Open()) return 1;
        return Measure(name, level, host, window);
    }

    /// <summary>
    /// Waits, up to a minute, until no other thread has allocated for half a second: the game renders its sounds on
    /// worker threads from its start, while a player is still in the menus. The collections that work causes are the
    /// process's, not the battle's, so the battle opens once it is done, as it would for a player.
    /// </summary>
    private static void WaitForStartupWork()
    {
        var waited = Stopwatch.StartNew();
        long others = -1;
        int quiet = 0;
        while (quiet < 2 && waited.Elapsed.TotalSeconds < 60)
        {
            long now = GC.GetTotalAllocatedBytes() - GC.GetAllocatedBytesForCurrentThread();
            quiet = now == others ? quiet + 1 : 0;
            others = now;
            Thread.Sleep(250);
        }
    }

    private static int Measure(string name, int level, HeadlessHost host, BenchWindow? window)
    {
        ReturningPlayer.Apply();
        WaitForStartupWork();
        var bot = AutoplayMatch.Open(host, level, PlayerUpgrades.Fair);
        var frames = new RealPlayFrames(AutoplayMatch.MaxFrames(host));
        Action step = () => host.Step(), nothing = static () => { };
        double start = Time.timeAsDouble;
        var wall = Stopwatch.StartNew();
        frames.Begin();
        for (int f = 0; f < AutoplayMatch.MaxFrames(host) && !Master.isLevelComplete; f++)
        {
            if (window != null && wall.Elapsed.TotalSeconds > WindowSecondsPerLevel) break;
            // The bot is the player's hand: what it does between frames stands for input, not for the game.
            bot.BeforeFrame();
            bool late = Time.timeAsDouble - start >= QuietAfterSeconds;
            long before = GC.GetAllocatedBytesForCurrentThread();
            double updateMs;
            if (window == null)
            {
                long t = Stopwatch.GetTimestamp();
                host.Step();
                updateMs = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            }
            else
            {
                window.RunEngineFrame(nothing, step, null);
                updateMs = window.LastUpdateMs;
            }
            frames.Add(updateMs, GC.GetAllocatedBytesForCurrentThread() - before, late);
            if (window == null) continue;
            frames.AddWindow(window.LastFrameMs);
            if (f % PlainEvery != 0) continue;
            var (_, plainFinishedMs) = window.DrawPlainReplay();
            // The plain loop's whole frame: the same update and present around its drawing of the same frame.
            frames.AddPlain(window.LastFrameMs, window.LastUpdateMs + plainFinishedMs + window.LastPresentMs);
        }
        frames.End();
        var json = BenchRun.Json(name)
            .Append(",\"level\":").Append(level)
            .Append(",\"ended\":").Append(Master.isLevelComplete ? "true" : "false")
            .Append(",\"game_seconds\":").Append((Time.timeAsDouble - start).ToString("0.0", CultureInfo.InvariantCulture));
        frames.AppendTo(json, window != null);
        Console.WriteLine(json.Append('}').ToString());
        return 0;
    }
}
