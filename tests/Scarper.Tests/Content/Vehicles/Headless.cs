namespace Scarper.Tests.Content.Vehicles;

/// <summary>A booted engine with nothing in it, for watching content templates move.</summary>
internal sealed class Headless : IDisposable
{
    public const float Frame = 1f / 60f;

    public Headless()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 1 });
    }

    public void Seconds(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
            Engine.RunFrame(Frame);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }
}
