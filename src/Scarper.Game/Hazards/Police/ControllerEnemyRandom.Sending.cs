using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// Sending a car: a lane is drawn, the spot far ahead is checked, and everything of its last outing is put back.
public sealed partial class ControllerEnemyRandom
{
    private const string CoinRoutine = "GiveCoin";

    /// <summary>Puts the car on the road ahead of the player; false when it is busy or its spot is not free.</summary>
    public bool Run()
    {
        if (running || PhysicsEnabled())
            return false;

        animatorController?.CharacterRun();
        var lane = DrawLane();
        float playerZ = Player?.Node.Position.Z ?? 0f;
        var spot = new Vector3(LaneX(lane), GroundY, playerZ + EnterAhead);
        if (!ValidatePos(spot))
            return false;

        positionStand = lane;
        RampReset();
        ResetShadow();
        Node.Position = spot;
        Node.Rotation = Quaternion.Identity;
        enemyParticles?.DisableAll();
        obstacleHit = null;
        stopByPlayer = false;
        enemyHit = "";
        Node.Get<SoundSource>()?.Enabled = true;
        deadPhysics = true;
        (speedEnd, angleSkid, skidTime) = (-1f, 0f, -1f);
        forceMag = forceMagDefault;
        UpdateAnimationSpeed(1f);
        zPlayer = playerZ;
        zReach = playerZ + Rng.Int(0, 2);
        crossRoad = null;
        reachingPlayer = true;
        reachingPlayerBlocked = false;
        TurnHeadLightsOn();
        TurnPoliceLightsOn();
        running = true;
        ResetCoins();
        StartRoutine(WaitStart());
        return true;
    }

    public override void EnableUpdateAction()
    {
        updateAction = true;
        Node.Position = Node.Position with { Y = GroundY };
    }

    // In the tutorial the lesson sets the lane; otherwise right, left and middle are equally likely.
    private static Position DrawLane()
    {
        if (Game is { Tutorial: true } game)
            return game.TutorialPastEnemyStep() ? Position.Left : Position.Right;

        return Rng.Int(0, 3) switch
        {
            0 => Position.Right,
            1 => Position.Left,
            _ => Position.Middle,
        };
    }

    private void ResetCoins()
    {
        StopRoutines(CoinRoutine);
        for (int i = 0; i < giveCoin.Length && i < coinPosIni.Length; i++)
        {
            giveCoin[i].LocalPosition = coinPosIni[i];
            giveCoin[i].LocalScale = coinScaleIni[i];
            giveCoin[i].SetActive(true);
        }
    }
}
