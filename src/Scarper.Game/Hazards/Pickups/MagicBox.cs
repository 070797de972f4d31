/*
 * Placing a box decides from the tutorial flag, the odds, the run's count and the race time
 * whether it shows; the player's pickup raises that count.
 */
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Game.Hazards;

/// <summary>A mystery box: at most one a run outside the tutorial, opened in the end-of-run rewards.</summary>
public sealed class MagicBox : CollectableType
{
    private const string BoxText = "MAGIC BOX";

    public override void SetItemType() => itemType = TypeItem.Magic_Box;

    public override void Enable()
    {
        if (Game is not { } game)
            return;

        bool odds = PickupOdds.Pass(game.MagicBoxOdds);
        // The tutorial alone is enough; elsewhere all three conditions must hold.
        bool shows = game.Tutorial
            || (odds && game.MagicBoxCount <= 0 && game.RaceTime - game.MagicBoxTime > game.MagicBoxMinTime);
        if (shows)
        {
            game.MagicBoxTime = game.RaceTime;
            base.Enable();
        }
        else
            Disable();
    }

    public override void ItemGet(Controller controller)
    {
        if (TakingPlayer(controller) is not { } player || Game is not { } game)
            return;

        player.particles?.EnableItem(Node.Position);
        // Counted on pickup, not on showing, so a missed box can still be followed by another once
        // the minimum time has passed.
        game.MagicBoxCount++;
        HideObj();
        GUIController.Instance?.TextAdd(BoxText, false);
        SoundManager.Instance?.Play(SoundNames.GetItem);
    }
}
