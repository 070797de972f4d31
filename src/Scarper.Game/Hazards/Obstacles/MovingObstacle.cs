using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// Traffic that drives along its lane at a speed drawn for each placement. It stops for good when a vehicle touches it,
/// when it runs into something that blocks, or when a wreck is thrown into it; light objects in its way are knocked off.
/// </summary>
public sealed class MovingObstacle : ObstacleType
{
    /// <summary>The slowest a placed car drives, either way.</summary>
    private const float SlowestSpeed = 1.5f;

    private const float KnockPause = 1f;

    public bool movingItem;

    /// <summary>The speed drawn for this placement, units a second along the car's forward.</summary>
    public float randSpeed;

    public override void SetItemType() => itemType = TypeItem.Moving_Obstacle;

    public override void Enable()
    {
        base.Enable();
        RegisterActive();
        StartRoutine(StartUp());
    }

    public override void Disable()
    {
        base.Disable();
        if (movingItem)
            ResetMovingItem();
        UnregisterActive();
    }

    private IEnumerable<Wait> StartUp()
    {
        while (Run is not { IsPlaying: true })
            yield return Wait.Frame;

        if (speedMove > 0f)
            randSpeed = Rng.Float(SlowestSpeed, speedMove);
        else if (speedMove < 0f)
            randSpeed = Rng.Float(speedMove, -SlowestSpeed);
        StartAnimation();
        Node.Get<SoundSource>()?.Enabled = true;
        SetItemActive(true);
        movingItem = true;
    }

    protected override void Step()
    {
        ThrowingClon();
        Drive();
        UpdateLights();
    }

    private void Drive()
    {
        if (Run is not { IsPlaying: true } run || (!IsItemActive() && movingItem))
        {
            if (movingItem)
                ResetMovingItem();
            return;
        }

        if (!IsItemActive() || !movingItem)
            return;

        if (run.IsPaused)
        {
            StopAnimation();
            return;
        }

        StartAnimation();
        Node.Position += Node.Forward * (randSpeed * Time.Delta);
    }

    /// <summary>Stops for good.</summary>
    public void ResetMovingItem()
    {
        movingItem = false;
        StopAnimation();
        Node.Get<SoundSource>()?.Enabled = false;
    }

    public override void ItemGet(Controller controller)
    {
        base.ItemGet(controller);
        if (controller is not Controller car)
            return;

        bool stops = car.IsPlayer || car is ControllerEnemyFollow
            || (car is ControllerEnemyRandom police && enemyRVulnerable(police, Controller.Player));
        if (stops)
            ResetMovingItem();
    }

    protected override void OnContactEnter(Collider col)
    {
        if (!IsItemActive() || !movingItem)
            return;

        var other = col.Node;
        if (other.Tag == Tags.Item)
        {
            if (other.Get<Item>() is not { } item)
                return;
            if (IsBlocking(item.itemType))
                ResetMovingItem();
            else if (item is Throw thrown && Time.Now - throwTime > KnockPause)
                thrown.ThrowItem((thrown.Node.Position - Node.Position).Normalized(), null);
        }
        else if (other.Parent is { Tag: Tags.Item } parent)
        {
            if (parent.Get<Item>() is { } owner && IsBlocking(owner.itemType))
                ResetMovingItem();
        }
        else if (CrossMovingObstacle.IsWreck(other))
            ResetMovingItem();
    }
}
