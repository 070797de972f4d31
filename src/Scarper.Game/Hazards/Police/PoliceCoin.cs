using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>The coin above a police car's roof: the plain look, or the multiplier's while a coin multiplier works.</summary>
public sealed class PoliceCoin : Component
{
    /// <summary>From this coin factor on, the multiplier look shows.</summary>
    private const int MultiplierLookFrom = 2;

    public Node? standardCoin;
    public Node? multiplierCoin;

    private bool subscribed;

    protected override void OnStarted()
    {
        if ((GameController.Instance?.CoinMultiplyValue ?? 1) >= MultiplierLookFrom)
            ChangeIconModelToMultiplier();
        else
            ChangeIconModelToStandard();

        subscribed = true;
        Controller.OnCoinMultiplierFinish += ChangeIconModelToStandard;
        GameController.OnPlay += ChangeIconModelToStandard;
    }

    protected override void OnDestroyed()
    {
        if (!subscribed)
            return;

        Controller.OnCoinMultiplierFinish -= ChangeIconModelToStandard;
        GameController.OnPlay -= ChangeIconModelToStandard;
    }

    /// <summary>A coin multiplier was picked up.</summary>
    public void ChangeIconModelToMultiplier() => Show(multiplier: true);

    public void ChangeIconModelToStandard() => Show(multiplier: false);

    private void Show(bool multiplier)
    {
        standardCoin?.SetActive(!multiplier);
        multiplierCoin?.SetActive(multiplier);
    }
}
