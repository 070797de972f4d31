using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>Multiplies the run's coins for a while; every coin on the road wears the multiplier look meanwhile.</summary>
public sealed class CoinMultiplier : CollectableType
{
    public delegate void PlayerPicksCoinBooster();

    /// <summary>A coin multiplier was picked up.</summary>
    public static event PlayerPicksCoinBooster OnCoinMultiplierActive = static () => { };

    /// <summary>The material that all coins share, tinted while a multiplier runs.</summary>
    public Material? coinMaterial;

    public Color multiplierColor = Color.White;

    internal static void ResetEvents() => OnCoinMultiplierActive = static () => { };

    public override void SetItemType()
    {
        itemType = itemEffectValue switch
        {
            2 => TypeItem.ItemCoinMultiplyX2,
            5 => TypeItem.ItemCoinMultiplyX5,
            10 => TypeItem.ItemCoinMultiplyX10,
            _ => itemType,
        };
    }

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        if (TakingPlayer(controller) is not { } player)
            return;

        Game?.CoinMultiplyValue = itemEffectValue;
        player.CoinMultiply(duration);
        coinMaterial?.Color = multiplierColor;
        OnCoinMultiplierActive();
    }
}
