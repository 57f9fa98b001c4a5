using Tarvek.Game.Content.Sound.Music;

namespace Tarvek.Tools.SoundExport;

/// <summary>
/// How soon a song repeats itself, read from its notes rather than its samples (drum noise differs from hit to hit,
/// so no two stretches of audio are ever bit-identical): the length of one pass before the notes come round again,
/// and the share of 2-second stretches whose notes, on every part, are exactly those of an earlier stretch.
/// </summary>
public sealed class SongRepetition
{
    public const double WindowSeconds = 2.0;

    private readonly ulong[] steps;
    private readonly int windowSteps;

    public SongRepetition(Song song)
    {
        Song = song;
        steps = StepContents(song);
        windowSteps = Math.Max(1, (int)Math.Round(WindowSeconds / song.StepSeconds));
        PeriodSteps = SmallestPeriod(steps);
    }

    public Song Song { get; }
    /// <summary>Steps played before the notes start over; the whole song unless it holds a literal repeat of itself.</summary>
    public int PeriodSteps { get; }
    public double PeriodSeconds => PeriodSteps * Song.StepSeconds;

    /// <summary>Share (0..1) of the 2-second stretches starting within <paramref name="seconds"/> of looped play that repeat an earlier one.</summary>
    public double RepeatedShare(double seconds)
    {
        int starts = Math.Max(1, (int)Math.Round(seconds / Song.StepSeconds));
        var firstSeen = new Dictionary<ulong, List<int>>();
        int repeated = 0;
        for (int start = 0; start < starts; start++)
        {
            ulong key = WindowKey(start);
            if (!firstSeen.TryGetValue(key, out var candidates)) firstSeen[key] = candidates = new List<int>();
            if (candidates.Exists(earlier => SameWindow(earlier, start))) repeated++;
            else candidates.Add(start);
        }
        return repeated / (double)starts;
    }

    private ulong Step(int index) => steps[index % steps.Length];

    private ulong WindowKey(int start)
    {
        ulong key = 1469598103934665603UL;
        for (int i = 0; i < windowSteps; i++) key = (key ^ Step(start + i)) * 1099511628211UL;
        return key;
    }

    private bool SameWindow(int a, int b)
    {
        for (int i = 0; i < windowSteps; i++)
            if (Step(a + i) != Step(b + i)) return false;
        return true;
    }

    /// <summary>A fingerprint of the notes starting on each step: the same notes on the same parts give the same value.</summary>
    private static ulong[] StepContents(Song song)
    {
        var contents = new ulong[song.TotalSteps];
        var kinds = new Dictionary<(Instrument, string, int), ulong>();
        foreach (var note in song.Notes())
        {
            var kind = (note.Instrument, note.Token, note.Steps);
            if (!kinds.TryGetValue(kind, out ulong value)) kinds[kind] = value = Mix((ulong)kinds.Count + 1);
            contents[note.Step] += value;
        }
        return contents;
    }

    private static int SmallestPeriod(ulong[] contents)
    {
        for (int period = 1; period < contents.Length; period++)
        {
            if (contents.Length % period != 0) continue;
            bool repeats = true;
            for (int i = period; i < contents.Length && repeats; i++) repeats = contents[i] == contents[i - period];
            if (repeats) return period;
        }
        return contents.Length;
    }

    // A bijective scramble (splitmix64's finaliser), so summed fingerprints of different notes hardly ever collide.
    private static ulong Mix(ulong x)
    {
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }
}
