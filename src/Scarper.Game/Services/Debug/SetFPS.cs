namespace Scarper.Game.Services.Debug;

/// <summary>Sets the frame rate the loop aims for when the scene starts.</summary>
public sealed class SetFPS : Component
{
    /// <summary>Frames a second; the engine keeps it within its own cap.</summary>
    public int fpsTarget = Engine.MaxFrameRate;

    protected override void OnStarted() => Engine.TargetFrameRate = fpsTarget;
}
