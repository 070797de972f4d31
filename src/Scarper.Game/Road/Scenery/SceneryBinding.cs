/*
 * Fills the hooks with static delegates that look up components on the node at each call, so
 * binding needs no scene objects yet.
 */
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Game.Road.Scenery;

/// <summary>Answers the road generator's and the road items' hooks with the buildings, props and world shading.</summary>
public static class SceneryBinding
{
    public static void Bind()
    {
        RoadHooks.IsCrossroad = static node => node.Get<Building>() is { typeBuilding: Building.TypeBuilding.Cross };
        RoadHooks.EnableBuilding = static node => Switch(node, on: true);
        RoadHooks.DisableBuilding = static node => Switch(node, on: false);
        // A node without a Building answers with its own active state, matching the fallback in
        // Switch.
        RoadHooks.IsBuildingActive = static node => node.Get<Building>()?.buildingActive ?? node.ActiveSelf;
        ItemHooks.PickMaterial = static node => node.Get<MaterialSelector>()?.SelectMaterial();
        RandomSpeedAnimator.IsNight = SettingMaterial.IsNightNow;
    }

    private static void Switch(Node node, bool on)
    {
        // A Building is switched only through its own methods; its node's active state is not set
        // here.
        if (node.Get<Building>() is not { } building)
            node.SetActive(on);
        else if (on)
            building.Enable();
        else
            building.Disable();
    }
}
