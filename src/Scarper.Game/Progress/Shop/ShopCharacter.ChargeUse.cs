using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// Spending a charge in a run. The charge leaves the stock at once and works in the run at once; the store, the label,
// the report and the mission count follow only once the power-up panel is closed and the run is not paused. A use cut
// short leaves the stock changed in memory but not stored.
public sealed partial class ShopCharacter
{
    public bool usingImpulse, usingShield, usingFullMultiply;

    /// <summary>What sets one kind of use apart from the others.</summary>
    private sealed record ChargeUse(string Name, string MissionKey, Func<ShopCharacter, int> Owned,
        Action<ShopCharacter, int> SetOwned, Action<ShopCharacter, bool> SetUsing, Action<ShopCharacter> Store,
        Action<GameController> Grant, Action<Controller>? Effect, bool WaitsForNitro, bool LingersAFrame);

    private static readonly ChargeUse Nitro = new("Impulse", StoredKeys.UseImpulse, static s => s.impulsesOwned,
        static (s, n) => s.impulsesOwned = n, static (s, on) => s.usingImpulse = on, static s => s.StoreImpulses(),
        static game => game.RaceTapTurbo++, null, WaitsForNitro: false, LingersAFrame: true);

    private static readonly ChargeUse Shield = new("Shield", StoredKeys.UseShield, static s => s.shieldsOwned,
        static (s, n) => s.shieldsOwned = n, static (s, on) => s.usingShield = on, static s => s.StoreShields(),
        static game => game.RaceShieldHits++, static player => player.StartShield(), WaitsForNitro: true, LingersAFrame: false);

    private static readonly ChargeUse Multiplier = new("FullMultiply", StoredKeys.UseFullMultiply,
        static s => s.fullMultiplysOwned, static (s, n) => s.fullMultiplysOwned = n, static (s, on) => s.usingFullMultiply = on,
        static s => s.StoreFullMultiplys(), static game => game.RaceMultiplyValue++, static player => player.FullMultiply(),
        WaitsForNitro: false, LingersAFrame: false);

    public IEnumerable<Wait> UseImpulse() => Use(Nitro);

    public IEnumerable<Wait> UseShield() => Use(Shield);

    public IEnumerable<Wait> UseFullMultiply() => Use(Multiplier);

    public bool IsUsingImpulse() => usingImpulse;

    public bool IsUsingShield() => usingShield;

    public bool IsUsingFullMultiply() => usingFullMultiply;

    private bool UseMustWait(ChargeUse use) =>
        ShopHooks.IsPanelConsumibles() || GameAttribute.Instance is { IsPaused: true } || (use.WaitsForNitro && usingImpulse);

    private IEnumerable<Wait> Use(ChargeUse use)
    {
        // With nothing in stock there is nothing to spend; the stock never goes below zero.
        if (use.Owned(this) <= 0)
            yield break;

        var game = GameController.Instance;
        use.SetUsing(this, true);
        if (game is not null)
            use.Grant(game);
        use.SetOwned(this, use.Owned(this) - 1);

        // In the tutorial the shield goes up at once, so the lesson's hit meets it.
        bool shownEarly = use == Shield && game is { Tutorial: true };
        if (shownEarly)
        {
            ShopHooks.SetShieldAmount(shieldsOwned);
            game!.Player?.StartShield();
        }

        while (UseMustWait(use))
            yield return Wait.Frame;
        yield return Wait.Frame;

        int owned = use.Owned(this);
        Bridge.logEventGoogleAnalytics("ItemUsed", use.Name, "Owned_" + owned.Text());
        use.Store(this);
        if (ShopHooks.IsMissionKeyActive(use.MissionKey))
            ShopHooks.MissionEvent(use.MissionKey);
        if (use.Effect is { } effect && game?.Player is { } player)
            effect(player);

        if (use.LingersAFrame)
            yield return Wait.Frame;
        use.SetUsing(this, false);
    }
}
