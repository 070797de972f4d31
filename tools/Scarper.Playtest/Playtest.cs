namespace Scarper.Playtest;

/// <summary>The autopilot, the monkey, the screenshot tour and the benchmark.</summary>
public static class Playtest
{
    public static int Main(string[] args) => 0;
}
