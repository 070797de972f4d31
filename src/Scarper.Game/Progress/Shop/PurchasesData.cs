namespace Scarper.Game.Progress;

/// <summary>
/// The catalogue: everything the player can own and choose between runs. An entry's position in its list is its index,
/// which ends the stored per-item keys ("Player_2") and is what the selection and the shop work with.
/// </summary>
public static partial class PurchasesData
{
    /// <summary>The currency in which a price is paid.</summary>
    public enum CurrencyType
    {
        Coin = 0,
        Buck = 1,
    }

    /// <summary>A price as the shop shows it and as analytics report it: the float's shortest decimal text.</summary>
    internal static string PriceAsText(float price) => price.Text();
}
