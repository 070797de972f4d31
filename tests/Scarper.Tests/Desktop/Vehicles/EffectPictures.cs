/*
 * Saves pictures of the vehicle effects, first alone in a grid and then attached to cars. The grid
 * takes every PlayerEffect value plus two police effects, so a new enum value joins it by itself.
 * The second test picks a car for each lasting effect, hangs the effect on the matching anchor and
 * sets the car's lights by hand. Both run 14 frames before the capture, so the effects have had
 * time to develop.
 */
using Scarper.Content.Vehicles;
using Scarper.Content.Vehicles.Effects;
using Scarper.Game.Run;

namespace Scarper.Tests.Desktop.Vehicles;

/// <summary>Shows every vehicle effect a moment after it starts, so each can be told from its neighbours.</summary>
[Trait("Category", "Window")]
public sealed class EffectPictures
{
    /// <summary>
    /// Paired by index with the list of shown effects, so a fifth effect there needs a fifth place
    /// here.
    /// </summary>
    private static readonly Vector3[] Places = [new(0f, 0f, 0f), new(-1.9f, 0f, 6f), new(1.9f, 0f, 8f), new(0f, 0f, 13f)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_effect_in_a_grid(bool night)
    {
        using var stage = new Stage(night, new Vector3(0f, 17f, 8f), new Vector3(0f, 0f, -9f), 58f);
        var effects = Enum.GetValues<PlayerEffect>().Select(PlayerEffects.Of)
            .Append(new Template("PoliceCrash", CrashEffects.PoliceCrash))
            .Append(new Template("PoliceFallRamp", LandingEffects.PoliceFallRamp)).ToList();
        for (int i = 0; i < effects.Count; i++)
        {
            // Three columns, with rows running away from the camera towards negative z: index 4
            // stands at x 0, z -1.2.
            var at = new Vector3((i % 3 - 1f) * 2.6f, 0.6f, i / 3 * -3.2f + 2f);
            stage.Add(effects[i], at);
        }

        stage.RunFrames(14);
        stage.Capture("effects");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cars_wear_their_lasting_effects(bool night)
    {
        // From behind and above, as the run's camera sees the player.
        using var stage = new Stage(night, new Vector3(0.5f, 4f, -7.5f), new Vector3(0f, 0.8f, 6f), 50f);
        var cars = VehicleCatalogue.Vehicles;
        (PlayerEffect Effect, int Car)[] shown =
            [(PlayerEffect.Nitro, 0), (PlayerEffect.Shield, 1), (PlayerEffect.Magnet, 4), (PlayerEffect.TemporaryShield, 8)];
        for (int i = 0; i < shown.Length; i++)
        {
            var car = stage.Add(cars[shown[i].Car].Template, Places[i]);
            var anchors = car.GetInChildren<CharacterParticlesController>()!;
            // The last arm takes whatever is not named above, so another effect added to the list
            // needs its own arm or it will hang on the temporary shield's anchor.
            var anchor = shown[i].Effect switch
            {
                PlayerEffect.Nitro => anchors.nitroPosition!,
                PlayerEffect.Shield => anchors.shieldPosition!,
                PlayerEffect.Magnet => anchors.magnetPosition!,
                _ => anchors.temporaryShieldPosition!,
            };
            var effect = PlayerEffects.Of(shown[i].Effect).Build();
            // Parented to the anchor and not spawned on the street, so the effect sits where the
            // car carries it.
            anchor.AddChild(effect);
            if (shown[i].Effect == PlayerEffect.Nitro)
            {
                // As the rules place them: the second flame mirrors the first across the car's middle.
                var fire = anchors.nitroFirePosition!.LocalPosition - anchors.nitroPosition!.LocalPosition;
                // The effect already hangs at nitroPosition, so the flame needs only the offset
                // from there to nitroFirePosition. This relies on both anchors sharing a parent
                // and on the effect having at least two children.
                effect.Children[0].LocalPosition = fire;
                effect.Children[1].LocalPosition = fire with { X = -fire.X };
                car.Require<Controller>().TurnPoliceLightsOn();
            }

            if (shown[i].Effect == PlayerEffect.Magnet)
                car.Require<Controller>().magnet!.SetActive(true);
            // Set either way, so the picture does not depend on the lights' state when the car was
            // built.
            if (night)
                car.Require<Controller>().TurnHeadLightsOn();
            else
                car.Require<Controller>().TurnHeadLightsOff();
        }

        stage.RunFrames(14);
        stage.Capture("effects-on-cars");
    }
}
