/*
 * Follows buildings through two placings, one at a low frame rate and one at a high one, and
 * checks that their listed effect nodes go off and come back. The rate is written straight into a
 * frame rate meter, which has to exist before the buildings are placed.
 */
using Scarper.Content.Scenery;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Services.Debug;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Content.Scenery;

public sealed class StreetEffectsTests
{
    [Fact]
    public void A_street_placed_while_the_machine_runs_slow_goes_without_its_particle_effects_and_gets_them_back_when_placed_fast()
    {
        using var game = new Headless(boot: static host =>
        {
            StaticState.Reset();
            Engine.Boot(host);
        });
        // The refresh time is as long as a float allows, so that the meter does not measure anew
        // and replace the rate the test writes.
        var meter = new Node("Meter").Add(new FrameRateController { m_refreshTime = float.MaxValue }).Node.Spawn().Require<FrameRateController>();
        var catalogue = new SceneryCatalogue();
        // Every building with a particle effect before its door: the newspapers, the notes, the dust and the fireworks.
        var streets = catalogue.Buildings.Select(template => template.Build())
            .Where(building => building.GetInChildren<DisableWhenUnderTargetFps>(includeInactive: true) is not null).ToList();
        Assert.NotEmpty(streets);
        var effects = streets.SelectMany(building => building.GetInChildren<DisableWhenUnderTargetFps>(includeInactive: true)!
            .gameObjectsThatWillBeDisabled).ToList();
        Assert.Contains(effects, node => node.Get<FireWork>() is not null);
        // The nodes woken by the player's approach are direct children of the effect node, so
        // switching that node off silences them too.
        Assert.Contains(effects, node => node.Get<EnableWhenPlayerIsNear>() is { } wake && wake.targetObjects.All(target => target.Parent == node));

        void Place(float rate)
        {
            meter.m_lastFramerate = rate;
            foreach (var building in streets)
            {
                var rules = building.Require<Building>();
                // Disabling and enabling the rules again stands for the street being placed anew,
                // which is when the rate set above takes effect.
                rules.Disable();
                rules.Enable();
            }

            game.Run();
        }

        foreach (var building in streets)
            building.Spawn();
        Place(rate: 20f);
        Assert.All(effects, effect => Assert.False(effect.IsActive));
        Assert.DoesNotContain(streets.SelectMany(building => building.GetAllInChildren<ParticleEmitter>()), emitter => emitter.Node.IsActive && emitter.Emitting);

        Place(rate: 60f);
        Assert.All(effects, effect => Assert.True(effect.IsActive));
    }
}
