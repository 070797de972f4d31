namespace Scarper.Game.Services.Veltrix;

/// <summary>Keeps its object alive across scene loads, so that work started on it can finish in the next scene.</summary>
public sealed class AsyncTask : Component
{
    protected override bool Ticks => false;

    protected override void OnCreated() => Node.OutlivesScene = true;
}
