/*
 * Placing a token shows it only if the odds, the open mission and the race time since the last
 * showing all allow it; the player's pickup reports to the mission through PickupHooks and skips
 * the generic pickup.
 */
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Game.Hazards;

/// <summary>A token of the weekly collect mission; it stops showing once the mission has all it wants.</summary>
public sealed class Collect : CollectableType
{
    public override void SetItemType() => itemType = TypeItem.Collect;

    public override void Enable()
    {
        if (Game is not { } game)
            return;

        bool odds = PickupOdds.Pass(game.CollectOdds);
        if (odds && PickupHooks.CollectMissionOpen() && game.RaceTime - game.CollectTime > game.CollectMinTime)
        {
            // Stamped when shown, so a missed token restarts the wait too: shown at 100 with a
            // minimum of 20, the next needs a time above 120.
            game.CollectTime = game.RaceTime;
            base.Enable();
        }
        else
            Disable();
    }

    public override void ItemGet(Controller controller)
    {
        if (TakingPlayer(controller) is not { } player)
            return;

        player.particles?.EnableItem(Node.Position);
        SoundManager.Instance?.Play(SoundNames.GetItem);
        SoundManager.Instance?.Play(SoundNames.ThemeCollectable);
        PickupHooks.Collect();
        GUIController.Instance?.HighlightCollectIcon();
        HideObj();
    }
}
