using Scarper.Game.Hazards;
using Scarper.Game.Run;

namespace Scarper.Tests;

/// <summary>
/// A player who steers into the nearest thing that blocks a lane ahead: on any road the run ends within seconds, so a
/// test that needs a crash does not hang on what the road happens to lay.
/// </summary>
internal sealed class CarelessDriver(InputQueue input)
{
    private static readonly Item.TypeItem[] Blocking =
    [
        Item.TypeItem.Obstacle, Item.TypeItem.Moving_Obstacle, Item.TypeItem.Obstacle_Barricade, Item.TypeItem.Vertical_Obstacle,
    ];

    private readonly List<Item> items = [];
    private Key? held;

    /// <summary>Looks once and presses or lets go of a key; call it every frame.</summary>
    public void Step()
    {
        if (held is { } key)
        {
            input.KeyUp(key);
            held = null;
            return;
        }

        if (GameController.Instance?.Player is not { keyInput: true } car || car.IsChangingLane())
            return;
        var at = car.Node.Position;
        if (NearestBlockAhead(at) is { } x && MathF.Abs(x - at.X) > 0.9f)
        {
            held = x > at.X ? Key.D : Key.A;
            input.KeyDown(held.Value);
        }
    }

    // The middle, across the road, of the nearest blocking thing ahead of the car, if any.
    private float? NearestBlockAhead(Vector3 car)
    {
        items.Clear();
        Scene.FindAll(items);
        float? x = null;
        float nearest = float.MaxValue;
        foreach (var item in items)
        {
            if (!item.Node.IsActive || Array.IndexOf(Blocking, item.itemType) < 0)
                continue;
            var (min, max) = (item.GetBoxMin(), item.GetBoxMax());
            if (min.Z > car.Z + 6f && min.Z < nearest)
                (nearest, x) = (min.Z, (min.X + max.X) / 2f);
        }

        return x;
    }
}
