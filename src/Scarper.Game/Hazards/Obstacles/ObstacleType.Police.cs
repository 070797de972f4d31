using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Police cars meeting a hazard: both ride its ramp; a random car near the player also crashes into it.
public partial class ObstacleType
{
    public void HitObstacleEnemyF(ControllerEnemyFollow enemy)
    {
        if (isRamp && InsideXSpan(enemy.Node.Position.X) && GroundRamp() is { } ground)
            enemy.TriggerRampIn(ground);
    }

    public void HitObstacleEnemyR(ControllerEnemyRandom enemy)
    {
        if (isRamp && InsideXSpan(enemy.Node.Position.X) && GroundRamp() is { } ground)
        {
            enemy.TriggerRampIn(ground);
            return;
        }

        if (itemType == TypeItem.TunnelWall)
        {
            enemy.sideHit = true;
            return;
        }

        var player = Controller.Player;
        if (!enemyRVulnerable(enemy, player))
            return;

        if (enemy.enemyParticles is { } effects)
        {
            float dot = Vector3.Dot(enemy.Node.Forward, GetHitDir(enemy));
            effects.EnableCrash(Node.Position, FrontHit(enemy, dot), false, false);
        }

        enemy.Stop(GetBoxMax());
        if (player is not null && SoundManager.Instance is { } sounds
            && Vector3.Distance(player.Node.Position, enemy.Node.Position) < sounds.MaxAudibleEnemyDistance)
        {
            sounds.Play(SoundNames.HitDead);
        }
    }

    /// <summary>The sloped ground of the hazard's ramp, which a vehicle that drives onto the hazard rides.</summary>
    protected Ramp? GroundRamp() => ramp?.GetRamp()?.Get<Ramp>();
}
