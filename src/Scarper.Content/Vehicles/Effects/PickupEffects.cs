using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Effects;

/// <summary>
/// What flies up when something is collected: gold for coins, green paper for bucks, white stars for other pickups,
/// and showers of coins for a rammed police car.
/// </summary>
public static class PickupEffects
{
    public static Node Coin() => Fx.Emitter("Coin", Glints(Fx.Gold, 12, 0.5f), default, Fx.Emitter("Ring", Fx.Ring(Fx.Gold, 1.4f, 0.35f)));

    public static Node Bill() => Fx.Emitter("Bill", Glints(Fx.Buck, 10, 0.6f), default, Fx.Emitter("Paper", Notes(6, 3f, 0.6f)));

    /// <summary>Bucks rain down around the vehicle after a landing.</summary>
    public static Node BillFall() => Fx.Emitter("BillFall", Notes(22, 1f, 1.2f) with
    {
        Area = new Vector3(2.6f, 0.4f, 3.4f),
        Direction = -Vector3.UnitY,
        Cone = 20f,
        Acceleration = new Vector3(0f, -2f, 0f),
        Drag = 1f,
    });

    public static Node Item() => Fx.Emitter("Item", Glints(Color.White, 16, 0.6f) with { Colors = [Color.White, Fx.Nitro, Fx.Gold] }, default,
        Fx.Emitter("Ring", Fx.Ring(Color.White, 2.2f, 0.4f)));

    public static Node CoinBag() => Fx.Emitter("CoinBag", Coins(18, 5f, 0.8f), default,
        Fx.Emitter("Ring", Fx.Ring(Fx.Gold, 2.4f, 0.45f)), Fx.Emitter("Glints", Glints(Fx.Gold, 12, 0.6f)));

    public static Node EnemyHitCoins() => Fx.Emitter("EnemyHitCoins", Coins(16, 6f, 1f), default, Fx.Emitter("Glints", Glints(Fx.Gold, 10, 0.6f)));

    /// <summary>The big police car pays more, and shows it: twice the coins and a ring round them.</summary>
    public static Node EnemyXlHitCoins() => Fx.Emitter("EnemyXlHitCoins", Coins(32, 7f, 1.2f) with { Size = (0.35f, 0.5f) }, default,
        Fx.Emitter("Glints", Glints(Fx.Gold, 18, 0.8f)), Fx.Emitter("Ring", Fx.Ring(Fx.Gold, 3.5f, 0.5f)));

    public static Node EnemyCoin() => Fx.Emitter("EnemyCoin", Glints(Fx.Gold, 8, 0.5f), default, Fx.Emitter("Ring", Fx.Ring(Fx.Gold, 1.2f, 0.3f)));

    /// <summary>Four-pointed glints that burst out and fade; the body of every pickup sparkle.</summary>
    private static ParticleStyle Glints(Color color, int count, float duration) => new(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Spark),
        Duration = duration,
        Burst = count,
        Cone = 180f,
        Speed = (1.5f, 3.5f),
        Drag = 3f,
        Lifetime = (duration * 0.6f, duration),
        Size = (0.25f, 0.5f),
        SizeOverLife = Curve.Linear((0f, 1f), (0.5f, 1.2f), (1f, 0f)),
        Spin = (-120f, 120f),
        Colors = [color, color.Tint(0.5f)],
    };

    /// <summary>Gold discs tossed up and falling back, turning as they go.</summary>
    private static ParticleStyle Coins(int count, float speed, float duration) => new(Fx.Light)
    {
        Regions = Fx.Sprite(EffectSheet.Flake),
        Duration = duration,
        Burst = count,
        Direction = Vector3.UnitY,
        Cone = 35f,
        Speed = (speed * 0.6f, speed),
        Acceleration = new Vector3(0f, -12f, 0f),
        Lifetime = (duration * 0.7f, duration),
        Size = (0.28f, 0.4f),
        Aspect = 0.8f,
        Facing = ParticleFacing.Tumbling,
        Spin = (200f, 400f),
        Colors = [Fx.Gold, Fx.Gold.Tint(0.4f)],
        AlphaOverLife = Curve.Linear((0f, 1f), (0.8f, 1f), (1f, 0f)),
    };

    /// <summary>Fluttering green bank notes.</summary>
    private static ParticleStyle Notes(int count, float speed, float duration) => new(Fx.Smoke)
    {
        Regions = Fx.Sprite(EffectSheet.Paper),
        Duration = duration,
        Burst = count,
        Direction = Vector3.UnitY,
        Cone = 60f,
        Speed = (speed * 0.5f, speed),
        Acceleration = new Vector3(0f, -3f, 0f),
        Drag = 1.5f,
        Lifetime = (duration * 0.7f, duration),
        Size = (0.35f, 0.45f),
        Aspect = 1.6f,
        Facing = ParticleFacing.Tumbling,
        Spin = (-300f, 300f),
        Colors = [Fx.Buck, Fx.Buck.Tint(0.3f)],
        AlphaOverLife = Curve.Linear((0f, 1f), (0.8f, 1f), (1f, 0f)),
    };
}
