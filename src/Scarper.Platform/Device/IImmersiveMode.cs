namespace Scarper.Platform;

/// <summary>Hides the system's bars so that the game has the whole screen.</summary>
public interface IImmersiveMode
{
    void Enable();
}

public sealed class NoImmersiveMode : IImmersiveMode
{
    public void Enable() { }
}
