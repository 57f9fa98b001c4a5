/*
 * Counts the faults of a soak session by kind and prints each to standard error when it is
 * reported. The three reporting methods share one helper, which gets its counter by reference.
 */
namespace Tarvek.Tools.Soak;

/// <summary>What the runs came to; every fault is printed as it is found, the summary at the end.</summary>
internal sealed class SoakTally(int runs)
{
    public int Killed;
    private int corrupt;
    private int lost;
    private int faults;

    /// <summary>
    /// Killed runs are left out, so a kill does not fail the session.
    /// </summary>
    public bool Failed => corrupt + lost + faults > 0;

    public string Summary => $"{runs} runs, {Killed} killed mid-run, {corrupt} corrupt, {lost} lost" +
                             (faults > 0 ? $", {faults} other faults" : "");

    public void Corrupt(int run, string[] arguments, string what) => Report(ref corrupt, run, arguments, what);
    public void Lost(int run, string[] arguments, string what) => Report(ref lost, run, arguments, what);
    public void Fault(int run, string[] arguments, string what) => Report(ref faults, run, arguments, what);

    private static void Report(ref int count, int run, string[] arguments, string what)
    {
        count++;
        // The first three arguments are dropped from the message; with three or fewer the brackets
        // are empty.
        Console.Error.WriteLine($"run {run} ({string.Join(' ', arguments.Skip(3))}): {what}");
    }
}
