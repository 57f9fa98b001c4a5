using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// One passage of a song (its intro, a verse, a bridge...): what each part plays for a whole number of bars. A part
/// shorter than the passage repeats to fill it, so a one-bar beat under an eight-bar tune is written once.
/// </summary>
public sealed class Section
{
    public Section(string name, params Track[] tracks)
    {
        if (tracks.Length == 0) throw new ArgumentException("A section needs at least one part.", nameof(tracks));
        Name = name;
        Tracks = tracks;
        var parsed = new (List<Pattern.Event> Events, int Steps)[tracks.Length];
        for (int i = 0; i < tracks.Length; i++)
        {
            parsed[i] = Pattern.Parse(tracks[i].Pattern, Song.StepsPerBar);
            TotalSteps = Math.Max(TotalSteps, parsed[i].Steps);
        }
        foreach (var (_, steps) in parsed)
        {
            if (steps == 0 || TotalSteps % steps != 0)
                throw new FormatException($"A part of {steps} steps does not repeat evenly over the {TotalSteps} steps of '{name}'.");
        }
        Events = parsed;
    }

    public string Name { get; }
    public IReadOnlyList<Track> Tracks { get; }
    public int TotalSteps { get; }
    public int Bars => TotalSteps / Song.StepsPerBar;

    /// <summary>Each part's events and the length of its pattern, in the order of <see cref="Tracks"/>.</summary>
    internal IReadOnlyList<(List<Pattern.Event> Events, int Steps)> Events { get; }
}
