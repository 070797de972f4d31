namespace Scarper.Platform;

/// <summary>Hands a text to the system so that the player can pass it on.</summary>
public interface IShare
{
    void Share(string caption, string message);
}

public sealed class NoShare : IShare
{
    public void Share(string caption, string message) { }
}
