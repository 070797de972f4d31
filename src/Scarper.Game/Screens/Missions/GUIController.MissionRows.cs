using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The score-multiplier missions of the current group, on the missions tab and on the pause panel.
public sealed partial class GUIController
{
    /// <summary>How much of its scale a row frame loses each frame while a group gives way to the next.</summary>
    private const float RowShrinkPerFrame = 0.2f;

    private const string RewardPrefix = "X";

    /// <summary>The rows of the missions tab, with their skip buttons and prices.</summary>
    public MissionRowViews missionsMM = new();

    /// <summary>The rows of the pause panel.</summary>
    public MissionRowViews missionsGP = new();

    /// <summary>Sprite names of the arrow of a done and of an open mission.</summary>
    public string arrowCompleteSprite = "", arrowIncompleteSprite = "";

    /// <summary>The skip buttons of the missions tab's rows, first row first.</summary>
    public List<Node> buyMissionButtons => missionsMM.skipButtons;

    private static Missions? PermanentMissions => Missions.Instance;

    /// <summary>Redraws the rows of the missions tab and of the pause panel from the current group.</summary>
    public void UpdateMissions()
    {
        if (PermanentMissions is not { } missions)
            return;

        ShowGroup(missionsMM, missions, isDone: index => missions.IsMissionDone(index), prices: true);
        ShowGroup(missionsGP, missions, isDone: index => missions.IsMissionDone(index), prices: false);
    }

    /// <summary>A group was finished on the missions tab: its rows shrink away and the next group grows in.</summary>
    public void ChangeMissionGroup()
    {
        // A group finished while another screen is shown (an upgrade bought in the garage, the groups replayed at
        // start-up) leaves that screen where it is; the rows are redrawn for when the tab next opens.
        if (!IsPanelMissionGP())
        {
            UpdateMissions();
            return;
        }

        StartRoutine(ShrinkRowsThen(missionsMM, () => OpenPanelMissionGP(logScreen: false)));
    }

    /// <summary>
    /// Shows the current group, or the last one all done once every group is. <paramref name="isDone"/> tells how to
    /// draw the row of a mission index; its count of done rows fills the bar.
    /// </summary>
    private void ShowGroup(MissionRowViews rows, Missions missions, Func<int, bool> isDone, bool prices)
    {
        int n = missions.GetNumMissionsInGroup();
        bool allDone = missions.AllMissionsDone();
        int first = allDone ? missions.GetFirstMissionInGroup() - n : missions.GetFirstMissionInGroup();
        SetText(rows.reward, RewardPrefix + (missions.scoreMultiply + (allDone ? 0 : 1)).Text());

        int done = 0;
        for (int row = 0; row < n; row++)
        {
            int index = first + row;
            bool rowDone = allDone || isDone(index);
            if (rowDone)
                done++;
            ShowRow(rows, row, index, rowDone, prices);
        }

        if (rows.progressBar is { } bar)
            bar.Value = n > 0 ? done / (float)n : 1f;
    }

    private void ShowRow(MissionRowViews rows, int row, int index, bool done, bool prices)
    {
        if (At(rows.labels, row) is { } label)
        {
            SetTerm(label, PermanentMissions?.GetKey(index) ?? "");
            label.Color = done ? rows.doneColor : rows.openColor;
        }

        SetText(At(rows.numbers, row), (row + 1).Text());
        if (At(rows.arrows, row) is { } arrow)
            arrow.SpriteName = done ? arrowCompleteSprite : arrowIncompleteSprite;
        At(rows.completes, row)?.SetActive(done);
        At(rows.uncompletes, row)?.SetActive(!done);
        At(rows.skipButtons, row)?.SetActive(prices && !done);
        if (prices && !done && At(rows.prices, row) is { } price)
        {
            price.Text = SkipPrice(index).Text();
            price.Color = Color.White;
        }
    }

    private static int SkipPrice(int index) =>
        ShopCharacter.Instance?.missionPrice is { } prices && index >= 0 && index < prices.Count ? prices[index] : 0;

    /// <summary>The row frames shrink together, by a fifth of their scale a frame, until the first is gone; then the next step.</summary>
    private IEnumerable<Wait> ShrinkRowsThen(MissionRowViews rows, Action then)
    {
        if (rows.backs.Count > 0)
        {
            var scale = rows.backs[0].Node.LocalScale;
            while (scale.X > 0f)
            {
                scale -= new Vector3(RowShrinkPerFrame);
                foreach (var back in rows.backs)
                    back.Node.LocalScale = Vector3.Max(scale, Vector3.Zero);
                yield return Wait.Frame;
            }
        }

        then();
    }

    /// <summary>Each tween starts again from nothing, so its widget grows in.</summary>
    private static void GrowIn(IEnumerable<Tween> tweens)
    {
        foreach (var tween in tweens)
        {
            tween.Node.LocalScale = Vector3.Zero;
            PlayTween(tween);
        }
    }

    /// <summary>The label shows the term, in the player's language when it has a localised label.</summary>
    private static void SetTerm(Label label, string term)
    {
        if (label.Node.Get<LocalizedLabel>() is { } localized)
        {
            localized.Term = term;
            localized.Refresh();
        }
        else
            label.Text = Missions.Instance?.GetLanguageSource().Translate(term) ?? term;
    }

    private static T? At<T>(List<T> list, int index) where T : class => index >= 0 && index < list.Count ? list[index] : null;
}
