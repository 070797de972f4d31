/*
 * Checks the two timed effects behind a box prize: ItemInBox grows and spins a model,
 * ItemBackInBox grows and shrinks a backdrop. Each reads its full size from the node's own scale,
 * so that is set before spawning, and the first frame puts the node at its small starting size.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Shop;

public class PrizeAnimationTests
{
    [Fact]
    public void A_prize_grows_in_while_it_spins_and_comes_to_rest_facing_front()
    {
        using var rig = new ShopPanelsRig();
        var prize = new Node("Prize") { LocalScale = Vector3.One * 0.5f };
        var spin = prize.Add(new ItemInBox { rotDuration = 2f });
        prize.Spawn();
        rig.World.Frames(1);
        Assert.True(prize.LocalScale.Y < 0.1f);

        rig.Seconds(1f);
        // Growth ends at the scale the node was given, while the spin goes on.
        Assert.Equal(Vector3.One * 0.5f, prize.LocalScale);
        Assert.True(spin.IsTurning);

        rig.Seconds(8f);
        Assert.False(spin.IsTurning);
        float facing = MathF.Abs(Quaternion.Dot(prize.Rotation, Quaternion.Identity));
        // The dot of two unit quaternions is the cosine of half the angle between them, so cos(5°)
        // allows up to 10° off front. The absolute value is taken because q and -q are the same
        // rotation.
        Assert.True(facing > MathF.Cos(10f * MathF.PI / 360f), facing.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_backdrop_grows_after_its_pause_holds_then_shrinks_and_switches_itself_off()
    {
        using var rig = new ShopPanelsRig();
        var back = new Node("Back") { LocalScale = new Vector3(8f, 8f, 1f) };
        back.Add(new ItemBackInBox { startTime = 0.5f, endTime = 1f });
        back.Spawn();
        rig.World.Frames(1);
        Assert.Equal(1f, back.LocalScale.Y);

        // Still inside the 0.5 second pause; the next half second goes beyond it and covers the
        // growth.
        rig.Seconds(0.4f);
        Assert.Equal(1f, back.LocalScale.Y);
        rig.Seconds(0.5f);
        Assert.True(back.LocalScale.Y >= 8f);

        rig.Seconds(2f);
        Assert.False(back.ActiveSelf);
    }
}
