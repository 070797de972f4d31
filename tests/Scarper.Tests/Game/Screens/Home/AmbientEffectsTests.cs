/*
 * Runs the home scene past the three-second mark, with and without an early Play, and checks
 * whether the dust came on.
 */
using Scarper.Game.Screens;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Screens.Home;

public class AmbientEffectsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ambient_effects_come_on_three_seconds_in_unless_an_intro_started_before(bool playEarly)
    {
        using var world = new RunWorld();
        var dust = new Node("Dust").Spawn();
        // Switched off first, so that finding it active later proves the scene turned it on.
        dust.SetActive(false);
        world.Game.DustParticles = dust;
        new Node("Bank").Also(n => n.Add(new MainMenuSceneController())).Spawn();
        world.Frames(1);
        if (playEarly)
            world.Game.Play();

        world.Seconds(3.5f);

        Assert.Equal(!playEarly, dust.ActiveSelf);
        if (!playEarly)
            Assert.Equal(world.CameraNode.Position.Z, dust.Position.Z);
    }
}
