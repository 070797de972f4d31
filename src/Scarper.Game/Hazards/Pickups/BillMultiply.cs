using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>Multiplies the bucks taken for a while, and meanwhile every bucks pickup placed passes its odds.</summary>
public sealed class BillMultiply : CollectableType
{
    /// <summary>Percent odds of bucks while the multiplier runs: all of them.</summary>
    private const float OddsWhileRunning = 100f;

    public override void SetItemType() => itemType = TypeItem.ItemBillMultiply;

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        if (TakingPlayer(controller) is not { } player || Game is not { } game)
            return;

        game.BillMultiplyValue = itemEffectValue;
        player.BillMultiply(duration);
        game.BillOdds = OddsWhileRunning;
    }
}
