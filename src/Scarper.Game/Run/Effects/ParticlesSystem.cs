namespace Scarper.Game.Run;

/// <summary>
/// An older per-vehicle set of effects that some vehicle models still carry. Nothing in the game shows them any more:
/// the shared pool does (<see cref="CharacterParticlesController"/>). When such a model starts, its effects are
/// measured and hidden so that none shows by accident.
/// </summary>
public sealed class ParticlesSystem : Component
{
    /// <summary>The effects that show for their own duration; any may be missing.</summary>
    public Node? startNitro, crash, crashSideCar, crashNitro, coin, bill, billFall, item, fallRamp, derrapeInicial;
    public Node? coinBag, coinEnemy;

    public Node? nitro, shield;

    private readonly Dictionary<Node, float> durations = [];

    /// <summary>The nitro's emitters, in the order found, then the nitro object's own once more.</summary>
    public ParticleEmitter[] nitroParticles = [];

    /// <summary>Seconds an effect would show for; 0 for one that is missing.</summary>
    public float DurationOf(Node? effect) => effect is not null && durations.TryGetValue(effect, out float d) ? d : 0f;

    protected override void OnStarted() => InitParticles();

    private void InitParticles()
    {
        foreach (var effect in (Node?[])[startNitro, crash, crashSideCar, crashNitro, coin, bill, billFall, item,
            fallRamp, derrapeInicial, coinBag, coinEnemy])
        {
            if (effect is null)
                continue;

            durations[effect] = effect.Get<ParticleEmitter>()?.Duration ?? 0f;
            effect.SetActive(false);
        }

        if (nitro is not null)
        {
            var found = nitro.GetAllInChildren<ParticleEmitter>(includeInactive: true);
            foreach (var emitter in found)
                emitter.Emitting = false;
            nitroParticles = nitro.Get<ParticleEmitter>() is { } own ? [.. found, own] : [.. found];
        }

        shield?.SetActive(false);
    }
}
