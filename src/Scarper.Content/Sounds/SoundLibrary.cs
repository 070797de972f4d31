using Scarper.Content.Sounds.Effects;
using Scarper.Content.Sounds.Music;

namespace Scarper.Content.Sounds;

/// <summary>
/// Every named sound of the game with its clip, kind, volume and loop setting; the sound manager is built from it.
/// Clips are rendered when first heard, or ahead of time on the workshop's threads when there is a window.
/// </summary>
public static class SoundLibrary
{
    /// <summary>The music sits well below the effects; the game ducks it further while paused.</summary>
    private const float MusicVolume = 0.35f;

    /// <summary>The hum of an engine: a one-second loop.</summary>
    public static readonly SoundClip Engine = new("Engine", 1f, Weather.Engine);

    /// <summary>The wail of a patrol car's siren: a loop of two rises and falls.</summary>
    public static readonly SoundClip SirenWail = new("SirenWail", 2f * Alerts.WailPeriod, Alerts.SirenWail);

    /// <summary>
    /// The home screen's music, made before the boss's: the pieces are made one after another, in the order in which
    /// their clips come into being, and this field comes before the table.
    /// </summary>
    private static readonly SoundClip MainMusicClip = new(SoundNames.MainMusic, ChaseMusic.Length, ChaseMusic.Render);

    /// <summary>
    /// The player's own engine is heard from the driver's seat, the same wherever the camera swings, and sits under the
    /// music.
    /// </summary>
    private const float PlayerEngineVolume = 0.2f;

    /// <summary>A police engine fades with distance; several alongside still sit under the player's own.</summary>
    private const float PoliceEngineVolume = 0.22f;

    /// <summary>
    /// How far a police engine carries: as far as the other sounds a police car makes are played.
    /// </summary>
    private const float PoliceEngineReach = 20f;

    /// <summary>
    /// A whole pool of sirens around the player, each fading with its distance, must stay below a single crash or
    /// pickup; the siren sets how far it carries itself.
    /// </summary>
    private const float SirenVolume = 0.16f;

    /// <summary>The engine of the player's vehicle: silent until the run starts it.</summary>
    public static SoundSource PlayerEngine() =>
        new(Engine) { Loops = true, PlaysWhenEnabled = true, Volume = PlayerEngineVolume, Enabled = false };

    /// <summary>A police car's engine, heard from where the car is: silent until the car is sent.</summary>
    public static SoundSource PoliceEngine() => new(Engine)
    {
        Loops = true,
        PlaysWhenEnabled = true,
        Spatial = true,
        MaxDistance = PoliceEngineReach,
        Volume = PoliceEngineVolume,
        Enabled = false,
    };

    /// <summary>A siren's wail, heard from where the car is; the siren starts it while its lights are on.</summary>
    public static SoundSource Siren() => new(SirenWail) { Loops = true, Spatial = true, Volume = SirenVolume };

    public static IReadOnlyList<SoundEntry> All { get; } =
    [
        Effect(SoundNames.Bank, 2.4f, Alerts.BankAlarm, SoundType.Gameplay, 0.7f),
        Entry(SoundNames.BossMusic, BossFightMusic.Length, BossFightMusic.Render, SoundType.Music, MusicVolume, loops: true),
        Effect(SoundNames.BoxOpen, 0.6f, Menus.BoxOpen, SoundType.Menu, 0.9f),
        Effect(SoundNames.BoxReward, 1.4f, Menus.Reward, SoundType.Menu, 0.9f),
        Effect(SoundNames.BuyClick, 0.6f, Menus.Buy, SoundType.Menu, 0.8f),
        Effect(SoundNames.CoinsFalling, 1.4f, Motion.CoinsFalling, SoundType.Gameplay, 0.9f),
        Effect(SoundNames.CoinsFallingCrash, 1f, Crashes.FallenCoins, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.CountDown, 0.3f, Alerts.Count, SoundType.Menu, 0.8f),
        Effect(SoundNames.EnemyHit, 1f, Crashes.EnemyHit, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.Explossion, 2.3f, Crashes.Explosion, SoundType.Gameplay, 1f),
        Effect(SoundNames.ExplossiveBarrelHitGround, 1.1f, Crashes.BarrelLands, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.FallRamp, 0.6f, Crashes.Landing, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.FleeFromPlayer, 1.6f, Motion.DriveAway, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.GetBill, 0.7f, Pickups.Bill, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.GetCoin, 0.6f, Pickups.Coin, SoundType.Gameplay, 0.6f),
        Effect(SoundNames.GetCoinBag, 1f, Pickups.CoinBag, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.GetCoinPitch, 0.5f, Pickups.CoinPitched, SoundType.Gameplay, 0.6f),
        Effect(SoundNames.GetItem, 0.6f, Pickups.Item, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.Go, 0.6f, Alerts.Go, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.Hit, 0.8f, Crashes.Hit, SoundType.Gameplay, 0.9f),
        Effect(SoundNames.HitDead, 1.8f, Crashes.HitDead, SoundType.Gameplay, 1f),
        Effect(SoundNames.HitThrowObj, 0.5f, Crashes.ThrownObject, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.InitSkid, 1.1f, Motion.Skid, SoundType.Gameplay, 0.7f),
        Effect(SoundNames.InitSkidBang, 1f, Motion.SkidBang, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.Jump, 0.55f, Motion.Jump, SoundType.Gameplay, 0.8f),
        new(SoundNames.MainMusic, MainMusicClip, SoundType.Music, MusicVolume, Loops: true),
        Effect(SoundNames.NewRecord, 2.3f, Menus.Fanfare, SoundType.Menu, 0.9f),
        Entry(SoundNames.Nitro, 2f, Motion.NitroBurn, SoundType.Gameplay, 0.6f, loops: true),
        Effect(SoundNames.NitroStart, 0.9f, Motion.NitroStart, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.ObstacleFalling, 1f, Motion.Falling, SoundType.Gameplay, 0.6f),
        Effect(SoundNames.ObstacleFallingCrash, 1f, Crashes.FallenObstacle, SoundType.Gameplay, 0.9f),
        Effect(SoundNames.PoliceStopAdvice, 1.75f, Alerts.Siren, SoundType.Gameplay, 0.7f),
        Entry(SoundNames.Rain, 4f, Weather.Rain, SoundType.Gameplay, 0.5f, loops: true),
        Effect(SoundNames.SaveMe, 0.7f, Alerts.Heartbeat, SoundType.Menu, 0.9f),
        Effect(SoundNames.Score, 1.4f, Menus.Tally, SoundType.Menu, 1f),
        Effect(SoundNames.Swap, 0.3f, Motion.Swap, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.ThemeCollectable, 1.3f, Pickups.ThemeToken, SoundType.Gameplay, 0.8f),
        Effect(SoundNames.Thunder, 4f, Weather.Thunder, SoundType.Gameplay, 0.9f),
        Effect(SoundNames.UseItem, 0.6f, Alerts.PowerUp, SoundType.Gameplay, 0.8f),
    ];

    /// <summary>The row with that name; every name in <see cref="SoundNames"/> has one.</summary>
    public static SoundEntry Get(string name) =>
        All.FirstOrDefault(entry => entry.Name == name) ?? throw new KeyNotFoundException($"No sound is named \"{name}\".");

    private static SoundEntry Effect(string name, float length, Action<float[]> render, SoundType type, float volume) =>
        Entry(name, length, render, type, volume, loops: false);

    private static SoundEntry Entry(string name, float length, Action<float[]> render, SoundType type, float volume, bool loops) =>
        new(name, new SoundClip(name, length, render), type, volume, loops);
}
