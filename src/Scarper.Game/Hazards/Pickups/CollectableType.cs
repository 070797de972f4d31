using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Game.Hazards;

/// <summary>
/// The base of every pickup on the road: how long its effect lasts and how strong it is, the idle spin and pulse that
/// start when it comes near, and the generic pickup that every booster begins with.
/// </summary>
public partial class CollectableType : Item
{
    private const string ItemText = "ITEM\n+";

    /// <summary>Seconds that the pickup's effect lasts.</summary>
    public float duration;

    /// <summary>What the effect is worth: a multiplier's factor, the speed that nitro adds, a digit.</summary>
    public int itemEffectValue;

    protected static GameController? Game => GameController.Instance;

    protected static GameAttribute? Run => GameAttribute.Instance;

    // A pooled copy can be placed before it has started; it knows its kind from the moment it exists.
    protected override void OnCreated() => SetItemType();

    protected override void OnStarted()
    {
        StartItem();
        if (back is not null)
            iniScaleBack = back.LocalScale;
        SetItemType();
    }

    public override void Enable()
    {
        base.Enable();
        ShowChildRenderers(true);
    }

    public override void Disable()
    {
        base.Disable();
        ItemResetRotate();
        ItemBackResetRotate();
        ItemBackResetScale();
        ShowChildRenderers(false);
    }

    /// <summary>The generic pickup: effect, booster icon, sound and points, then the item leaves the road.</summary>
    public override void ItemGet(Controller controller)
    {
        if (TakingPlayer(controller) is not { } player)
            return;

        player.particles?.EnableItem(Node.Position);
        BoosterTimerViewController.Instance?.ChangeIcon(itemType);
        SoundManager.Instance?.Play(SoundNames.GetItem);
        Run?.ScoreAdd(Game?.ScoreAddItem ?? 0f, ItemText);
        HideObj();
    }

    /// <summary>The vehicle, when it is the player and the item is still on offer; hiding leaves it on offer.</summary>
    protected Controller? TakingPlayer(Component controller) =>
        controller is Controller { IsPlayer: true } player && IsItemActive() ? player : null;

    protected void ShowChildRenderers(bool show) => ChildRenderers.Show(Node, show);
}
