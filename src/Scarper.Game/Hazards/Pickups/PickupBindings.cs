namespace Scarper.Game.Hazards;

/// <summary>Binds the hooks that the road items left for the pickups. Called once at boot, after the reset.</summary>
public static class PickupBindings
{
    public static void Bind() => ItemHooks.IsBoosterContainer = static node => node.Get<Booster>() is not null;
}
