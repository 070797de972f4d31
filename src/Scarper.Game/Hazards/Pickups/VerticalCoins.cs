using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Game.Hazards;

/// <summary>
/// A bag of coins that drops from the sky onto its lane once the player is near. Bags begin late in the run and keep a
/// gap between them; the player takes the bag where it lies, or catches it on the way down.
/// </summary>
public sealed partial class VerticalCoins : ObstacleType
{
    private const string CoinsText = "COINS\n+";

    /// <summary>Every coin a player takes counts double; the HUD text shows what the bag really pays.</summary>
    private const int CoinBonus = 2;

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

    public override void ItemGet(Controller controller)
    {
        if (controller is not Controller { IsPlayer: true } player || !IsItemActive())
            return;

        int shown = (Game?.CoinMultiplyValue ?? 1) * CoinBonus * itemValue;
        GUIController.Instance?.TextAdd(GameAttribute.ScoreText(CoinsText, shown), true);
        player.particles?.EnableCoinBag(Node.Position);
        SoundManager.Instance?.Stop(SoundNames.CoinsFalling);
        SoundManager.Instance?.Play(SoundNames.GetCoinBag);
        Run?.AddCoins(itemValue);
        player.particles?.EnableCoin(Node.Position);
        HideObj();
    }
}
