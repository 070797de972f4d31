/*
 * Draws the leaderboard panel and the achievement note over a plain backdrop, then checks the
 * panel's lines and looks for the note's gold in the captured picture.
 */
namespace Scarper.Tests.Desktop.Device;

/// <summary>The local game services' screen and a note about an unlocked achievement, drawn in a real window.</summary>
[Trait("Category", "Window")]
public sealed class LocalProfilePicture
{
    [Fact]
    public void The_leaderboard_shows_the_best_distance_on_a_panel_under_the_note()
    {
        using var run = new WindowRun();
        // The backdrop's red is 0x3A, about 0.23, so it can't pass for gold, which needs more than
        // 0.8.
        new Node("Backdrop").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Hex(0x3A7BD5), Layers = LayerMask.Of(0), Depth = -1 }).Node.Spawn();
        var toast = new ToastBoard();
        ToastView.Follow(toast);
        var profile = new LocalProfile(new MemoryFolder(), toast);
        profile.SignIn();
        // The sign-in is answered only after some frames, so these pass before anything is
        // submitted.
        run.RunFrames(30);
        profile.SubmitScore("best", 123_456_789);
        profile.UnlockAchievement("achievement_faster_robber");
        profile.ShowLeaderboard("best");

        run.RunFrames(3);
        var picture = run.Capture("local-profile");

        Assert.Equal(["Best distance: 123,456,789", "Kept on this computer"], profile.OpenScreen!.Lines.Select(static line => line.Text));
        bool Gold(Color c) => c.R > 0.8f && c.G > 0.6f && c.B < 0.4f;
        // Samples 200 columns across the width and 60 rows from 0.1 to 0.159 of the height; one
        // gold point is enough.
        Assert.True(Enumerable.Range(0, 200).Any(i => Enumerable.Range(0, 60).Any(row => Gold(picture.At(i / 200f, 0.1f + row / 1000f)))),
            "the gold note near the top");
    }
}
