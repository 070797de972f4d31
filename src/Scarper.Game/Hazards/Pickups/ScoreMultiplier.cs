/*
 * The effect value picks both the item's kind and the run's points factor; an effect value other
 * than 2, 5 or 10 keeps the kind already set.
 */
using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>Multiplies the points of every event for a while, by its effect value.</summary>
public sealed class ScoreMultiplier : CollectableType
{
    public override void SetItemType()
    {
        itemType = itemEffectValue switch
        {
            2 => TypeItem.ItemMultiplyX2,
            5 => TypeItem.ItemMultiplyX5,
            10 => TypeItem.ItemMultiplyX10,
            _ => itemType,
        };
    }

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        // The base pickup has already hidden the item, so this check relies on hiding leaving it
        // active.
        if (TakingPlayer(controller) is not { } player)
            return;

        Run?.MultiplyValue = itemEffectValue;
        player.Multiply(duration);
    }
}
