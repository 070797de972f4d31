namespace Scarper.Content.Art;

/// <summary>How one robber is dressed. All robbers share one body; only this picture tells them apart.</summary>
/// <param name="Stripes">Across the shirt when set, like the classic burglar's jersey.</param>
/// <param name="Mask">The band over the eyes; a clear colour leaves the face bare and paints dark glasses instead.</param>
/// <param name="Hat">A clear colour paints hair on top instead.</param>
public sealed record SkinLook(
    Color Skin, Color Hair, Color Shirt, Color? Stripes, Color Trousers, Color Shoes, Color Mask, Color Hat);

/// <summary>The eight robbers, in catalogue order.</summary>
public static class SkinLooks
{
    public static readonly IReadOnlyList<SkinLook> All =
    [
        new(Palette.SkinLight, Palette.Hair, Palette.Mask, Palette.Stripe, Palette.Mask, Palette.Boots, Palette.Mask, Palette.Mask),
        new(Palette.SkinMid, Palette.Hair, Palette.CarRed, null, Palette.Denim, Palette.Mask, Palette.Mask, Color.Clear),
        new(Palette.SkinDark, Palette.Hair, Palette.Jacket, null, Palette.Mask, Palette.Stripe, Palette.Mask, Palette.Gold),
        new(Palette.SkinLight, Palette.Rust, Palette.CarGreen, Palette.Stripe, Palette.CarGreen.Shade(0.7f), Palette.Stripe, Palette.Mask, Color.Clear),
        new(Palette.SkinMid, Palette.Hair, Palette.PoliceBlue, null, Palette.PoliceBlue.Shade(0.8f), Palette.Mask, Color.Clear, Palette.Mask),
        new(Palette.SkinDark, Palette.Hair, Palette.CarYellow, null, Palette.Denim, Palette.Boots, Palette.Mask, Palette.CarYellow),
        new(Palette.SkinLight, Palette.Hair, Palette.HazardOrange, null, Palette.HazardOrange, Palette.Mask, Palette.Mask, Color.Clear),
        new(Palette.SkinMid, Palette.Sand, Palette.SignGlow, Palette.Trim, Palette.Denim.Tint(0.2f), Palette.Stripe, Palette.Mask, Color.Clear),
    ];
}
