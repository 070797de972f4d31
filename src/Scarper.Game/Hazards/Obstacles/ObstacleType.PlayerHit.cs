using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The player's contact: under nitro the hazard is smashed and pays, head on it kills, from the side it costs the
// reserve and sets the police on the player. A shield takes the hit in place of either.
public partial class ObstacleType
{
    private const string ObstacleText = "OBSTACLE\n+";
    private const string FrontHitName = "FrontHit";
    private const string SideHitName = "SideHit";

    /// <summary>Dot of the car's forward with the hit direction above which a hit is head on.</summary>
    private const float FrontDot = 0.8f;

    /// <summary>Share of the hazard's height above which a dead car is thrown over its top.</summary>
    private const float OverTopShare = 1f / 3f;

    /// <summary>True when the player was neither shielded nor under nitro.</summary>
    public virtual bool HitObstaclePlayer(Controller player)
    {
        if (Run is not { Ageless: false, Life: > 0f } run)
            return false;

        if (player.IsSprintActive())
        {
            NitroSmash(player);
            PaySmash(player);
            return false;
        }

        bool shielded = player.isShield;
        player.hitDir = GetHitDir(player);
        float dot = Vector3.Dot(player.Node.Forward, player.hitDir);
        if (FrontHit(player, dot))
            FrontCrash(player);
        else
        {
            SideBump(player);
            checkIfPlayerCollisionIsSavedByShield(player, playerDamagedBySideHit);
        }

        ThrowOverTop(player);
        PlayHitSound(run);
        return !shielded;
    }

    protected void NitroSmash(Controller player)
    {
        if (hitObstacleHide)
        {
            player.particles?.EnableCrash(Node.Position, false, false, true);
            FlingTowardCamera();
        }
        else
            player.sideHit = true;

        Run?.ActiveShakeCamera();
    }

    private void PaySmash(Controller player)
    {
        if (Game is not { } game)
            return;

        if (itemType is TypeItem.Obstacle or TypeItem.Moving_Obstacle or TypeItem.Cross_Moving_Obstacle)
            Run?.ScoreAdd(game.ScoreAddObs, ObstacleText);
        else if (itemType == TypeItem.Obstacle_Barricade)
            player.AddEnemyScoreAndCoins(game.ScoreAddEnemy, game.CoinsAddEnemy, null);
    }

    protected void FrontCrash(Controller player)
    {
        checkIfPlayerCollisionIsSavedByShield(player, playerDeathByFrontHit);
        Run?.ActiveShakeCamera();
        player.particles?.EnableCrash(Node.Position, true, false, false);
    }

    protected void SideBump(Controller player)
    {
        player.sideHit = true;
        player.animatorController?.CharacterHit();
        Run?.ActiveShakeCamera();
        player.particles?.EnableCrash(Node.Position, false, Node.Layer == Layers.Player, false);
    }

    /// <summary>A dead car whose middle is above the lower third of the hazard flies over it.</summary>
    protected void ThrowOverTop(Controller player)
    {
        float carMiddle = player.Node.Position.Y + player.GetBoxCenter().Y;
        float hazardThird = Node.Position.Y + GetBoxCenter().Y + GetBoxSize().Y * OverTopShare;
        if (Run is { Life: <= 0f } && carMiddle > hazardThird)
            player.forceMag = player.forceMagAir;
    }

    private static void PlayHitSound(GameAttribute run)
    {
        if (run.Life <= 0f)
            SoundManager.Instance?.Play(SoundNames.HitDead);
        else
            SoundManager.Instance?.ForcePlay(SoundNames.Hit);
    }

    public void checkIfPlayerCollisionIsSavedByShield(Controller player, PlayerDamagedCallback damage)
    {
        if (player.isShield)
        {
            player.DecreaseShieldHits();
            if (hitObstacleHide)
                FlingTowardCamera();
        }
        else
            damage();
    }

    public void playerDeathByFrontHit() => SetDeathParameters(FrontHitName);

    public void playerDamagedBySideHit()
    {
        if (Run is not { } run)
            return;

        run.SideHit -= decreaseLife;
        if (run.SideHit <= 0f)
        {
            SetDeathParameters(SideHitName);
            return;
        }

        float loss = Game?.SpeedLessSideHit ?? 0f;
        run.Speed -= loss;
        run.StartSideHitCounter(loss, false);
    }

    public void SetDeathParameters(string logDeadHit)
    {
        Run?.Life -= decreaseLife;
        DisableRampGround();
        logDead(logDeadHit);
    }
}
