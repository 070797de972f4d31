using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>Switches the car's magnet on for its duration.</summary>
public sealed class MagnetItem : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemMagnet;

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        TakingPlayer(controller)?.Magnet(duration);
    }
}
