using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>Nitro: the effect value is the speed it adds.</summary>
public sealed class Sprint : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemSprint;

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        TakingPlayer(controller)?.Sprint(itemEffectValue, duration);
    }
}
