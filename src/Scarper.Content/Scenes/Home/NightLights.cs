using Scarper.Game.Road.Shading;

namespace Scarper.Content.Scenes;

/// <summary>Shows the bank's lit windows and lanterns while it is night, and hides them by day.</summary>
public sealed class NightLights : Component
{
    public Node? lights;

    protected override void Frame()
    {
        bool night = SettingMaterial.IsNightNow();
        if (lights is not null && lights.ActiveSelf != night)
            lights.SetActive(night);
    }
}
