using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// A magnet pulls the coin in: faster and faster, up to twice the run's speed, until the coin is inside the vehicle.
public sealed partial class Coin
{
    private const string AbsorbRoutine = "UseAbsorb";

    /// <summary>The pull factor grows each frame by the run's speed divided by this.</summary>
    private const float PullGrowthDivisor = 20f;

    private const float PullMaxPerSpeed = 2f;

    /// <summary>The player's magnet always wins: it starts its pull even when another is running.</summary>
    public void AbsorbForPlayer(Controller player)
    {
        StopRoutines(AbsorbRoutine);
        StartRoutine(UseAbsorb(player), AbsorbRoutine);
    }

    /// <summary>A police car's magnet takes only a coin that nothing pulls yet.</summary>
    public void AbsorbForEnemy(Controller enemy)
    {
        if (!useAbsorb)
            StartRoutine(UseAbsorb(enemy), AbsorbRoutine);
    }

    public IEnumerable<Wait> UseAbsorb(Controller target)
    {
        useAbsorb = true;
        float pull = 0f;
        float speed = Run?.Speed ?? 0f;
        float pullMax = PullMaxPerSpeed * speed;
        while (true)
        {
            Node.Position = Maths.Lerp(Node.Position, target.Node.Position, pull * Time.SmoothDelta);
            if (pull < pullMax)
                pull += (Run?.Speed ?? speed) / PullGrowthDivisor;
            if (Arrived(target))
                break;
            yield return Wait.Frame;
        }

        if (target.IsPlayer && !paid)
        {
            CoinSoundManager.Instance?.PlayGetCoin();
            HitCoin(target);
        }

        yield return Wait.Frame;
        ResetAbsorb();
    }

    // The player needs the coin's centre inside; a police car takes it by any corner.
    private bool Arrived(Controller target)
    {
        var position = Node.Position;
        if (target.IsPlayer)
            return target.InsideBounds(position);

        return target.InsideBounds(position) || target.InsideBounds(position + GetBoxCenter())
            || target.InsideBounds(GetBoxMax()) || target.InsideBounds(GetBoxMin());
    }

    public void ResetAbsorb()
    {
        useAbsorb = false;
        Node.SetParent(null);
        Node.Position = ParkingPosition;
        // Last: switching the coin off ends this routine too.
        Disable();
    }
}
