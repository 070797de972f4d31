using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Effects;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Bosses;

/// <summary>
/// What the bosses throw: the helicopter's bomb and the truck's red barrel. Each is a trigger box on the item layer
/// with its blast in the air, its blast on the road and its shadow, which shows only once the bomb is down near the
/// road; each is made switched off for its launcher's pool.
/// </summary>
public static class Bombs
{
    public const string BombName = "BossBomb", BarrelName = "BossBarrel";

    public static Template Bomb { get; } = new(BombName, () => Make(VehicleCatalogue.Bomb.Build(), new Vector3(0.7f, 0.9f, 0.7f)));

    public static Template Barrel { get; } = new(BarrelName, () => Make(VehicleCatalogue.Barrel.Build(), new Vector3(1f, 0.85f, 0.9f)));

    private static Node Make(Node root, Vector3 body)
    {
        root.Layer = Layers.Item;
        root.Add(new BoxCollider(new Vector3(0f, body.Y / 2f, 0f), body) { IsTrigger = true });
        var model = root.FindChild("Model");
        var shadow = root.FindChild("Shadow");
        shadow?.Add(new ShadowActivate { bomb = root });
        var blast = root.AddChild(Fx.Emitter("Blast", Fx.Sparks(Fx.HotFire, Fx.Fire, 36, 7f, 0.7f), new Vector3(0f, 0.5f, 0f),
            Fx.Emitter("Smoke", Fx.Puffs(Fx.Soot, 14, 1.8f, 1.2f)), Fx.Emitter("Flash", Fx.Ring(Fx.HotFire, 3.2f, 0.35f))));
        var ground = root.AddChild(Fx.Emitter("GroundBlast", Fx.Puffs(Fx.Dust, 16, 2.2f, 1.1f), new Vector3(0f, 0.1f, 0f)));
        blast.SetActive(false);
        ground.SetActive(false);
        root.Add(new Game.Hazards.Bomb
        {
            itemType = Item.TypeItem.Obstacle,
            decreaseLife = 1,
            // A death by a boss's bomb is reported as the boss's, not as one of a road pattern's obstacles.
            analyticsName = "Boss",
            model = model,
            explossionParticles = blast,
            groundExplossion = ground,
            shadow = shadow,
        });
        root.SetActive(false);
        return root;
    }
}
