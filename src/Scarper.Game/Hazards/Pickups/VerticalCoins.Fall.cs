using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

// The drop: the bag waits high over its place until the player is near, falls at the run's speed and its own, and
// slows over the last few units so that it settles on the road rather than strikes it.
public sealed partial class VerticalCoins
{
    private const float StartHeight = 50f;

    /// <summary>The bag falls only while it is less than this far ahead of the player.</summary>
    private const float WakeDistance = 50f;

    /// <summary>Below this height the dust shows on the ground and the falling sound plays.</summary>
    private const float DustHeight = 15f;

    /// <summary>Below this height the fall slows toward <see cref="LandingStep"/> a frame and the crash sounds.</summary>
    private const float BrakeHeight = 5f;

    private const float LandingStep = 0.1f;

    /// <summary>The road's surface, where the bag lands and its dust lies.</summary>
    private const float GroundHeight = 0f;

    private IEnumerable<Wait> StartUp()
    {
        while (Run is not { IsPlaying: true })
            yield return Wait.Frame;

        Node.Position += new Vector3(0f, StartHeight, 0f);
        verticalMovingItem = true;
        verticalCrashSound = false;
    }

    protected override void Frame()
    {
        base.Frame();
        if (!IsItemActive() || !verticalMovingItem || Run is not { IsPlaying: true, IsPaused: false } run)
            return;

        if (Node.Position.Y <= GroundHeight)
        {
            Node.Position = Node.Position with { Y = GroundHeight };
            verticalMovingItem = false;
            return;
        }

        if (Controller.Player is { } player && Node.Position.Z - player.Node.Position.Z >= WakeDistance)
            return;

        float y = Node.Position.Y;
        float step = (speedMove + run.Speed) * Time.Delta;
        ShowDust(y <= DustHeight);
        if (y <= DustHeight)
            SoundManager.Instance?.Play(SoundNames.CoinsFalling);
        if (y <= BrakeHeight)
        {
            step = Maths.Lerp(step, LandingStep, (BrakeHeight - y) / BrakeHeight);
            if (!verticalCrashSound)
            {
                verticalCrashSound = true;
                SoundManager.Instance?.Play(SoundNames.CoinsFallingCrash);
            }
        }

        Node.Position -= new Vector3(0f, step, 0f);
    }

    // The dust of the landing lies on the road under the bag, whatever its height.
    private void ShowDust(bool show)
    {
        foreach (var dust in Particles)
        {
            if (show)
                dust.Node.Position = dust.Node.Position with { Y = GroundHeight };
            dust.Node.SetActive(show);
        }
    }
}
