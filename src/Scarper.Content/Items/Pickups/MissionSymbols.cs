using Scarper.Content.Art;
using Scarper.Game.Hazards;
using Scarper.Game.Progress;

namespace Scarper.Content.Items.Pickups;

/// <summary>
/// The daily mission's ten symbols, "0" to "9": a fat white digit with a dark edge on a glowing orange plate. Each
/// carries its digit as its effect value; the mission decides whether it shows.
/// </summary>
public static class MissionSymbols
{
    public const string Prefix = "Symbol";

    public static readonly Color PlateOrange = Color.Hex(0xFF9B2F);

    private const float DigitHeight = 0.62f;

    public static IReadOnlyList<Template> All { get; } = [.. Enumerable.Range(0, 10).Select(Make)];

    public static string NameOf(int digit) => Prefix + digit.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Template Make(int digit)
    {
        var mesh = ItemLook.Mesh(DigitShape(digit), shadeHeight: 0f);
        string name = NameOf(digit);
        return new Template(name, () => PickupParts.Make(name, mesh, PlateOrange, 1f,
            new MissionItem { itemEffectValue = digit }));
    }

    private static Shape DigitShape(int digit)
    {
        var face = Glyphs.Digit(digit, DigitHeight, 0.12f).Coloured(Palette.HazardWhite).Glowing(0.45f);
        var edge = Glyphs.Digit(digit, DigitHeight * 1.1f, 0.08f).Scaled(new Vector3(1.12f, 1f, 1f)).Moved(0f, 0f, 0.04f).Coloured(Palette.Outline);
        return face.With(edge);
    }
}
