/*
 * Decides at Enable whether a bucks pickup appears, by an odds roll and a least gap in race time,
 * and pays the player who takes it. Both paths share state on Game: BillMultiply raises the odds
 * and the multiplier there, but the gap still holds.
 */
using System.Globalization;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Hazards;

/// <summary>Bucks on the road: rarer than coins, one at most in each least gap, more while a bucks multiplier runs.</summary>
public sealed class Bill : CollectableType
{
    private const string BalanceCategory = "BucksBalanceChange";
    private const string GameplayGain = "Gameplay+";

    /// <summary>Bucks paid, before the multiplier.</summary>
    public int value = 1;

    public override void SetItemType() => itemType = TypeItem.Bill;

    public override void Enable()
    {
        if (Game is not { } game)
            return;

        bool odds = PickupOdds.Pass(game.BillOdds);
        // The gap runs from the last pickup placed, whether or not it was taken.
        if (odds && game.RaceTime - game.BillTime > game.BillMinTime)
        {
            game.BillTime = game.RaceTime;
            base.Enable();
        }
        else
            Disable();
    }

    public override void ItemGet(Controller controller)
    {
        if (TakingPlayer(controller) is not { } player || Run is not { } run)
            return;

        // With value 1 and a multiplier of 3 this pays 3; without Game the factor is 1.
        int bucks = value * (Game?.BillMultiplyValue ?? 1);
        run.Bill += bucks;
        PickupHooks.AddBills(bucks);
        // run.Bill was raised above, so the balance logged already counts this pickup.
        Bridge.logEventGoogleAnalytics(BalanceCategory, GameplayGain + bucks.ToString(CultureInfo.InvariantCulture),
            (GameData.LoadBill() + run.Bill).ToString(CultureInfo.InvariantCulture));
        player.particles?.EnableBill(Node.Position);
        GUIController.Instance?.HighlightBillIcon();
        HideObj();
        SoundManager.Instance?.Play(SoundNames.GetBill);
    }
}
