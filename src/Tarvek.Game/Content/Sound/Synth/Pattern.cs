namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>
/// A line of step tokens as written in our tunes: a token starts an event ("C4", or a drum letter),
/// "-" holds the previous event one more step, "." is a rest. "|" marks bars for the reader and is checked:
/// every bar must have the same number of steps.
/// </summary>
public static class Pattern
{
    public readonly record struct Event(int Step, int Steps, string Token);

    /// <summary>The events and the total number of steps.</summary>
    public static (List<Event> Events, int TotalSteps) Parse(string pattern, int stepsPerBar = 0)
    {
        var events = new List<Event>();
        int step = 0;
        int barStart = 0;
        int openIndex = -1;
        foreach (var token in pattern.Replace("|", " | ").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                CheckBar(pattern, stepsPerBar, step - barStart);
                barStart = step;
                continue;
            }
            if (token == "-")
            {
                if (openIndex < 0) throw new FormatException($"A hold with nothing to hold at step {step} of \"{pattern}\".");
                events[openIndex] = events[openIndex] with { Steps = events[openIndex].Steps + 1 };
            }
            else if (token == ".")
            {
                openIndex = -1;
            }
            else
            {
                events.Add(new Event(step, 1, token));
                openIndex = events.Count - 1;
            }
            step++;
        }
        if (step > barStart) CheckBar(pattern, stepsPerBar, step - barStart);
        return (events, step);
    }

    private static void CheckBar(string pattern, int stepsPerBar, int steps)
    {
        if (stepsPerBar > 0 && steps != stepsPerBar)
            throw new FormatException($"A bar of {steps} steps where {stepsPerBar} belong, in \"{pattern}\".");
    }
}
