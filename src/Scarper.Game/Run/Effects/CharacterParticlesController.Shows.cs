/*
 * Each call turns on pooled effect copies that SetParticlesForPlayer has already hung on this
 * vehicle's anchors, so placing an effect means moving its anchor. Pickup effects move the anchor
 * first and then go through ShowFor, which activates the copy and starts the routine that hides
 * it. Nitro, shields and magnet have no timer and last until a matching call or DisableAll ends
 * them. Without a pool nothing is shown.
 */
namespace Scarper.Game.Run;

// Switching the effects on. A timed effect hides itself after its duration; an earlier hide still pending is not
// cancelled, so two coins in quick succession hide the sparkle one duration after the first.
public sealed partial class CharacterParticlesController
{
    public void EnableStartNitro() => ShowFor(PlayerEffect.StartNitro);

    public void EnableBillFall() => ShowFor(PlayerEffect.BillFall);

    public void EnableInitialSkid() => ShowFor(PlayerEffect.InitialSkid);

    public void EnableEnemyHitCoins() => ShowFor(PlayerEffect.EnemyHitCoins);

    public void EnableEnemyXLHitGetCoins() => ShowFor(PlayerEffect.EnemyXlHitCoins);

    public void EnableFallRamp()
    {
        Pool?.FallRampSecond?.SetActive(!isBike);
        ShowFor(PlayerEffect.FallRamp);
    }

    public void EnableCoin(Vector3 pos)
    {
        if (coinPosition is { } anchor)
        {
            // On a ramp the sparkle takes a fixed place relative to the anchor's parent and
            // ignores pos; otherwise it goes to the coin's world position, raised by coinY.
            if (Node.GetInParents<Controller>() is { } vehicle && vehicle.IsRamp())
                anchor.LocalPosition = coinPosRamp;
            else
                anchor.Position = pos with { Y = pos.Y + coinY };
        }

        ShowFor(PlayerEffect.Coin);
    }

    public void EnableCoinBag(Vector3 pos) => ShowAt(PlayerEffect.CoinBag, coinBagPosition, pos with { Y = pos.Y + coinBagY });

    public void EnableBill(Vector3 pos) => ShowAt(PlayerEffect.Bill, billPosition, pos with { Y = pos.Y + billY });

    public void EnableItem(Vector3 pos)
    {
        // Height comes from the anchor, not the pickup, and itemY is added along the road: a
        // pickup at (1, 0, 20) with the anchor at height 0.8 and itemY 1.5 gives (1, 0.8, 21.5).
        float y = itemPosition?.Position.Y ?? pos.Y;
        ShowAt(PlayerEffect.Item, itemPosition, new Vector3(pos.X, y, pos.Z + itemY));
    }

    public void EnableEnemyCoin(Vector3 pos) => ShowAt(PlayerEffect.EnemyCoin, enemyCoinPosition, pos);

    public void EnableNitro()
    {
        // DisableAll deactivates the copy, so it has to be made active again as well as set
        // emitting.
        Pool?.Nitro?.SetActive(true);
        SetNitroEmitting(true);
    }

    /// <summary>The copy stays active, so the flames die out.</summary>
    public void DisableNitro() => SetNitroEmitting(false);

    /// <summary>
    /// The first emitter answers for all, since SetNitroEmitting switches them together; an empty
    /// list gives false.
    /// </summary>
    public bool IsNitroActive() => nitroParticles is [{ Emitting: true }, ..];

    public void PauseNitro() => Pool?.Nitro?.Get<ParticleEmitter>()?.Pause();

    public void ResumeNitro() => Pool?.Nitro?.Get<ParticleEmitter>()?.Play();

    public void EnableShield()
    {
        Pool?.Shield?.SetActive(true);
        Pool?.BrokenShield?.SetActive(false);
    }

    /// <summary>The shattering plays and stays until the next <see cref="DisableAll"/> or <see cref="EnableShield"/>.</summary>
    public void DisableShield()
    {
        Pool?.Shield?.SetActive(false);
        Pool?.BrokenShield?.SetActive(true);
    }

    public void EnableTemporaryShield() => Pool?.TemporaryShield?.SetActive(true);

    public void DisableTemporaryShield() => Pool?.TemporaryShield?.SetActive(false);

    public void EnableMagnet()
    {
        Pool?.Magnet?.SetActive(true);
        Pool?.Magnet?.Get<ParticleEmitter>()?.Emitting = true;
    }

    public void DisableMagnet() => Pool?.Magnet?.Get<ParticleEmitter>()?.Emitting = false;

    private void SetNitroEmitting(bool on)
    {
        foreach (var emitter in nitroParticles)
            emitter.Emitting = on;
    }

    private void ShowAt(PlayerEffect effect, Node? anchor, Vector3 position)
    {
        // With no anchor the effect still shows, wherever its copy already is.
        anchor?.Position = position;
        ShowFor(effect);
    }

    /// <summary>
    /// Returns the pending hide so that Restart can stop it before showing a crash again; null when
    /// the pool has no copy.
    /// </summary>
    private Routine? ShowFor(PlayerEffect effect)
    {
        if (Pool?[effect] is not { } copy)
            return null;

        copy.SetActive(true);
        return StartRoutine(HideAfter(copy, Duration(effect)));
    }

    private static IEnumerable<Wait> HideAfter(Node copy, float seconds)
    {
        yield return Wait.Seconds(seconds);
        copy.SetActive(false);
    }
}
