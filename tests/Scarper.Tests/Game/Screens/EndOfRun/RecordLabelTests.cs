/*
 * Checks that showing the score heading consumes the one-time record flag for the badge and
 * reloads the best score from the store.
 */
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.EndOfRun;

public sealed class RecordLabelTests
{
    [Fact]
    public void The_record_badge_shows_once_after_a_record_and_the_best_score_label_reads_the_store()
    {
        using var rig = new EndOfRunRig(highScore: 4321);
        var badge = new Node("Badge");
        var holder = new Node("ScoreHeading");
        // Hidden before it is spawned, so that SetActive(true) below is its first showing, after
        // the flag has been set.
        holder.SetActive(false);
        holder.AddChild(badge);
        holder.Add(new ShowOnNewHighScore { target = badge });
        var best = holder.AddChild(new Node("Best"));
        best.Add(new Label());
        best.Add(new ShowHighestScore { RoadLoaded = static () => true });
        holder.Spawn();

        rig.Gui.ShowRecordLabel = true;
        holder.SetActive(true);
        Assert.True(badge.ActiveSelf);
        Assert.False(rig.Gui.ShowRecordLabel);
        Assert.Equal("4321", best.Get<Label>()!.Text);

        // The second showing finds the flag already cleared, so the badge goes away while the
        // label picks up the newly saved 5000.
        holder.SetActive(false);
        GameData.SaveHighScore(5000);
        holder.SetActive(true);
        Assert.False(badge.ActiveSelf);
        Assert.Equal("5000", best.Get<Label>()!.Text);
    }
}
