namespace Scarper.Game.Road.Scenery;

/// <summary>A firework that may go up as the player approaches: a rocket rises, stops glowing, then bursts.</summary>
public sealed class FireWork : Component
{
    public const string LaunchRoutine = "Launch";
    private const float CoastSeconds = 1f;

    public ParticleEmitter? rocket;
    public ParticleEmitter? explossion;
    public Color[] colors = [];

    /// <summary>Tried once the player is this close.</summary>
    public float minDistanceToPlayerForLaunching = 30f;

    /// <summary>Chance, 0 to 1, that a try launches.</summary>
    public float launchingOdds = 0.4f;

    /// <summary>Height of the burst, local units, drawn between the two.</summary>
    public float minHeight = 6f, maxHeight = 10f;

    /// <summary>Units a second.</summary>
    public float rocketSpeed = 8f;

    /// <summary>Already tried at this placing.</summary>
    public bool fireworkLaunched;

    protected override void OnEnabled()
    {
        fireworkLaunched = false;
        rocket?.Node.LocalPosition = Vector3.Zero;
        explossion?.Node.SetActive(false);
        rocket?.Emitting = false;
        if (colors.Length > 0)
        {
            var color = Rng.Pick(colors);
            rocket?.StartColor = color;
            explossion?.StartColor = color;
        }
    }

    protected override void Frame()
    {
        if (fireworkLaunched || !RoadsidePlayer.IsAheadBy(Node, minDistanceToPlayerForLaunching))
            return;

        fireworkLaunched = true;
        if (Rng.Value < launchingOdds)
            StartRoutine(Launch(Rng.Float(minHeight, maxHeight)), LaunchRoutine);
    }

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerable<Wait> Launch(float height)
    {
        if (rocket is null)
            yield break;

        var trail = rocket.Node;
        rocket.Emitting = true;
        while (trail.LocalPosition.Y < height)
        {
            Rise(trail);
            yield return Wait.Frame;
        }

        rocket.Emitting = false;
        for (float coast = CoastSeconds; coast > 0f; coast -= Time.Delta)
        {
            Rise(trail);
            yield return Wait.Frame;
        }

        rocket.Emitting = false;
        if (explossion is not null)
        {
            explossion.Node.LocalPosition = trail.LocalPosition;
            explossion.Node.SetActive(true);
        }
    }

    private void Rise(Node trail) => trail.LocalPosition += new Vector3(0f, rocketSpeed * Time.Delta, 0f);
}
