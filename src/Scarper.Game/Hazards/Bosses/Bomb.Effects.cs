using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// What a bomb shows: its model and shadow while whole, the blast in the air and on the ground once it went off.
public sealed partial class Bomb
{
    private const float GroundMarkHeight = 0.01f;
    private const float HitGroundOffset = 0.1f;

    /// <summary>The bomb went off; it stays so until the pool hands it out again.</summary>
    public bool HasExploded { get; private set; }

    /// <summary>Called by the bomb's own clip when it lands.</summary>
    public void OnBarrelHitGround()
    {
        SoundManager.Instance?.Play(SoundNames.ExplossiveBarrelHitGround);
        if (hitGroundParticle is not { } mark)
            return;
        mark.SetParent(null);
        mark.Position = Node.Position + Vector3.UnitZ * HitGroundOffset;
        mark.SetActive(true);
    }

    private void enableExplossionEffects(bool on)
    {
        HasExploded = on;
        explossionParticles?.SetActive(on);
        model?.SetActive(!on);
        Node.Get<Collider>()?.Enabled = !on;

        if (groundExplossion is { } blast)
        {
            blast.SetActive(on);
            blast.Position = blast.Position with { Y = GroundMarkHeight };
        }

        if (on)
            SoundManager.Instance?.Play(SoundNames.Explossion);
        shadow?.SetActive(!on);
    }
}
