using System.Globalization;

namespace Scarper.Game;

/// <summary>A fault in a pattern table, at a line of a file.</summary>
public readonly record struct PatternError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line.ToString(CultureInfo.InvariantCulture)}: {Message}";
}

/// <summary>Pattern tables that the road cannot run on. The message lists every fault found, one a line.</summary>
public sealed class PatternException(IReadOnlyList<PatternError> errors)
    : Exception(string.Join('\n', errors.Select(error => error.ToString())))
{
    public IReadOnlyList<PatternError> Errors => errors;
}
