using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Game.Progress;

/// <summary>
/// A digit symbol of the daily mission on the road. It shows only while the mission still asks for its digit, and
/// never sooner than a least gap after the last symbol shown.
/// </summary>
public sealed class MissionItem : CollectableType
{
    private string Digit => itemEffectValue.Text();

    public override void SetItemType() => itemType = TypeItem.Mission;

    public override void Enable()
    {
        if (Game is { } game && DailyMission.instance is { } daily && Wanted(daily, game))
        {
            game.MissionSymbolTime = game.RaceTime;
            base.Enable();
        }
        else
            Disable();
    }

    /// <summary>Pays no points: the symbol counts only for the daily mission.</summary>
    public override void ItemGet(Controller controller)
    {
        if (TakingPlayer(controller) is not { } player)
            return;

        player.particles?.EnableItem(Node.Position);
        DailyMission.instance?.CompleteSymbol(Digit);
        HideObj();
        SoundManager.Instance?.Play(SoundNames.GetItem);
    }

    private bool Wanted(DailyMission daily, GameController game) =>
        !daily.ExeededTimeDailyMission()
        && daily.IsSymbolInMission(Digit)
        && !daily.IsSymbolCompleted(Digit)
        && game.RaceTime - game.MissionSymbolTime > game.MissionSymbolMinTime;
}
