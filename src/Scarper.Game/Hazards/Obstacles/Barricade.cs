namespace Scarper.Game.Hazards;

/// <summary>A police barricade across a lane. Smashing one with nitro pays like ramming a police car.</summary>
public sealed class Barricade : ObstacleType
{
    public override void SetItemType() => itemType = TypeItem.Obstacle_Barricade;

    public override void Enable()
    {
        base.Enable();
        RegisterActive();
    }

    public override void Disable()
    {
        base.Disable();
        UnregisterActive();
    }

    protected override void Step()
    {
        UpdateLights();
        ThrowingClon();
    }
}
