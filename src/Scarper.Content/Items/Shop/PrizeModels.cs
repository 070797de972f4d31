using Scarper.Content.Art;
using Scarper.Content.Items.Pickups;

namespace Scarper.Content.Items.Shop;

/// <summary>
/// The toys of the shop and the mystery box: the box itself in two parts (its lid flies off), and one model for every
/// kind of prize, each about a unit across, standing up and facing -z, towards the camera that shows it.
/// </summary>
public static class PrizeModels
{
    /// <summary>The box's side; its lid sits on top of this.</summary>
    public const float BoxSide = 1.1f;

    public const float LidHeight = 0.26f;

    public static readonly Color BoxPurple = Money.MysteryPurple;

    public static Mesh BoxBody { get; } = Built(BoxBodyShape());
    public static Mesh BoxLid { get; } = Built(BoxLidShape());
    public static Mesh Nitro { get; } = Built(BoosterModels.Nitro().Scaled(1.3f));
    public static Mesh Shield { get; } = Built(BoosterModels.Shield().Scaled(1.4f));
    public static Mesh Multiplier { get; } = Built(BoosterModels.ScoreBadge(2).Scaled(1.3f));
    public static Mesh Coins { get; } = Built(CoinStacks(3));
    public static Mesh Bucks { get; } = Built(BuckStacks(2));
    public static Mesh CoinPack { get; } = Built(CoinHeap());
    public static Mesh BuckPack { get; } = Built(BuckCase());

    /// <summary>A plate of rays that turns behind a prize.</summary>
    public static Mesh RayPlate(Color color) => Built(ItemLook.BackPlate(0.5f, color));

    private static Mesh Built(Shape shape) => ItemLook.Mesh(shape, shadeHeight: 0f);

    // A purple chest with gold bands and a gold question mark on its front; its bottom rests at y = 0.
    private static Shape BoxBodyShape()
    {
        const float S = BoxSide, H = BoxSide - LidHeight;
        var body = Kit.Box(S, H, S, 0.07f).Moved(0f, H / 2f, 0f).Coloured(BoxPurple).Glowing(0.15f);
        var bands = Kit.Box(0.16f, H + 0.02f, S + 0.03f, 0.02f).Moved(0f, H / 2f, 0f)
            .With(Kit.Box(S + 0.03f, 0.12f, S + 0.03f, 0.02f).Moved(0f, 0.1f, 0f)).Coloured(Palette.Gold).Glowing(0.35f);
        var mark = Glyphs.Question(0.42f, 0.05f).Moved(0f, H * 0.55f, -S / 2f - 0.03f).Coloured(Palette.Gold.Tint(0.35f)).Glowing(0.7f);
        var feet = Kit.Box(0.18f, 0.06f, 0.18f, 0.02f).Moved(S / 2f - 0.12f, -0.02f, S / 2f - 0.12f).AndMirror()
            .With(Kit.Box(0.18f, 0.06f, 0.18f, 0.02f).Moved(S / 2f - 0.12f, -0.02f, -S / 2f + 0.12f).AndMirror()).Coloured(Palette.Gold.Shade(0.8f));
        return Shape.Merge(body, bands, mark, feet);
    }

    // The lid, a little wider than the box, with the ribbon's bow on top; its hinge edge is the origin's back.
    private static Shape BoxLidShape()
    {
        const float S = BoxSide + 0.06f;
        var lid = Kit.Box(S, LidHeight, S, 0.06f).Moved(0f, LidHeight / 2f, 0f).Coloured(BoxPurple.Tint(0.15f)).Glowing(0.15f);
        var band = Kit.Box(0.17f, LidHeight + 0.02f, S + 0.02f, 0.02f).Moved(0f, LidHeight / 2f, 0f).Coloured(Palette.Gold).Glowing(0.35f);
        var bow = Kit.Ball(0.13f, 10, 5).Scaled(new Vector3(1.7f, 0.8f, 1f)).Moved(0.14f, LidHeight + 0.07f, 0f).AndMirror()
            .With(Kit.Ball(0.08f, 8, 4).Moved(0f, LidHeight + 0.07f, 0f)).Coloured(Palette.Gold.Tint(0.1f)).Glowing(0.4f);
        return Shape.Merge(lid, band, bow);
    }

    private static Shape Coin(float radius = 0.3f)
    {
        var disc = Kit.Cylinder(radius, 0.08f, 18, 0.025f).Coloured(Palette.Gold).Glowing(0.3f);
        var rim = Kit.Tube(radius + 0.015f, radius - 0.05f, 0.1f, 18).Coloured(Palette.Gold.Shade(0.8f)).Glowing(0.25f);
        return disc.With(rim);
    }

    // Stacks of coins lying flat, a different height each, with one coin standing up in front.
    private static Shape CoinStacks(int stacks)
    {
        var shape = Shape.Empty;
        for (int s = 0; s < stacks; s++)
        {
            float x = (s - (stacks - 1) / 2f) * 0.42f;
            int height = 3 + (s * 2 % 3);
            for (int i = 0; i < height; i++)
                shape = shape.With(Coin(0.2f).Moved(x + 0.015f * (i % 2), -0.3f + i * 0.085f, 0.1f));
        }

        var front = Coin(0.28f).Turned(90f, 0f, 0f).Moved(0.05f, -0.05f, -0.25f);
        return shape.With(front);
    }

    private static Shape Note(Color color) =>
        Kit.Box(0.66f, 0.05f, 0.34f, 0.015f).Coloured(color)
            .With(Kit.Box(0.14f, 0.06f, 0.36f, 0.01f).Coloured(Palette.HazardWhite))
            .With(Kit.Cylinder(0.09f, 0.065f, 10, 0.005f).Moved(0.2f, 0f, 0f).Coloured(color.Tint(0.5f)).Glowing(0.4f));

    // Bundles of bucks with a paper band, piled up and tilted towards the camera.
    private static Shape BuckStacks(int stacks)
    {
        var shape = Shape.Empty;
        for (int s = 0; s < stacks; s++)
        {
            for (int i = 0; i < 4; i++)
                shape = shape.With(Note(Palette.BuckGreen.Shade(1f - 0.06f * i)).Moved(0.02f * i, 0.06f * i, 0f).Turned(0f, s * 25f - 12f, 0f)
                    .Moved((s - (stacks - 1) / 2f) * 0.3f, s * 0.24f, s * 0.05f));
        }

        return shape.Moved(0f, -0.15f, 0f).Turned(-50f, 0f, 0f).Glowing(0.15f);
    }

    // A heap of coins spilling out of a loot bag.
    private static Shape CoinHeap()
    {
        var bag = Vehicles.CarParts.LootBag(new Vector3(0f, -0.45f, 0.15f), 1.35f);
        var heap = Shape.Empty;
        for (int i = 0; i < 9; i++)
        {
            float angle = i * 40f;
            float r = 0.25f + 0.1f * (i % 3);
            heap = heap.With(Coin(0.16f).Turned(10f * (i % 4), angle, 20f * (i % 3))
                .Moved(MathF.Cos(angle * MathF.PI / 180f) * r, -0.42f + 0.05f * (i % 2), MathF.Sin(angle * MathF.PI / 180f) * r * 0.6f - 0.25f));
        }

        var front = Coin(0.22f).Turned(80f, 0f, 0f).Moved(-0.3f, -0.2f, -0.42f);
        return Shape.Merge(bag, heap, front);
    }

    // An open briefcase stuffed with bucks.
    private static Shape BuckCase()
    {
        var shell = Kit.Box(1f, 0.22f, 0.68f, 0.05f).Coloured(Palette.Outline.Tint(0.25f));
        var lid = Kit.Box(1f, 0.08f, 0.68f, 0.04f).Turned(-75f, 0f, 0f).Moved(0f, 0.38f, 0.36f).Coloured(Palette.Outline.Tint(0.3f));
        var handle = Kit.Box(0.3f, 0.05f, 0.06f, 0.02f).Moved(0f, 0.74f, 0.46f).Coloured(Palette.Chrome);
        var notes = Shape.Empty;
        for (int row = 0; row < 2; row++)
        {
            for (int col = 0; col < 2; col++)
            {
                for (int i = 0; i < 2; i++)
                    notes = notes.With(Note(Palette.BuckGreen.Shade(1f - 0.07f * i)).Scaled(new Vector3(0.7f, 1f, 0.85f))
                        .Moved(col * 0.48f - 0.24f, 0.12f + 0.055f * i, row * 0.3f - 0.15f));
            }
        }

        return Shape.Merge(shell, lid, handle, notes.Glowing(0.15f)).Moved(0f, -0.2f, 0f).Turned(-30f, 0f, 0f);
    }
}
