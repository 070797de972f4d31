using Scarper.Content.Art;

namespace Scarper.Content.Items.Pickups;

/// <summary>The boosters' models, each a toy icon that says what it does, facing the car.</summary>
public static class BoosterModels
{
    public static readonly Color NitroBlue = Color.Hex(0x33B8FF);
    public static readonly Color MagnetRed = Color.Hex(0xE8453C);
    public static readonly Color ShieldCyan = Color.Hex(0x4FD8FF);
    public static readonly Color ScoreGold = Color.Hex(0xFFB82E);
    public static readonly Color MagicViolet = Color.Hex(0xB066FF);

    /// <summary>A nitro bottle: a blue cylinder with a chrome valve and a flame painted round it.</summary>
    public static Shape Nitro()
    {
        var bottle = Kit.Lathe(12, LatheEnds.Capped, (0.16f, 0f), (0.17f, 0.04f), (0.17f, 0.5f), (0.11f, 0.6f), (0.06f, 0.64f))
            .Coloured(NitroBlue).Glowing(0.25f);
        var valve = Kit.Cylinder(0.05f, 0.12f, 8).Moved(0f, 0.7f, 0f).Coloured(Palette.Chrome)
            .With(Kit.Box(0.2f, 0.05f, 0.05f, 0.01f).Moved(0f, 0.74f, 0f).Coloured(Palette.HazardRed));
        var flame = Kit.Tube(0.185f, 0.16f, 0.14f, 12).Moved(0f, 0.16f, 0f).Coloured(Palette.HazardOrange).Glowing(0.7f)
            .With(Kit.Tube(0.185f, 0.16f, 0.06f, 12).Moved(0f, 0.28f, 0f).Coloured(Palette.CarYellow).Glowing(0.7f));
        return Shape.Merge(bottle, valve, flame).Moved(0f, -0.37f, 0f).Turned(0f, 0f, 20f);
    }

    /// <summary>A red horseshoe magnet with silver tips, the bend on top.</summary>
    public static Shape Magnet()
    {
        const int Pieces = 7;
        const float Bend = 0.19f, Thick = 0.13f;
        var arch = Shape.Empty;
        for (int i = 0; i < Pieces; i++)
        {
            float angle = MathF.PI * (i + 0.5f) / Pieces;
            var piece = Kit.Box(Thick, Bend * MathF.PI / Pieces * 1.25f, Thick, 0.02f)
                .Turned(0f, 0f, -(90f - angle * 180f / MathF.PI)).Moved(MathF.Cos(angle) * Bend, MathF.Sin(angle) * Bend, 0f);
            arch = arch.With(piece);
        }

        var arms = Kit.Box(Thick, 0.26f, Thick, 0.03f).Moved(Bend, -0.13f, 0f).AndMirror();
        var tips = Kit.Box(Thick + 0.01f, 0.1f, Thick + 0.01f, 0.03f).Moved(Bend, -0.31f, 0f).AndMirror().Coloured(Palette.Chrome).Glowing(0.3f);
        return Shape.Merge(arch.Coloured(MagnetRed), arms.Coloured(MagnetRed), tips).Moved(0f, 0.06f, 0f);
    }

    /// <summary>A shield: a pointed badge in bright cyan with a white rim and a star.</summary>
    public static Shape Shield()
    {
        (float Z, float Y)[] outline = [(-0.3f, 0.3f), (0.3f, 0.3f), (0.28f, -0.05f), (0f, -0.36f), (-0.28f, -0.05f)];
        var badge = Kit.Profile(0.1f, 0.03f, outline).Turned(0f, 90f, 0f).Coloured(ShieldCyan).Glowing(0.35f);
        var rim = Kit.Profile(0.06f, 0.02f, [.. outline.Select(p => (p.Z * 1.14f, p.Y * 1.12f + 0.005f))]).Turned(0f, 90f, 0f)
            .Moved(0f, 0f, 0.03f).Coloured(Palette.HazardWhite);
        var cross = Kit.Box(0.08f, 0.32f, 0.06f, 0.02f).With(Kit.Box(0.28f, 0.08f, 0.06f, 0.02f).Moved(0f, 0.05f, 0f));

        // The back is a badge too, since a prize turns and shows it: without it the rim reads as a blank white shield.
        var back = Kit.Profile(0.02f, 0.01f, outline).Turned(0f, 90f, 0f).Moved(0f, 0f, 0.07f).Coloured(ShieldCyan.Shade(0.85f)).Glowing(0.35f);
        var crosses = cross.Moved(0f, 0f, -0.07f).With(cross.Moved(0f, 0f, 0.1f)).Coloured(Palette.HazardWhite).Glowing(0.5f);
        return Shape.Merge(badge, rim, back, crosses);
    }

    /// <summary>A magic wand: a black stick with a white tip under a glowing gold star, and two sparkles beside it.</summary>
    public static Shape Wand()
    {
        const int Points = 5;
        var corners = new (float Z, float Y)[Points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.PI / 2f + MathF.PI * i / Points, radius = i % 2 == 0 ? 0.26f : 0.11f;
            corners[i] = (MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }

        var star = Kit.Profile(0.09f, 0.025f, corners).Turned(0f, 90f, 0f).Moved(0f, 0.2f, 0f).Coloured(Palette.Gold).Glowing(0.6f);
        var stick = Kit.Cylinder(0.035f, 0.46f, 8).Moved(0f, -0.42f, 0f).Coloured(Palette.Outline)
            .With(Kit.Cylinder(0.04f, 0.1f, 8).Moved(0f, -0.06f, 0f).Coloured(Palette.HazardWhite));
        var sparkle = Kit.Box(0.05f, 0.14f, 0.04f, 0.01f).With(Kit.Box(0.14f, 0.05f, 0.04f, 0.01f)).Coloured(Palette.HazardWhite).Glowing(0.8f);
        return Shape.Merge(star, stick.Turned(0f, 0f, -15f), sparkle.Moved(0.3f, 0.36f, 0f), sparkle.Scaled(0.7f).Moved(-0.28f, 0.02f, 0f));
    }

    /// <summary>A gold star badge that carries its multiple, for the score multipliers.</summary>
    public static Shape ScoreBadge(int times)
    {
        var star = StarPlate(0.42f, 0.1f).Coloured(ScoreGold).Glowing(0.3f);
        var label = Glyphs.Times(times, 0.26f, 0.06f).Moved(0f, -0.02f, -0.07f).Coloured(Palette.HazardWhite).Glowing(0.6f);
        return star.With(label);
    }

    /// <summary>A pink coin that carries its multiple, for the coin multipliers.</summary>
    public static Shape CoinBadge(int times)
    {
        var disc = Kit.Cylinder(0.38f, 0.1f, 18, 0.03f).Turned(90f, 0f, 0f).Coloured(Coins.MultiplierPink).Glowing(0.3f);
        var rim = Kit.Tube(0.4f, 0.32f, 0.14f, 18).Turned(90f, 0f, 0f).Coloured(Palette.Gold).Glowing(0.3f);
        var label = Glyphs.Times(times, 0.24f, 0.06f).Moved(0f, 0f, -0.07f).Coloured(Palette.HazardWhite).Glowing(0.6f);
        return Shape.Merge(disc, rim, label);
    }

    /// <summary>A bundle of bucks with a times-two tag, for the bucks multiplier.</summary>
    public static Shape BucksBadge(int times)
    {
        var note = Kit.Box(0.7f, 0.38f, 0.08f, 0.02f).Coloured(Palette.BuckGreen).Glowing(0.2f);
        var back = Kit.Box(0.7f, 0.38f, 0.06f, 0.02f).Moved(0.05f, 0.05f, 0.06f).Coloured(Palette.BuckGreen.Shade(0.8f));
        var label = Glyphs.Times(times, 0.22f, 0.05f).Moved(0f, 0f, -0.06f).Coloured(Palette.HazardWhite).Glowing(0.6f);
        return Shape.Merge(note, back, label);
    }

    private static Shape StarPlate(float radius, float depth)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * 0.5f;
            points[i] = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }

        // A profile lies in z-y and is pushed out along x; a quarter turn stands it in x-y, facing the road.
        return Kit.Profile(depth, 0.02f, points).Turned(0f, 90f, 0f);
    }
}
