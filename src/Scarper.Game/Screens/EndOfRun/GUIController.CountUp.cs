using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The score panel's totals climb from zero, and the balances at the top climb with them from what they were before
// the run. Leaving the run stops the climb, and the labels then show the exact totals.
public sealed partial class GUIController
{
    /// <summary>The count-up reaches any total in about this many frames.</summary>
    private const float CountUpFrames = 100f;

    private IEnumerable<Wait> CountUp(GameAttribute? run)
    {
        var game = GameController.Instance;
        if (run is null || game?.IsPlaying() != true)
            yield break;

        int[] totals = [(int)run.Distance, run.Coin, run.Bill];
        int[] shown = [0, 0, 0];
        int[] steps = [.. totals.Select(total => (int)MathF.Ceiling(total / CountUpFrames))];

        // The score step comes from the exact distance, so 1,234.5 points climb by 13.
        steps[0] = (int)MathF.Ceiling(run.Distance / CountUpFrames);
        int prevTotalCoins = GameData.LoadCoin() - run.Coin;
        int prevTotalBills = GameData.LoadBill() - run.Bill;
        SoundManager.Instance?.Play(SoundNames.Score);

        while (game.IsPlaying() && Enumerable.Range(0, 3).Any(i => shown[i] < totals[i]))
        {
            ShowFinal(shown);
            SetTotalCoins(prevTotalCoins + shown[1]);
            SetTotalBills(prevTotalBills + shown[2]);
            for (int i = 0; i < 3; i++)
            {
                if (shown[i] < totals[i])
                    shown[i] = Math.Min(shown[i] + steps[i], totals[i]);
            }

            yield return Wait.Frame;
        }

        SoundManager.Instance?.Stop(SoundNames.Score);
        ShowFinal(totals);
        SetTotalCoins(GameData.LoadCoin());
        SetTotalBills(GameData.LoadBill());
    }

    private void ShowFinal(int[] values)
    {
        SetText(finalScore, values[0].Text());
        SetText(finalCoins, values[1].Text());
        SetText(finalBills, values[2].Text());
    }
}
