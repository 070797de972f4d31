namespace Scarper.Platform;

public enum Reachability { None, Connected }

/// <summary>Whether the device could reach the internet now. It promises nothing about any one address.</summary>
public interface IReachability
{
    Reachability Current { get; }
}

public sealed class FixedReachability(Reachability current) : IReachability
{
    public Reachability Current { get; set; } = current;
}
