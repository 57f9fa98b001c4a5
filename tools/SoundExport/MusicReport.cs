using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Game.Content.Sound.Music;

namespace Tarvek.Tools.SoundExport;

/// <summary>
/// The music's own table: how long each track plays before it repeats, its sections, its levels, and how much of
/// what a player hears is a stretch heard before, within one pass and over a long battle.
/// </summary>
public static class MusicReport
{
    /// <summary>A long battle: what the ear has to live with.</summary>
    public const double ListeningSeconds = 180.0;

    /// <param name="provider">A provider whose music is not yet rendered, so the load time is the render's.</param>
    public static void Print(SoundResourceProvider provider, TextWriter output)
    {
        output.WriteLine();
        output.WriteLine("track           bpm  bars  repeats-after   rms (dBFS)    peak  repeated/pass  repeated/3min  load-ms  sections");
        foreach (var (name, song) in MusicTable.Songs)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var clip = (AudioClip)provider.Load(SoundCatalog.MusicFolder + name, typeof(AudioClip))!;
            double loadMs = clock.Elapsed.TotalMilliseconds;
            var a = ClipAnalysis.Of(clip.Samples!, clip.SampleRate);
            var repetition = new SongRepetition(song);
            double pass = song.TotalSteps * song.StepSeconds;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-14} {song.BeatsPerMinute,4:0} {song.Bars,5} {repetition.PeriodSeconds,12:0.0} s {a.Rms,6:0.000} ({Decibels(a.Rms),5:0.0}) {a.Peak,6:0.00} {repetition.RepeatedShare(pass),13:0%} {repetition.RepeatedShare(ListeningSeconds),14:0%} {loadMs,8:0}  {Sections(song)}"));
        }
    }

    public static double Decibels(float level) => 20 * Math.Log10(Math.Max(level, 1e-9f));

    private static string Sections(Song song) =>
        string.Join(' ', song.Sections.Select(s => string.Create(CultureInfo.InvariantCulture, $"{s.Name}({s.Bars})")));
}
