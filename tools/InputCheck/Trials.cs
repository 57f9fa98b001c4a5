/*
 * Sends three kinds of input to the game window with xdotool and compares how many were sent with
 * how many the battle counted. Start launches a thread that waits for the director to be ready,
 * finds the window and passes each list of commands to Trial, which stores the change in one of
 * the director's counters. That thread asks the director to quit when it ends, after a failure
 * too. Report belongs after the game loop: it joins the thread before it reads the results and the
 * failure text written there.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Tarvek.Tools.InputCheck;

/// <summary>
/// Drives the window from outside, as the window system would see a player: xdotool clicks and keys on a thread of
/// its own while the game runs, each trial followed by a pause for the last frames to take what was sent.
/// </summary>
public sealed class Trials
{
    private readonly CheckDirector director;
    private readonly int count;
    private readonly List<(string name, int expected, int seen)> results = new();
    /// <summary>
    /// Must equal the number of Trial calls in Drive, since Report takes fewer results as a run cut
    /// short.
    /// </summary>
    private const int TrialCount = 3;
    private Thread? driver;
    private string? failure;

    public Trials(CheckDirector director, int count)
    {
        this.director = director;
        this.count = count;
    }

    public void Start()
    {
        driver = new Thread(Drive) { IsBackground = true, Name = "Input trials" };
        driver.Start();
    }

    /// <summary>Prints each trial's line; 0 when every one saw every press.</summary>
    public int Report()
    {
        driver?.Join(TimeSpan.FromSeconds(5));
        if (failure != null) Console.WriteLine($"input-check: {failure}");
        foreach (var (name, expected, seen) in results)
            Console.WriteLine($"input-check: {name}: {seen} of {expected}");
        // A surplus fails as a shortfall does: 101 of 100 means that one press was counted twice.
        return failure == null && results.Count == TrialCount && results.TrueForAll(r => r.seen == r.expected) ? 0 : 1;
    }

    private void Drive()
    {
        try
        {
            var waited = Stopwatch.StartNew();
            while (!director.Ready)
            {
                if (waited.Elapsed.TotalSeconds > 60) throw new TimeoutException("the battle did not start within 60 s");
                Thread.Sleep(50);
            }
            string window = Xdotool("search", "--name", "^Tarvek$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            Xdotool("windowfocus", "--sync", window);
            Thread.Sleep(500);
            var button = director.SpeedButton;
            var clicks = new List<string> { "mousemove", "--window", window, Number(button.X), Number(button.Y) };
            // The whole chain goes to a single xdotool process, because starting one for each
            // press would take longer than the 5 ms being tested.
            for (int i = 0; i < count; i++) clicks.AddRange(["mousedown", "1", "sleep", "0.005", "mouseup", "1", "sleep", "0.02"]);
            Trial("clicks of 5 ms on the speed button", clicks, () => director.Switches);
            var taps = new List<string>();
            for (int i = 0; i < count; i++) taps.AddRange(["keydown", "--delay", "0", "space", "keyup", "--delay", "0", "space", "sleep", "0.02"]);
            Trial("instant taps of Space", taps, () => director.Switches);
            var drags = new List<string>();
            for (int i = 0; i < count; i++)
            {
                // Card and post are read while the list is built, so every drag uses the positions
                // from before the first one is sent.
                drags.AddRange(["mousemove", "--window", window, Number(director.Card.X), Number(director.Card.Y), "mousedown", "1", "sleep", "0.03"]);
                for (int step = 1; step <= 4; step++)
                {
                    // Dividing by 4f keeps the fraction: from x 100 to x 300 the stops are 150,
                    // 200, 250 and 300.
                    var at = Vector2.Lerp(director.Card, director.Post, step / 4f);
                    drags.AddRange(["mousemove", "--window", window, Number(at.X), Number(at.Y), "sleep", "0.02"]);
                }
                // The card's cool-down, though cut to nothing, ends a few frames after the soldier stands.
                drags.AddRange(["mouseup", "1", "sleep", "0.15"]);
            }
            Trial("drags of a soldier card onto a build position", drags, () => director.Placed);
        }
        catch (Exception e)
        {
            // An exception leaving this thread would end the process, so its message is kept for
            // Report.
            failure = e.Message;
        }
        finally
        {
            director.Quit();
        }
    }

    private void Trial(string name, List<string> commands, Func<int> tally)
    {
        // The first two trials share a counter, so only the difference counts: taps that take it
        // from 100 to 200 score 100.
        int before = tally();
        Xdotool([.. commands]);
        Thread.Sleep(1000);
        results.Add((name, count, tally() - before));
    }

    private static string Number(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool could not be started");
        // Output is read to its end before the wait; a child blocked on a full pipe would never
        // exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"xdotool {args[0]} failed with exit code {process.ExitCode}");
        return output;
    }
}
