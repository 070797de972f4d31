namespace Scarper.Game.Run;

/// <summary>
/// The anchors of one player vehicle for the shared effects. At every run start the pool's copies are hung on them;
/// gameplay events then switch the effects on, and each timed one hides itself after its own duration.
/// </summary>
public sealed partial class CharacterParticlesController : Component
{
    // Anchors, set by the vehicle's template.
    public Node? startNitroPosition, nitroPosition, nitroFirePosition, sidecrashObstaclePosition, frontObstaclePosition;
    public Node? sidecrashCarPosition, crashNitroPosition, coinPosition, billPosition, billFallPosition, itemPosition;
    public Node? fallRampPosition, initialSkidPosition, coinBagPosition, enemyCoinPosition, enemyHitCoinsPosition;
    public Node? enemyXlHitCoinsPosition, brokenShieldPosition, magnetPosition, shieldPosition, temporaryShieldPosition;

    /// <summary>Heights added to a coin, buck and coin-bag sparkle, and road units added ahead of a pickup's.</summary>
    public float coinY = 0.1f, billY = 0.4f, coinBagY = 0.4f, itemY = 1.5f;

    /// <summary>Sideways offset of the text that flies off a crash with a car.</summary>
    public float sidecrashCarTextPosition = 0.4f;

    /// <summary>Local place of the coin sparkle while the vehicle rides a ramp.</summary>
    public Vector3 coinPosRamp = new(0f, 0f, 1.1f);

    /// <summary>A two-wheeler: one line of flames and no second landing burst.</summary>
    public bool isBike;

    private readonly float[] durations = new float[Enum.GetValues<PlayerEffect>().Length];
    private ParticleEmitter[] nitroParticles = [];
    private Routine? crashCoroutine;

    private static CharacterParticlesPool? Pool => CharacterParticlesPool.Instance;

    /// <summary>Seconds that a timed effect stays visible: its emitter's duration on the pool's copy.</summary>
    public float Duration(PlayerEffect effect) => durations[(int)effect];

    protected override void OnStarted()
    {
        foreach (var effect in Enum.GetValues<PlayerEffect>())
            durations[(int)effect] = Pool?[effect]?.Get<ParticleEmitter>()?.Duration ?? 0f;

        // Every emitter of the nitro copy, its own first, then its own once more.
        if (Pool?.Nitro is { } nitro)
        {
            var all = nitro.GetAllInChildren<ParticleEmitter>(includeInactive: true);
            nitroParticles = nitro.Get<ParticleEmitter>() is { } own ? [.. all, own] : [.. all];
            foreach (var emitter in nitroParticles)
                emitter.Emitting = false;
        }

        DisableAll();
    }

    protected override void OnEnabled() => GameController.OnPlay += SetParticlesForPlayer;

    protected override void OnDisabled() => GameController.OnPlay -= SetParticlesForPlayer;

    /// <summary>Hangs the pool's copies on this vehicle's anchors.</summary>
    public void SetParticlesForPlayer()
    {
        if (Pool is not { } pool)
            return;

        foreach (var effect in Enum.GetValues<PlayerEffect>())
        {
            if (effect != PlayerEffect.Abracadabra)
                SetParticlePosition(pool[effect], AnchorOf(effect));
        }

        SetFirePosition(pool);
    }

    public void DisableAll()
    {
        if (Pool is not { } pool)
            return;

        foreach (var effect in Enum.GetValues<PlayerEffect>())
        {
            if (effect is not (PlayerEffect.Magnet or PlayerEffect.Abracadabra))
                pool[effect]?.SetActive(false);
        }

        pool.Magnet?.Get<ParticleEmitter>()?.Emitting = false;
    }

    private Node? AnchorOf(PlayerEffect effect) => effect switch
    {
        PlayerEffect.StartNitro => startNitroPosition,
        PlayerEffect.Nitro => nitroPosition,
        PlayerEffect.SidecrashObstacle => sidecrashObstaclePosition,
        PlayerEffect.SidecrashCar => sidecrashCarPosition,
        PlayerEffect.CrashNitro => crashNitroPosition,
        PlayerEffect.Coin => coinPosition,
        PlayerEffect.Bill => billPosition,
        PlayerEffect.BillFall => billFallPosition,
        PlayerEffect.Item => itemPosition,
        PlayerEffect.FallRamp => fallRampPosition,
        PlayerEffect.InitialSkid => initialSkidPosition,
        PlayerEffect.Shield => shieldPosition,
        PlayerEffect.CoinBag => coinBagPosition,
        PlayerEffect.EnemyHitCoins => enemyHitCoinsPosition,
        PlayerEffect.EnemyXlHitCoins => enemyXlHitCoinsPosition,
        PlayerEffect.EnemyCoin => enemyCoinPosition,
        PlayerEffect.BrokenShield => brokenShieldPosition,
        PlayerEffect.TemporaryShield => temporaryShieldPosition,
        PlayerEffect.Magnet => magnetPosition,
        _ => null,
    };

    private static void SetParticlePosition(Node? particle, Node? anchor)
    {
        if (particle is null || anchor is null)
            return;

        var local = particle.LocalRotation;
        particle.SetParent(anchor);
        particle.LocalPosition = Vector3.Zero;
        particle.LocalRotation = local;
        particle.LocalScale = Vector3.One;
    }

    // A car's second flame mirrors the first across the road's centre line, which is the car's own at the run's start.
    private void SetFirePosition(CharacterParticlesPool pool)
    {
        if (nitroFirePosition is null || pool.NitroFires is not [var first, var second, ..])
            return;

        var fire = nitroFirePosition.Position;
        if (isBike)
        {
            float x = pool.Nitro!.Position.X;
            first.Position = second.Position = fire with { X = x };
        }
        else
        {
            first.Position = fire;
            second.Position = fire with { X = -fire.X };
        }
    }
}
