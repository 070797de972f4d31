namespace Scarper.Game.Services.Debug;

/// <summary>Lets go of assets that nothing refers to any more: one physics step after start, then every few seconds.</summary>
public sealed class FreeMemoryAtStartUp : Component
{
    /// <summary>Seconds between releases.</summary>
    public const float ReleaseInterval = 5f;

    protected override void OnStarted() => StartRoutine(ReleaseForever(), nameof(ReleaseForever));

    private static IEnumerable<Wait> ReleaseForever()
    {
        yield return Wait.Step;
        while (true)
        {
            Resources.ReleaseUnused();
            yield return Wait.Seconds(ReleaseInterval);
        }
    }
}
