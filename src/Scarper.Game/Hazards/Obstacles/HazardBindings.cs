using Scarper.Game.Road.Scenery;

namespace Scarper.Game.Hazards;

/// <summary>Binds the hooks that the police cars left for the roadside. Called once at boot, after the reset.</summary>
public static class HazardBindings
{
    public static void Bind()
    {
        // The crossroad that a crossing car reports to a police car near it.
        PoliceHooks.CrossExtent = static crossroad => crossroad is Building building
            ? (building.GetCrossMin().Z, building.GetCrossMax().Z)
            : (0f, 0f);
    }
}
