using Scarper.Content.Art;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Pickups;

/// <summary>The other things worth stopping for: a bundle of bucks, the mystery box and the collect token.</summary>
public static class Money
{
    public const string BucksName = "Bucks", MysteryBoxName = "MysteryBox", CollectName = "CollectToken";

    public static readonly Color MysteryPurple = Color.Hex(0x8E4BE0);
    public static readonly Color TokenBlue = Color.Hex(0x3FA9FF);

    private static readonly Mesh BucksMesh = ItemLook.Mesh(BucksShape(), shadeHeight: 0f);
    private static readonly Mesh BoxMesh = ItemLook.Mesh(BoxShape(), shadeHeight: 0f);
    private static readonly Mesh TokenMesh = ItemLook.Mesh(TokenShape(), shadeHeight: 0f);

    public static Template Bucks { get; } = new(BucksName, () =>
        PickupParts.Make(BucksName, BucksMesh, Palette.BuckGreen, 1f, new Bill { value = 1 }));

    public static Template MysteryBox { get; } = new(MysteryBoxName, () =>
        PickupParts.Make(MysteryBoxName, BoxMesh, MysteryPurple, 1.1f, new MagicBox()));

    public static Template CollectToken { get; } = new(CollectName, () =>
        PickupParts.Make(CollectName, TokenMesh, TokenBlue, 1f, new Collect()));

    // A stack of three notes with a paper band round the middle, tilted up to face the car.
    private static Shape BucksShape()
    {
        var notes = Shape.Empty;
        for (int i = 0; i < 3; i++)
            notes = notes.With(Kit.Box(0.7f, 0.06f, 0.36f, 0.015f).Moved(0.02f * i, 0.07f * i, 0f).Coloured(Palette.BuckGreen.Shade(1f - 0.08f * i)));
        var band = Kit.Box(0.14f, 0.22f, 0.4f, 0.01f).Moved(0f, 0.07f, 0f).Coloured(Palette.HazardWhite);
        var mark = Kit.Cylinder(0.1f, 0.02f, 10, 0.005f).Moved(0.22f, 0.18f, 0f).Coloured(Palette.BuckGreen.Tint(0.5f)).Glowing(0.4f);
        return Shape.Merge(notes, band, mark).Moved(0f, -0.07f, 0f).Turned(-70f, 0f, 0f).Glowing(0.15f);
    }

    // A purple box with a gold ribbon and a gold question mark on the side that faces the car.
    private static Shape BoxShape()
    {
        const float S = 0.62f;
        var box = Kit.Box(S, S, S, 0.06f).Coloured(MysteryPurple).Glowing(0.2f);
        var ribbon = Kit.Box(S + 0.02f, S + 0.02f, 0.12f, 0.02f).With(Kit.Box(0.12f, S + 0.02f, S + 0.02f, 0.02f)).Coloured(Palette.Gold).Glowing(0.4f);
        var bow = Kit.Ball(0.09f, 8, 4).Scaled(new Vector3(1.6f, 0.8f, 0.9f)).Moved(0.1f, S / 2f + 0.05f, 0f).AndMirror().Coloured(Palette.Gold);
        var mark = Glyphs.Question(0.34f, 0.04f).Moved(0f, 0.02f, -S / 2f - 0.02f).Coloured(Palette.Gold.Tint(0.3f)).Glowing(0.6f);
        return Shape.Merge(box, ribbon, bow, mark);
    }

    // A blue medal: a star on a round token with a gold rim.
    private static Shape TokenShape()
    {
        var disc = Kit.Cylinder(0.34f, 0.1f, 16, 0.03f).Coloured(TokenBlue).Glowing(0.3f);
        var rim = Kit.Tube(0.37f, 0.3f, 0.13f, 16).Coloured(Palette.Gold).Glowing(0.3f);
        var gem = Kit.Ball(0.13f, 8, 4).Scaled(new Vector3(1f, 0.9f, 1f)).Coloured(Palette.HazardWhite).Glowing(0.7f);
        return Shape.Merge(disc, rim, gem).Turned(90f, 0f, 0f);
    }
}
