using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Services.Debug;

/// <summary>Switches its object off when the game runs as on a phone, where the object has no place.</summary>
public sealed class DisableOnAndroid : Component
{
    protected override void OnStarted()
    {
        if (Bridge.isiOSOrAndroid)
            Node.SetActive(false);
    }
}

/// <summary>Switches its object off unless this is a developer's build.</summary>
public sealed class HideOnProductionBuild : Component
{
    protected override void OnStarted()
    {
        if (!DebugMode.On)
            Node.SetActive(false);
    }
}
