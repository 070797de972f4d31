using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The hazard face of a police car. Touching a running car is harmless and landing on one pays; only a car that crashed
/// into a hazard by itself lies deadly in the road, for a player who runs into it head on. A wreck that tumbled round
/// to lie across the road is wider than two lanes and would leave no lane to pass it by, so it only knocks the car
/// aside, as a running car does.
/// </summary>
public sealed class Enemy : Obstacle
{
    /// <summary>Width across the road above which a wreck leaves no lane free: two lanes.</summary>
    private const float AcrossRoadWidth = 2f * GameController.LaneWidth;

    public override bool HitObstaclePlayer(Controller player)
    {
        if (Run is not { Ageless: false, Life: > 0f } run || Game is not { } game)
            return false;

        var police = Node.Get<ControllerEnemyRandom>();
        if (player.IsSprintActive())
        {
            NitroSmash(player);
            player.AddEnemyScoreAndCoins(game.ScoreAddEnemy, game.CoinsAddEnemy, null);
            return false;
        }

        bool shielded = player.isShield;
        bool deadly = police is { running: false, stopByPlayer: false } && !LiesAcrossRoad();
        player.hitDir = GetHitDir(player);
        float dot = Vector3.Dot(player.Node.Forward, player.hitDir);
        if (AboveHit(player))
            player.AddEnemyScoreAndCoins(game.ScoreAddEnemy, game.CoinsAddEnemy, police);
        else if (deadly && FrontHit(player, dot) && enemyIsNotFlyingOverPlayer(player))
            FrontCrash(player);
        else
        {
            player.sideHit = true;
            run.ActiveShakeCamera();
            player.particles?.EnableCrash(Node.Position, false, Node.Layer == Layers.Player, false);
        }

        ThrowOverTop(player);
        PlaySound(run, police);
        return !shielded;
    }

    private bool LiesAcrossRoad() => GetBoxMax().X - GetBoxMin().X > AcrossRoadWidth;

    private void PlaySound(GameAttribute run, ControllerEnemyRandom? police)
    {
        if (SoundManager.Instance is not { } sounds)
            return;

        if (Node.Tag == Tags.Enemy && police is not { isEnemyRandomXL: true })
            sounds.ForcePlay(SoundNames.EnemyHit);
        else if (run.Life <= 0f)
            sounds.Play(SoundNames.HitDead);
        else
            sounds.ForcePlay(SoundNames.Hit);
    }
}
