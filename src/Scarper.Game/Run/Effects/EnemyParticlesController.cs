namespace Scarper.Game.Run;

/// <summary>A police car's own two effects: the crash burst, beside or in front of it, and the ramp landing.</summary>
public sealed class EnemyParticlesController : Component
{
    public Node? crash, crashText, fallRamp;

    /// <summary>Local places of the burst on the car's right and in front, and of its text; the left mirrors the right.</summary>
    public Vector3 crashSidePos, crashFrontPos, crashPosText;

    private float crashDuration, fallRampDuration;
    private Routine? crashHide;

    protected override void OnStarted()
    {
        crashDuration = crash?.Get<ParticleEmitter>()?.Duration ?? 0f;
        fallRampDuration = fallRamp?.Get<ParticleEmitter>()?.Duration ?? 0f;
        DisableAll();
    }

    public void EnableCrash(Vector3 obstaclePos, bool isFrontCrash, bool isCrashSideWithCar, bool isNitroActive)
    {
        if (crash is null)
            return;

        if (crash.ActiveSelf)
        {
            crashHide?.Stop();
            crash.SetActive(false);
        }

        crash.SetActive(true);
        float ownX = Node.LocalPosition.X;
        if (isFrontCrash)
            crash.LocalPosition = crashFrontPos;
        else if (obstaclePos.X != ownX)
        {
            float side = obstaclePos.X > ownX ? 1f : -1f;
            crash.LocalPosition = crashSidePos with { X = crashSidePos.X * side };
            crashText?.LocalPosition = crashPosText with { X = crashPosText.X * side };
        }

        crashHide = StartRoutine(HideAfter(crash, crashDuration));
    }

    public void EnableFallRamp()
    {
        if (fallRamp is null)
            return;

        fallRamp.SetActive(true);
        StartRoutine(HideAfter(fallRamp, fallRampDuration));
    }

    public void DisableAll()
    {
        crash?.SetActive(false);
        fallRamp?.SetActive(false);
    }

    private static IEnumerable<Wait> HideAfter(Node effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        effect.SetActive(false);
    }
}
