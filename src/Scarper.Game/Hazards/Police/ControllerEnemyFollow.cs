using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// The police car that chases the player after a side hit: it comes in behind the player, closes to a fixed distance
/// and repeats each of the player's lane changes where the player made it. It gives up when the chase window ends or
/// the player fires nitro, and its giving up fills the side-hit reserve again. It also rolls up behind the player in
/// the intro, and that first chase starts from where the intro left it.
/// </summary>
public sealed partial class ControllerEnemyFollow : Controller, IFollowerPolice
{
    public bool running;

    /// <summary>The chase is ending and the car brakes.</summary>
    public bool stoping;

    public bool reachingPlayer;

    /// <summary>Braking per physics step while a chase ends: twice the run's ramp step once enabled.</summary>
    public float speedAdd;

    public float angleSkid;

    /// <summary>Speed above the run's while closing in.</summary>
    public float speedInc = 2f;

    /// <summary>Seconds spent slowing down near the player.</summary>
    public float deltaTime;

    public bool slowingDown;

    public bool firstRun = true;

    private bool subscribed;

    private static GameController? Game => GameController.Instance;

    private static GameAttribute? RunState => GameAttribute.Instance;

    public bool IsRunning() => running;

    /// <summary>At a run's start: the car is switched on and waits for the run to be set up.</summary>
    public void Enable()
    {
        Enabled = true;
        firstRun = true;
        speedAdd = 2f * (Game?.SpeedAdd ?? 0.1f);
        Node.SetActive(true);
        reachingPlayer = running = stoping = false;
        StartRoutine(WaitStart());
    }

    public void ReStart()
    {
        reachingPlayer = running = stoping = false;
        StartRoutine(WaitStart());
    }

    /// <summary>Ends a chase: the car brakes and drops back.</summary>
    public void Stop()
    {
        if (running)
            stoping = true;
    }

    /// <summary>The chase is over: the side-hit reserve is full again.</summary>
    public void EndStop()
    {
        UpdateAnimationSpeed(0f);
        RunState?.RestoreSideHit();
        ResetInputs();
        running = stoping = false;
    }

    public void Disable()
    {
        EndStop();
        DisablePhysics();
        Node.SetActive(false);
        firstRun = true;
        StopAllRoutines();
        Enabled = false;
    }

    public override void EnableUpdateAction() => updateAction = true;

    public override void GetItem(Item it) => it.ItemGet(this);

    public override void EnemyHit(Node other) { }

    public override void UpdateHeadLights() => FollowDayAndNight();

    protected override void OnStarted()
    {
        subscribed = true;
        GameController.OnPlayerUsedSaveMe += DisablePhysics;
        GameController.OnGameFinished += DisablePhysics;
        GameController.OnPlay += DisablePhysics;
    }

    protected override void OnDestroyed()
    {
        if (!subscribed)
            return;

        GameController.OnPlayerUsedSaveMe -= DisablePhysics;
        GameController.OnGameFinished -= DisablePhysics;
        GameController.OnPlay -= DisablePhysics;
    }
}
