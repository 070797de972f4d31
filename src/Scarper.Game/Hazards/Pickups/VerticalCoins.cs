using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A bag of coins that drops from the sky onto its lane once the player is near. Bags begin late in the run and keep a
/// gap between them; the player takes the bag where it lies, or catches it on the way down.
/// </summary>
public sealed class VerticalCoins : ObstacleType
{
    private const string CoinsText = "COINS\n+";

    /// <summary>Every coin a player takes counts double; the HUD text shows what the bag really pays.</summary>
    private const int CoinBonus = 2;

    private const float StartHeight = 50f;

    /// <summary>The bag falls only while it is less than this far ahead of the player.</summary>
    private const float WakeDistance = 50f;

    /// <summary>Below this height the dust shows on the ground and the falling sound plays.</summary>
    private const float DustHeight = 15f;

    /// <summary>Below this height the fall slows toward <see cref="LandingStep"/> a frame, and the crash sounds once.</summary>
    private const float BrakeHeight = 5f;

    private const float LandingStep = 0.1f;

    /// <summary>The road's surface, where the bag lands and its dust lies.</summary>
    private const float GroundHeight = 0f;

    /// <summary>Coins paid, before the multiplier and the bonus.</summary>
    public int itemValue = 10;

    /// <summary>Kept for the scene's data; the fall's own <see cref="WakeDistance"/> decides.</summary>
    public int minimumDistanceFromPlayer = 50;

    public bool verticalMovingItem;

    public bool verticalCrashSound;

    public override void SetItemType() => itemType = TypeItem.Vertical_Coins;

    public void Value(int value) => itemValue = value;

    public override void Enable()
    {
        if (Game is not { } game || game.RaceTime < game.VerticalCoinsIniTime
            || game.RaceTime - game.VerticalCoinsTime <= game.VerticalCoinsMinTime)
        {
            base.Disable();
            ChildRenderers.Show(Node, false);
            return;
        }

        game.VerticalCoinsTime = game.RaceTime;
        base.Enable();
        ChildRenderers.Show(Node, true);
        ShowDust(false);
        StartRoutine(StartUp());
    }

    public override void Disable()
    {
        base.Disable();
        verticalMovingItem = false;
        SoundManager.Instance?.Stop(SoundNames.CoinsFalling);
        ChildRenderers.Show(Node, false);
    }

    public override void ItemGet(Component controller)
    {
        if (controller is not Controller { IsPlayer: true } player || !IsItemActive())
            return;

        int shown = (Game?.CoinMultiplyValue ?? 1) * CoinBonus * itemValue;
        PickupHooks.TextAdd(GameAttribute.ScoreText(CoinsText, shown), PickupText.Coins);
        player.particles?.EnableCoinBag(Node.Position);
        SoundManager.Instance?.Stop(SoundNames.CoinsFalling);
        SoundManager.Instance?.Play(SoundNames.GetCoinBag);
        Run?.AddCoins(itemValue);
        player.particles?.EnableCoin(Node.Position);
        HideObj();
    }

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
