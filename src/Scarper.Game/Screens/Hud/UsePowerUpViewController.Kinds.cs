using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The three rows differ only in which stock, run counter, cap, shop routine and level track they use.
public sealed partial class UsePowerUpViewController
{
    private sealed record Kind(
        Func<UsePowerUpViewController, PowerUp> Row,
        Func<ShopCharacter, int> Owned,
        Func<GameController, int> Held,
        Func<int, int> Cap,
        Func<ShopCharacter, IEnumerable<Wait>> UseRoutine,
        Func<ShopCharacter, bool> BuyOne,
        Func<ShopCharacter, ShopCharacter.ItemData> Price,
        Action<UpgradesPowerUpController> MarkUsed);

    private static readonly Kind NitroKind = new(static v => v.nitro, static s => s.impulsesOwned,
        static g => g.RaceTapTurbo, static car => GameData.LoadNitroLevel(car), static s => s.UseImpulse(),
        static s => s.BuyImpulse(1), static s => s.impulse, static u => u.UpdateNitroLevel());

    private static readonly Kind ShieldKind = new(static v => v.shield, static s => s.shieldsOwned,
        static g => g.RaceShieldHits, static car => GameData.LoadShieldLevel(car), static s => s.UseShield(),
        static s => s.BuyShield(1), static s => s.shield, static u => u.UpdateShieldLevel());

    // The full multiply's addend starts at 1, so its cap is one above the stored level.
    private static readonly Kind MultiplierKind = new(static v => v.multiplier, static s => s.fullMultiplysOwned,
        static g => g.RaceMultiplyValue, static car => GameData.LoadMultScoreLevel(car) + 1, static s => s.UseFullMultiply(),
        static s => s.BuyFullMultiply(1), static s => s.fullMultiply, static u => u.UpdateMultiplierLevel());

    private static readonly Kind[] Kinds = [NitroKind, ShieldKind, MultiplierKind];

    private void Refresh(Kind kind)
    {
        var row = kind.Row(this);
        int stock = Shop is { } shop ? kind.Owned(shop) : 0;
        SetText(row.amount, AmountText(stock));

        int car = Shop?.carIndex ?? 0;
        bool capReached = GameController.Instance is { } game && kind.Held(game) == kind.Cap(car);
        UpdateUseBuyButtons(row, stock == 0, capReached);
        ShowAmountLeft(row, stock == 0);
    }

    // The shop's routine takes the charge at once and lets it work once the panel has closed; it runs on the shop, so
    // that closing the panel does not end it.
    private void Use(Kind kind)
    {
        if (Shop is not { } shop)
            return;

        shop.StartRoutine(kind.UseRoutine(shop));
        SoundManager.Instance?.Play(SoundNames.UseItem);
        if (upgradesPowerUpController is { } tracks)
            kind.MarkUsed(tracks);
        ChangeBackground(kind.Row(this));
        Refresh(kind);
    }

    /// <summary>Buys one charge and uses it. A refused purchase changes nothing; the row says why in place of its stock.</summary>
    private void Buy(Kind kind)
    {
        if (Shop is not { } shop)
            return;
        if (kind.BuyOne(shop))
        {
            Use(kind);
            return;
        }

        if (GUIController.Instance?.shopRefusals.For(shop.LastRefusal) is { } why && kind.Row(this).amount is { } label)
        {
            label.Text = why;
            label.Node.SetActive(true);
        }
    }
}
