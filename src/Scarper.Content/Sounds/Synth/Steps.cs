namespace Scarper.Content.Sounds.Synth;

/// <summary>One thing to play, read from a line of steps.</summary>
/// <param name="Step">The step it starts on.</param>
/// <param name="Length">In steps, with its holds.</param>
/// <param name="Token">A note name, a chord name, or "x"/"X" for a hit (X is accented).</param>
public readonly record struct StepEvent(int Step, int Length, string Token);

/// <summary>
/// Reads parts written as a row of steps, one token per step, so a drum beat or a bass line can be read at a glance:
/// <c>"E2 - . E3 . G2 A2 -"</c>. A token starts something, "-" holds it one more step and "." rests. Bars may be
/// split with "|", which takes no step.
/// </summary>
public static class Steps
{
    public static List<StepEvent> Read(string line)
    {
        var events = new List<StepEvent>();
        int step = 0;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                continue;
            if (token == "-" && events.Count > 0)
                events[^1] = events[^1] with { Length = events[^1].Length + 1 };
            else if (token != "." && token != "-")
                events.Add(new StepEvent(step, 1, token));
            step++;
        }

        return events;
    }

    /// <summary>How many steps the line covers.</summary>
    public static int Count(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(token => token != "|");
}
