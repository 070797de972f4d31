/*
 * Tests three props of the police: the roof coin with its two looks, the siren with its lights,
 * and the stop warning sound. Each is built on a node of its own and spawned beside a PoliceRoad,
 * which supplies the run state, the sounds and the frames. The props are then judged by what a
 * player would notice, such as which model is active, how bright a flare is or how often a sound
 * has played.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Tests.Game.Hazards.Police;

public sealed class PolicePropTests
{
    [Fact]
    public void The_roof_coin_shows_the_multiplier_look_while_a_multiplier_works_and_the_plain_look_from_each_run_start()
    {
        using var road = new PoliceRoad();
        var (coin, standard, multiplier) = RoofCoin();
        road.Frames(1);
        Assert.True(standard.ActiveSelf);
        Assert.False(multiplier.ActiveSelf);

        coin.ChangeIconModelToMultiplier();
        Assert.False(standard.ActiveSelf);
        Assert.True(multiplier.ActiveSelf);

        // The multiplier look was switched on by hand, so this shows that the start of a run puts
        // the plain look back.
        road.Started();
        Assert.True(standard.ActiveSelf);
        Assert.False(multiplier.ActiveSelf);

        // The multiplier is set before the second coin exists, so that coin must find the right
        // look as it starts, without a call to ChangeIconModelToMultiplier.
        road.Game.CoinMultiplyValue = 2;
        var (_, laterStandard, laterMultiplier) = RoofCoin();
        road.Frames(1);
        Assert.False(laterStandard.ActiveSelf);
        Assert.True(laterMultiplier.ActiveSelf);
    }

    [Fact]
    public void The_siren_wails_and_flashes_blue_then_red_in_turn_with_its_flares_bent_like_the_road()
    {
        using var road = new PoliceRoad();
        var bend = new Vector4(0.3f, -0.2f, 0f, 0f);
        var shading = new Node("World shading");
        // The component is disabled and only holds the bend. The checks at the end expect the same
        // distance and offset in the shader globals that the flares use.
        shading.Add(new SettingMaterial { Enabled = false, distance = 42f, offset = bend });
        shading.Spawn();
        var node = new Node("Siren");
        var wail = node.Add(new SoundSource(new SoundClip("Siren", 2f, _ => { })));
        var blue = Light(node, "Blue");
        var red = Light(node, "Red");
        var siren = node.Add(new PlayerPoliceSiren { blueLight = blue.Node, redLight = red.Node });
        siren.flash.deltaBrightness = 0.25f;
        node.Spawn();

        var seen = new List<(float Blue, float Red)>();
        for (int i = 0; i < 40; i++)
        {
            road.Frames(1);
            seen.Add((blue.Brightness, red.Brightness));
        }

        Assert.True(wail.IsPlaying);
        Assert.Equal(30f, wail.MaxDistance);
        Assert.DoesNotContain(seen, s => s.Blue > 0f && s.Red > 0f);
        int blueTop = seen.FindIndex(static s => s.Blue >= 1f);
        int redTop = seen.FindIndex(static s => s.Red >= 1f);
        // FindIndex gives -1 for a light that never reaches full brightness, and the range then
        // fails whichever light it was. Passing therefore proves that both peaked, blue first.
        Assert.InRange(blueTop, 0, redTop - 1);
        // Blue shining again after the red peak shows that the lights go on taking turns and do
        // not flash just once.
        Assert.Contains(seen.Skip(redTop), static s => s.Blue > 0f);
        Assert.Equal(42f, Atmosphere.Globals.GetFloat(ShaderNames.FlareBendDistance));
        Assert.Equal(bend, Atmosphere.Globals.GetVector(ShaderNames.FlareBend));
        Assert.Equal(10f, blue.FadeSpeed);
    }

    [Fact]
    public void The_stop_warning_sounds_at_most_once_a_gap_while_enough_cars_are_near_and_never_while_paused_or_dead()
    {
        using var road = new PoliceRoad().Started();
        road.Game.EnemyStayTime = 0f;
        var node = new Node("Stop warning");
        node.Add(new PoliceStopSoundController
        {
            minimunTimeBetweenStopSounds = 2.5f,
            minimunNumberOfEnemiesForReproducingSound = 2,
            maximunDistanceToPlayer = 10f,
        });
        node.Spawn();
        var warning = road.World[SoundNames.PoliceStopAdvice].Source;

        road.Send(road.Car(0), Controller.Position.Left, ahead: 4f);
        // One car is within 10 units but two are needed, so three seconds pass in silence.
        road.Seconds(3f);
        Assert.Equal(0, warning.PlayCount);

        road.Send(road.Car(1), Controller.Position.Right, ahead: 8f);
        road.Frames(1);
        Assert.Equal(1, warning.PlayCount);
        // With a gap of 2.5 seconds the warning sounds at about 0, 2.5 and 5 seconds. That makes
        // three plays within 5.2 seconds; a fourth would be due at 7.5.
        road.Seconds(5.2f);
        Assert.Equal(3, warning.PlayCount);

        road.State.Pause();
        // Three seconds exceed the gap, so a warning would be due if the pause did not hold it
        // back. No frame runs between Resume and the player's death, so none can slip in there.
        road.Seconds(3f);
        road.State.Resume();
        road.State.Life = 0f;
        road.Seconds(3f);
        Assert.Equal(3, warning.PlayCount);
    }

    private static Flare Light(Node siren, string name)
    {
        var light = siren.AddChild(name);
        return light.Add(new Flare(Texture.White));
    }

    private static (PoliceCoin Coin, Node Standard, Node Multiplier) RoofCoin()
    {
        var node = new Node("Roof coin");
        var standard = node.AddChild("Standard");
        var multiplier = node.AddChild("Multiplier");
        var coin = node.Add(new PoliceCoin { standardCoin = standard, multiplierCoin = multiplier });
        node.Spawn();
        return (coin, standard, multiplier);
    }
}
