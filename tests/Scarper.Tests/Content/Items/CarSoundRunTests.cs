using Scarper.Content.Sounds;
using Scarper.Content.Sounds.Synth;
using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests.Content.Items;

/// <summary>The sirens and engines of the real cars in a real run, heard through the real mixer.</summary>
public sealed class CarSoundRunTests
{
    [Fact]
    public void A_patrol_car_is_heard_near_the_player_fades_to_nothing_beyond_its_sirens_reach_and_falls_silent_when_it_crashes()
    {
        using var game = Chase();
        var ears = new Ears(game);
        var car = Send(game, 1)[0];
        var siren = car.policeLights!.Node.Get<SoundSource>()!;
        var engine = car.Node.Get<SoundSource>()!;
        Assert.True(siren.IsPlaying, "the siren wails once the car is sent");
        Assert.True(engine.IsPlaying, "the engine hums once the car is sent");
        Assert.Equal(car.policeLights.Node.Get<PlayerPoliceSiren>()!.distOn, siren.MaxDistance);

        float near = ears.Level(() => Ahead(game, car, 4f));
        float far = ears.Level(() => Ahead(game, car, 0.8f * siren.MaxDistance));
        float beyond = ears.Level(() => Ahead(game, car, siren.MaxDistance + 3f));
        Assert.True(near > 0.01f, $"near the player the car is heard, at {near}");
        Assert.InRange(far, 1e-4f, near / 2f);
        Assert.Equal(0f, beyond);

        // Knocked out beside the player: the lights go, and the wail and the hum with them.
        ears.Level(() => Ahead(game, car, 4f));
        car.Stop(Vector3.Zero);
        Assert.False(siren.IsPlaying);
        Assert.False(engine.IsPlaying);
        Assert.Equal(0f, ears.Level(() => { }));
    }

    [Fact]
    public void The_whole_pool_beside_the_player_stays_below_an_event_sound_leaves_the_music_heard_and_the_sound_button_silences_it()
    {
        using var game = Chase();
        var ears = new Ears(game);
        var cars = Send(game, 4);
        Assert.Equal(4, cars.Count);
        Assert.Contains(cars, car => car.isEnemyRandomXL);
        var follower = game.Run.Follower()!.Get<Controller>()!;
        follower.TurnPoliceLightsOn();
        game.Player!.Node.Get<SoundSource>()!.Enabled = true;

        // Two beside the player and two just ahead: as close as a chase gets.
        (float X, float Z)[] spots = [(-1.8f, 1f), (1.8f, 2f), (0f, 7f), (1.8f, 9f)];
        void Hold()
        {
            for (int i = 0; i < cars.Count; i++)
                cars[i].Node.Position = new Vector3(spots[i].X, cars[i].Node.Position.Y, game.PlayerPosition.Z + spots[i].Z);
        }

        float pack = ears.Level(Hold);
        float packPeak = ears.Peak;
        float music = ears.Level(Hold, only: SoundNames.MainMusic);
        float hit = Mixing.Rms(SoundLibrary.Get(SoundNames.Hit).Clip.Decoded()) * SoundLibrary.Get(SoundNames.Hit).MaxVolume;
        Assert.True(pack > 0.01f, $"the chase is heard, at {pack}");
        Assert.True(pack < hit, $"five sirens and five engines at {pack} stay below a hit at {hit}");
        Assert.True(pack < 2f * music, $"the chase at {pack} does not bury the music at {music}");
        Assert.True(packPeak < 0.9f, $"the chase does not reach the limiter, peaking at {packPeak}");

        game.Callbacks.OnClickSound();
        Assert.Equal(0f, ears.Level(Hold));
        game.Callbacks.OnClickSound();
        Assert.True(ears.Level(Hold) > 0.01f, "the sound comes back on");
    }

    [Fact]
    public void The_players_engine_is_silent_at_home_hums_through_the_run_rests_on_the_pause_panel_and_stops_when_the_run_is_over()
    {
        using var game = TestGame.Boot();
        game.Seconds(1f);
        Assert.DoesNotContain(Sounding(), source => source.Clip == SoundLibrary.Engine);

        game.PressPlay();
        game.UntilDriving();
        var engine = game.Player!.Node.Get<SoundSource>()!;
        Assert.True(engine.IsPlaying);
        Assert.Same(SoundLibrary.Engine, engine.Clip);

        // The pause panel holds the engine; going on after the countdown brings it back.
        game.Callbacks.OnClickGPPause();
        game.Frames(2);
        Assert.False(engine.IsPlaying);
        game.Callbacks.OnClickGPResume();
        game.Until(() => engine.IsPlaying, seconds: 5f);

        // Revived, the car drives on with its engine running.
        game.State.Life = 0f;
        game.Until(() => game.Screens.IsPanelSaveMe(), seconds: 5f);
        game.Seconds(0.5f);
        Assert.True(engine.IsPlaying, "the engine runs on while the revive is offered");
        game.Run.SaveMe();
        game.Seconds(2f);
        Assert.True(engine.IsPlaying, "the revived car hums");

        // Not revived: the offer runs out and the engine with it.
        game.State.Life = 0f;
        game.Until(() => game.Screens.IsPanelSaveMe(), seconds: 5f);
        game.Seconds(0.5f);
        Assert.True(engine.IsPlaying, "the engine runs on while the revive is offered");
        game.Until(() => !engine.IsPlaying, seconds: 12f);
        Assert.False(game.Screens.IsPanelSaveMe());
    }

    [Fact]
    public void Going_home_from_the_pause_panel_leaves_the_players_engine_silent()
    {
        using var game = TestGame.Playing();
        var engine = game.Player!.Node.Get<SoundSource>()!;
        Assert.True(engine.IsPlaying);

        game.Callbacks.OnClickGPPause();
        game.Frames(2);
        game.Callbacks.OnClickGPHome();
        game.Seconds(2f);

        Assert.False(engine.IsPlaying);
        Assert.DoesNotContain(Sounding(), source => source.Clip == SoundLibrary.Engine || source.Clip == SoundLibrary.SirenWail);
    }

    private static List<SoundSource> Sounding()
    {
        var all = new List<SoundSource>();
        foreach (var source in SoundSource.Sounding)
            all.Add(source);
        return all;
    }

    /// <summary>A run long enough for the police pool to be on the road, with no car sent but by the test.</summary>
    private static TestGame Chase()
    {
        var game = TestGame.Playing();
        game.State.Ageless = true;
        game.Run.NewEnemyOdds = 0;
        game.Until(() => EnemyManager.Instance!.randomEnemies.All(car => car.Node.IsActive), seconds: 30f);
        // Only the cars under test are heard: the player's own engine and the follower's siren are let go.
        game.Player!.Node.Get<SoundSource>()!.Enabled = false;
        game.Run.Follower()!.Get<Controller>()!.TurnPoliceLightsOff();
        return game;
    }

    /// <summary>Sends up to <paramref name="count"/> cars of the pool, the XL car last.</summary>
    private static List<ControllerEnemyRandom> Send(TestGame game, int count)
    {
        var pool = EnemyManager.Instance!.randomEnemies.Append(EnemyManager.Instance.SpecialEnemy!);
        var sent = new List<ControllerEnemyRandom>();
        foreach (var car in pool)
        {
            // A spot too close to another car is refused; the next frame the road ahead has moved on.
            for (int tries = 0; tries < 60 && sent.Count < count && !car.Run(); tries++)
                game.Frames(1);
            if (!car.IsRunning())
                continue;

            // Out of the way of the next car's spot, 55 ahead.
            sent.Add(car);
            car.Node.Position = car.Node.Position with { Z = game.PlayerPosition.Z + 10f + 8f * sent.Count };
        }

        game.Frames(2);
        return sent;
    }

    /// <summary>Keeps a car <paramref name="distance"/> from the ears, ahead of them in the left lane.</summary>
    private static void Ahead(TestGame game, Controller car, float distance)
    {
        var ears = SoundListener.Current!.Node.Position;
        var across = new Vector3(GameController.GetLeftLaneX(), car.Node.Position.Y, ears.Z) - ears;
        float along = MathF.Sqrt(MathF.Max(0f, distance * distance - across.LengthSquared()));
        car.Node.Position = ears + across + new Vector3(0f, 0f, along);
    }

    /// <summary>A mixer fed from the game each frame, as the sound device's would be, with the table's sounds left out.</summary>
    private sealed class Ears
    {
        private const int FramesHeard = 30;

        private readonly TestGame game;
        private readonly SoundMixer mixer = new();

        public Ears(TestGame game)
        {
            this.game = game;
            SoundLibrary.Engine.Prepare();
            SoundLibrary.SirenWail.Prepare();
            SoundLibrary.Get(SoundNames.MainMusic).Clip.Prepare();
        }

        /// <summary>The loudest sample of the last hearing.</summary>
        public float Peak { get; private set; }

        /// <summary>
        /// The level of the second half of half a second, once the mixer's glides have settled, while
        /// <paramref name="hold"/> places the cars every frame. The table's sounds are held at nothing, or all but
        /// <paramref name="only"/>, and the cars' sounds with them when one is named.
        /// </summary>
        public float Level(Action hold, string? only = null)
        {
            var table = SoundManager.Instance!.Library.Entries;
            var volumes = table.Select(audio => audio.Source.Volume).ToArray();
            var cars = only is null ? [] : Sounding().Where(s => s.Node != SoundManager.Instance.Node).ToArray();
            var carVolumes = cars.Select(s => s.Volume).ToArray();
            foreach (var audio in table)
                audio.Source.Volume = audio.Name == only ? audio.MaxVolume : 0f;
            foreach (var source in cars)
                source.Volume = 0f;

            var heard = new List<float>();
            for (int f = 0; f < FramesHeard; f++)
            {
                hold();
                game.Frames(1);
                mixer.Capture();
                var buffer = new float[(int)(SoundClip.SampleRate * TestGame.Frame) * SoundMixer.Channels];
                mixer.Mix(buffer);
                if (f >= FramesHeard / 2)
                    heard.AddRange(buffer);
            }

            for (int i = 0; i < table.Count; i++)
                table[i].Source.Volume = volumes[i];
            for (int i = 0; i < cars.Length; i++)
                cars[i].Volume = carVolumes[i];
            Peak = Mixing.Peak(heard.ToArray());
            return Mixing.Rms(heard.ToArray());
        }
    }
}
