using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Police cars meeting a hazard: both ride its ramp; a random car near the player also crashes into it, unless it is
// up on the hazard's roof.
public partial class ObstacleType
{
    /// <summary>
    /// How far below the top of a roofed obstacle's body a car's underside may be when it touches the body and still
    /// count as coming down onto the roof: about what a falling car sinks in one step.
    /// </summary>
    private const float OnRoofMargin = 0.3f;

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

        if (ComesDownOnRoof(enemy))
            return;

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

    /// <summary>
    /// A car that meets a roofed obstacle (one it can drive off, such as a container) from above is landing on the
    /// roof, riding it, or tipping off its end with its tail still over the body: none of these is a crash. A long
    /// car driven slowly off the end sinks its tail into the body's top before its middle leaves the drop zone.
    /// </summary>
    protected bool ComesDownOnRoof(Controller car) =>
        HasObstacleFall() && car.GetBoxMin().Y > GetBoxMax().Y - OnRoofMargin;

    /// <summary>The sloped ground of the hazard's ramp, which a vehicle that drives onto the hazard rides.</summary>
    protected Ramp? GroundRamp() => ramp?.GetRamp()?.Get<Ramp>();
}
