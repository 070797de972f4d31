using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The reward coins fly one after another from the rammed car into the player's car. They are only a show: the coins
// themselves are paid by the player's reward.
public sealed partial class ControllerEnemyRandom
{
    /// <summary>Seconds between the starts of two coins.</summary>
    private const float CoinInterval = 0.08f;

    private static readonly Vector3 CoinEffectOffset = new(0f, 0f, 2f);
    private static readonly Vector3 CoinTargetOffset = new(0f, 0.5f, 0f);

    /// <summary>Within this distance of the player a coin shrinks, a tenth of its size a frame.</summary>
    private const float CoinShrinkDistance = 1.5f;

    /// <summary>A coin's top speed as a multiple of the run's speed, and the run speed's share it gains a frame.</summary>
    private const float CoinTopSpeed = 2f;

    private const float CoinAccelerationShare = 1f / 30f;

    public void GiveCoin()
    {
        for (int i = 0; i < giveCoin.Length; i++)
            StartRoutine(FlyCoin(giveCoin[i], i * CoinInterval), CoinRoutine);
    }

    private IEnumerable<Wait> FlyCoin(Node coin, float delay)
    {
        float start = Time.Now;
        while (Time.Now - start < delay)
            yield return Wait.Frame;

        var player = Player;
        var scaleStep = coin.LocalScale / 10f;
        player?.particles?.EnableEnemyCoin(coin.Position + CoinEffectOffset);
        float runSpeed = RunState?.Speed ?? speedMove;
        float speed = 0f;
        float topSpeed = CoinTopSpeed * runSpeed;
        while (player is not null)
        {
            var target = player.Node.Position + CoinTargetOffset;
            coin.Position = Vector3.Lerp(coin.Position, target, Maths.Clamp01(speed * Time.SmoothDelta));
            if (speed < topSpeed)
                speed += runSpeed * CoinAccelerationShare;
            if (Vector3.Distance(coin.Position, target) < CoinShrinkDistance)
                coin.LocalScale = Vector3.Max(coin.LocalScale - scaleStep, Vector3.Zero);
            if (player.InsideBounds(coin.Position))
            {
                CoinSoundManager.Instance?.PlayGetCoin();
                player.particles?.EnableEnemyHitCoins();
                if (isEnemyRandomXL)
                    player.particles?.EnableEnemyXLHitGetCoins();
                break;
            }

            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        coin.SetActive(false);
    }
}
