/*
 * Plays the run's intro against a home scene with one bank door and checks the order of its steps,
 * then the state of door and camera once the run is playing.
 */
using Scarper.Game.Screens;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Screens.Home;

public class HomeIntroTests
{
    [Fact]
    public void The_run_s_intro_plays_the_home_scene_s_steps_in_order_and_the_run_starts_after_them()
    {
        using var world = new RunWorld();
        var bank = new Node("Bank");
        var door = bank.AddChild(new Node("Door")).Add(new ClipPlayer(new AnimationClip("Burst", 3f)));
        var home = bank.Add(new MainMenuSceneController { bankDoors = [door] });
        bank.Spawn();
        world.Frames(1);
        var steps = new List<(bool Intro, bool Police)>();

        world.Game.Play();
        world.Until(() =>
        {
            // Stores a pair only when it differs from the last one, so the list holds the sequence
            // of steps however many frames each lasts. The empty list fails the pattern, which
            // lets the first pair in.
            if (steps is not [.., var last] || last != (home.IsAnimation(), home.IsEnemyAnimation()))
                steps.Add((home.IsAnimation(), home.IsEnemyAnimation()));
            return world.Game.IsPlaying();
        }, seconds: 10f);

        Assert.Equal([(false, false), (true, false), (true, true), (false, false)], steps);
        Assert.True(door.IsPlaying);
        Assert.False(home.cameraSpring);
        Assert.False(world.CameraNode.Get<ClipPlayer>()!.IsPlaying);
    }
}
