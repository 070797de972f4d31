/*
 * Maps each PlayerEffect value to the method that builds its node tree, wraps the pair as a named
 * template, and fills a pool with them. The enum's numeric value is the key throughout: it indexes
 * both All and the pool's slots.
 */
using Scarper.Game.Run;

namespace Scarper.Content.Vehicles.Effects;

/// <summary>The twenty effects of the player's vehicle as templates, in the order in which the pool takes them.</summary>
public static class PlayerEffects
{
    /// <summary>
    /// GetValues sorts by numeric value, so declaration order in the enum does not matter.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [.. Enum.GetValues<PlayerEffect>().Select(effect => new Template(effect.ToString(), Recipe(effect)))];

    /// <summary>
    /// Holds only while the enum runs 0, 1, 2 without gaps or duplicates; otherwise index and value
    /// drift apart.
    /// </summary>
    public static Template Of(PlayerEffect effect) => All[(int)effect];

    /// <summary>
    /// Returns the method uncalled, so no node is built here. The last arm takes every unlisted
    /// value, so a new effect without its own arm shows Abracadabra instead of failing.
    /// </summary>
    private static Func<Node> Recipe(PlayerEffect effect) => effect switch
    {
        PlayerEffect.StartNitro => NitroEffects.StartNitro,
        PlayerEffect.Nitro => NitroEffects.Nitro,
        PlayerEffect.SidecrashObstacle => CrashEffects.SidecrashObstacle,
        PlayerEffect.SidecrashCar => CrashEffects.SidecrashCar,
        PlayerEffect.CrashNitro => CrashEffects.CrashNitro,
        PlayerEffect.Coin => PickupEffects.Coin,
        PlayerEffect.Bill => PickupEffects.Bill,
        PlayerEffect.BillFall => PickupEffects.BillFall,
        PlayerEffect.Item => PickupEffects.Item,
        PlayerEffect.FallRamp => LandingEffects.FallRamp,
        PlayerEffect.InitialSkid => LandingEffects.InitialSkid,
        PlayerEffect.Shield => ShieldEffects.Shield,
        PlayerEffect.CoinBag => PickupEffects.CoinBag,
        PlayerEffect.EnemyHitCoins => PickupEffects.EnemyHitCoins,
        PlayerEffect.EnemyXlHitCoins => PickupEffects.EnemyXlHitCoins,
        PlayerEffect.EnemyCoin => PickupEffects.EnemyCoin,
        PlayerEffect.BrokenShield => ShieldEffects.BrokenShield,
        PlayerEffect.TemporaryShield => ShieldEffects.TemporaryShield,
        PlayerEffect.Magnet => ShieldEffects.Magnet,
        _ => ShieldEffects.Abracadabra,
    };

    /// <summary>A pool node holding every template, ready to be put in the main scene.</summary>
    public static Node Pool()
    {
        var node = new Node("CharacterParticlesPool");
        var pool = node.Add(new CharacterParticlesPool());
        // Pools share the template objects held in All.
        foreach (var effect in Enum.GetValues<PlayerEffect>())
            pool.templates[(int)effect] = Of(effect);
        return node;
    }
}
