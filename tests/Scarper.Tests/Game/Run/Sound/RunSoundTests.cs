using Scarper.Game.Run;

namespace Scarper.Tests.Game.Run;

/// <summary>The sounds of a real run, heard over its whole length rather than one call at a time.</summary>
public sealed class RunSoundTests
{
    [Fact]
    public void The_nitro_roar_dies_away_with_the_nitro_and_does_not_drone_on_through_the_run()
    {
        using var game = TestGame.Playing();
        var roar = SoundManager.Instance!.GetAudioWithName(SoundNames.Nitro)!;
        game.Run.RaceTapTurbo = 1;

        game.Tap(Key.Q);
        game.Seconds(0.5f);
        Assert.True(game.Player!.IsSprintActive());
        Assert.True(roar.IsPlaying);

        game.Until(() => !game.Player.IsSprintActive(), seconds: 10f);
        game.Seconds(0.5f);
        Assert.False(roar.IsPlaying);
    }
}
