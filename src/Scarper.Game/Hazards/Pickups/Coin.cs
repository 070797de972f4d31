using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A coin on the road. The player takes it and is paid; a police car that touches it near the player takes it away
/// unpaid. It wears the multiplier look while a coin multiplier runs.
/// </summary>
public sealed partial class Coin : CollectableType
{
    /// <summary>A police car takes a coin only this close to the player; further off, the coin stays.</summary>
    private const float EnemyTakeDistance = 50f;

    /// <summary>A coin whose bottom is above this height is one caught in the air, which rings higher each time.</summary>
    private const float AirborneBottom = 0.5f;

    /// <summary>Coins paid.</summary>
    public int value = 1;

    public Node? standardCoin, multiplierCoin;

    // Set once the coin has paid, so that a pulled coin arriving in the car is not paid again by the contact.
    private bool paid;

    public override void SetItemType() => itemType = TypeItem.Coin;

    protected override void OnStarted()
    {
        base.OnStarted();
        if ((Game?.CoinMultiplyValue ?? 1) >= 2)
            ChangeIconModelToMultiplier();
        else
            ChangeIconModelToStandard();
        CoinMultiplier.OnCoinMultiplierActive += ChangeIconModelToMultiplier;
        Controller.OnCoinMultiplierFinish += ChangeIconModelToStandard;
        GameController.OnPlay += ChangeIconModelToStandard;
    }

    protected override void OnDestroyed()
    {
        CoinMultiplier.OnCoinMultiplierActive -= ChangeIconModelToMultiplier;
        Controller.OnCoinMultiplierFinish -= ChangeIconModelToStandard;
        GameController.OnPlay -= ChangeIconModelToStandard;
    }

    public override void Enable()
    {
        paid = false;
        base.Enable();
    }

    public override void ItemGet(Controller controller)
    {
        if (controller is not Controller car || paid)
            return;

        if (car.IsPlayer)
        {
            if (car.IsRamp() && GetBoxMin().Y > AirborneBottom && CoinSoundManager.Instance is { } coins)
                coins.PlayGetCoinWithPitch(coins.GetIncrementedCoinsPitch());
            else
                CoinSoundManager.Instance?.PlayGetCoin();
            HitCoin(car);
        }
        else if (Controller.Player is { } player
            && Vector3.Distance(player.Node.Position, car.Node.Position) < EnemyTakeDistance)
        {
            HideObj();
        }
    }

    public void HitCoin(Controller player)
    {
        paid = true;
        Run?.AddCoins(value);
        player.particles?.EnableCoin(Node.Position);
        HideObj();
    }

    public void ChangeIconModelToMultiplier() => ShowLook(multiplier: true);

    public void ChangeIconModelToStandard() => ShowLook(multiplier: false);

    private void ShowLook(bool multiplier)
    {
        multiplierCoin?.SetActive(multiplier);
        standardCoin?.SetActive(!multiplier);
    }
}
