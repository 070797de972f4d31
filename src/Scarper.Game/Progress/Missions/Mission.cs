namespace Scarper.Game.Progress;

/// <summary>A goal as a plain pair, for code that wants one without the mission list.</summary>
public sealed record Mission(string key, int objectiveAmount)
{
    public string Key => key;

    public int Objective => objectiveAmount;
}
