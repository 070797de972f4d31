namespace Scarper.Game.Run;

// The player's crash bursts: under nitro the nitro crash, against a car the car crash with its flying text, and
// otherwise the obstacle crash, in front or on the side the obstacle was on.
public sealed partial class CharacterParticlesController
{
    public void EnableCrash(Vector3 obstaclePos, bool isFrontCrash, bool isCrashSideWithCar, bool isNitroActive)
    {
        if (Pool is not { } pool)
            return;

        if (isNitroActive)
            Restart(PlayerEffect.CrashNitro);
        else if (isCrashSideWithCar)
        {
            SetCrashPosition(obstaclePos, sidecrashCarPosition, pool.SidecrashCarText);
            Restart(PlayerEffect.SidecrashCar);
        }
        else if (isFrontCrash)
        {
            SetParticlePosition(pool[PlayerEffect.SidecrashObstacle], frontObstaclePosition);
            Restart(PlayerEffect.SidecrashObstacle);
        }
        else
        {
            SetParticlePosition(pool[PlayerEffect.SidecrashObstacle], sidecrashObstaclePosition);
            Restart(PlayerEffect.SidecrashObstacle);
            SetCrashPosition(obstaclePos, sidecrashObstaclePosition, null);
        }
    }

    // A burst still showing starts over, with its full duration.
    private void Restart(PlayerEffect effect)
    {
        if (Pool?[effect] is not { } copy)
            return;

        if (copy.ActiveSelf)
        {
            crashCoroutine?.Stop();
            copy.SetActive(false);
        }

        crashCoroutine = ShowFor(effect);
    }

    /// <summary>The anchor goes to the obstacle's side of the vehicle; level counts as the right.</summary>
    private void SetCrashPosition(Vector3 obstaclePos, Node? anchor, Node? crashText)
    {
        if (anchor is null)
            return;

        var vehicle = Node.GetInParents<Controller>()?.Node ?? Node;
        float side = obstaclePos.X - vehicle.Position.X >= 0f ? 1f : -1f;
        var local = anchor.LocalPosition;
        anchor.LocalPosition = local with { X = MathF.Abs(local.X) * side };
        if (crashText is not null)
            crashText.LocalPosition = crashText.LocalPosition with { X = sidecrashCarTextPosition * side };
    }
}
