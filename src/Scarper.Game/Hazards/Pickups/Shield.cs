using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>A shield that lasts its duration. On the open road it is only offered in the tutorial.</summary>
public sealed class Shield : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemShield;

    public override void Enable()
    {
        if (Game?.Tutorial == true)
            base.Enable();
        else
            Disable();
    }

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        TakingPlayer(controller)?.StartTemporaryShield(duration);
    }
}
