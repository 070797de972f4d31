using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;
using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Game.Screens;

/// <summary>
/// How the reward panel presents one box prize: the analytics label, the caption and, for a vehicle or a character, its
/// shop model, made only when it is shown.
/// </summary>
public sealed record BoxPrizeView(string EventLabel, string Caption, Func<Node>? ShopModel = null)
{
    /// <summary>Texts are looked up through <paramref name="term"/>; a vehicle or character prize's amount is its catalogue index.</summary>
    public static BoxPrizeView For(BoxItemInfo prize, PurchasesManager? catalogue, Func<string, string> term)
    {
        string n = prize.amount.Text();
        string Counted(string one, string many) => n + " " + term(prize.amount == 1 ? one : many);
        return prize.item switch
        {
            BoxItem.Impulse => new("Item_SpeedBoost_" + n, Counted("TEXTOS/TEXTO_54", "TEXTOS/TEXTO_54")),
            BoxItem.Shield => new("Item_Shield_" + n, Counted("TEXTOS/TEXTO_56", "TEXTOS/TEXTO_57")),
            BoxItem.FullMultiply => new("Item_Multiplier_" + n, Counted("TEXTOS/TEXTO_58", "TEXTOS/TEXTO_58")),
            BoxItem.Coin => new("Coins_" + n, Counted("TEXTOS/TEXTO_59", "TEXTOS/TEXTO_59")),
            BoxItem.Bill => new("Bucks_" + n, Counted("TEXTOS/TEXTO_60", "TEXTOS/TEXTO_61")),
            BoxItem.Car => Entry("Car_", catalogue?.vehicles, prize.amount, term("TEXTOS/TEXTO_116")),
            BoxItem.Skin => Entry("Skin_", catalogue?.characters, prize.amount, term("TEXTOS/TEXTO_117")),
            BoxItem.Superpack_Coins => new("Coins_" + n, term("TEXTOS/TEXTO_118") + " " + n + " " + term("TEXTOS/TEXTO_59")),
            _ => new("Bucks_" + n, term("TEXTOS/TEXTO_118") + " " + n + " " + term("TEXTOS/TEXTO_61")),
        };
    }

    private static BoxPrizeView Entry<T>(string prefix, List<T>? entries, int index, string caption) where T : PurchaseInfo =>
        entries is not null && index >= 0 && index < entries.Count
            ? new(prefix + entries[index].id, caption, () => entries[index].ShopInfo.Model)
            : new(prefix, caption);
}
