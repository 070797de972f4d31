namespace Scarper.Tests.Game.Runs;

public sealed class RestartTests
{
    [Fact]
    public void After_a_crash_and_the_revive_offer_the_next_run_starts_by_itself()
    {
        using var game = TestGame.Playing();
        var starter = Scene.Find<Scarper.Content.Scenes.RunStarter>()!;

        game.State.Life = 0f;
        game.Until(() => !game.State.IsPlaying, seconds: 15f);
        game.Until(() => starter.RunsStarted == 2 && game.Run.PlayerIsRunning() && game.Player is { updateAction: true }, seconds: 30f);

        float z = game.PlayerPosition.Z;
        game.Seconds(3);
        Assert.True(game.PlayerPosition.Z > z + 10f, $"the second run got from {z} only to {game.PlayerPosition.Z}");
    }
}
