/*
 * Checks that a bus sounds its horn when the player's car closes in from behind, and that a second
 * approach leaves the play count at one.
 */
using Scarper.Game.Hazards;

namespace Scarper.Tests.Game.Hazards.Traffic;

public sealed class HornTests
{
    [Fact]
    public void A_bus_honks_once_at_a_car_closing_in_behind_it_however_often_it_comes()
    {
        using var world = new HazardWorld().Started();
        var bus = world.Place(new Obstacle(), new Vector3(0f, 0f, 12f), new Vector3(1.6f, 2f, 4f), Layers.Player,
            static node => node.Add(new SoundSource(new SoundClip("Horn", 0.5f, _ => { }))));
        var horn = bus.Node.Add(new BusHorn());
        var claxon = bus.Node.Get<SoundSource>()!;

        world.Until(() => claxon.PlayCount > 0, seconds: 2f);
        // The bus is 4 long and centred at 12, so its rear is at 10; a honk from further back than
        // distOn allows fails here.
        Assert.True(world.CarNode.Position.Z > 12f - 2f - horn.distOn - 1.2f);

        // Falling back and closing in again.
        world.CarNode.Position = world.CarNode.Position with { Z = -20f };
        world.Until(() => world.CarNode.Position.Z > 5f, seconds: 6f);

        Assert.Equal(1, claxon.PlayCount);
    }
}
