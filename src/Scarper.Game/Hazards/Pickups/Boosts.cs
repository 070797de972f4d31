namespace Scarper.Game.Hazards;

// The boosters that hand their time to the player's car: after the generic pickup, each starts one of the car's own
// timed effects with its duration.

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

    public override void ItemGet(Component controller)
    {
        base.ItemGet(controller);
        TakingPlayer(controller)?.StartTemporaryShield(duration);
    }
}

/// <summary>Nitro: the effect value is the speed it adds.</summary>
public sealed class Sprint : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemSprint;

    public override void ItemGet(Component controller)
    {
        base.ItemGet(controller);
        TakingPlayer(controller)?.Sprint(itemEffectValue, duration);
    }
}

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

    public override void ItemGet(Component controller)
    {
        base.ItemGet(controller);
        if (TakingPlayer(controller) is not { } player)
            return;

        Run?.MultiplyValue = itemEffectValue;
        player.Multiply(duration);
    }
}

/// <summary>Switches the car's magnet on for its duration.</summary>
public sealed class MagnetItem : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.ItemMagnet;

    public override void ItemGet(Component controller)
    {
        base.ItemGet(controller);
        TakingPlayer(controller)?.Magnet(duration);
    }
}

/// <summary>A booster with nothing but the generic pickup; its kind is set where it is built.</summary>
public sealed class AbracadabraBooster : CollectableType;
