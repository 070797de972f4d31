using Scarper.Content.Art;
using SkiaSharp;

namespace Scarper.Tests.Content.Art.Painting;

public sealed class TexturePictures
{
    [Fact]
    public void The_world_textures_are_saved_as_pictures_to_look_at()
    {
        Sheets.Save("textures-sky", Skies.Width, Skies.Height * 3, canvas =>
        {
            foreach (var (look, i) in new[] { Skies.Day, Skies.Dusk, Skies.Night }.Select((look, i) => (look, i)))
                At(canvas, 0, i * Skies.Height, c => Skies.Paint(c, look));
        });

        Sheets.Save("textures-town", 1024, 768, canvas =>
        {
            canvas.Clear(SKColors.White);
            var looks = new[] { Facades.Brick, Facades.Plaster, Facades.Seaside };
            for (int i = 0; i < looks.Length; i++)
            {
                At(canvas, i * 256, 0, c => Facades.PaintWindows(c, looks[i], lit: false));
                At(canvas, i * 256, 256, c => Facades.PaintWindows(c, looks[i], lit: true));
            }

            At(canvas, 768, 0, c => Roads.Paint(c, Roads.Town));
            At(canvas, 0, 512, c => ShopFronts.Paint(c, ShopFronts.Grocer, lit: false));
            At(canvas, 512, 512, c => ShopFronts.Paint(c, ShopFronts.Cafe, lit: true));
        });

        Sheets.Save("textures-skins", Skins.Size * 4, Skins.Size * 2, canvas =>
        {
            for (int i = 0; i < SkinLooks.All.Count; i++)
                At(canvas, i % 4 * Skins.Size, i / 4 * Skins.Size, c => Skins.Paint(c, SkinLooks.All[i]));
        });

        Sheets.Save("textures-effects", 512, 256, canvas =>
        {
            Painter.Flood(canvas, 512, 256, Palette.Navy);
            At(canvas, 0, 0, c => Markings.PaintStripes(c, Palette.HazardRed, Palette.HazardWhite));
            At(canvas, 128, 0, c => Markings.PaintStripes(c, Palette.HazardRed, Palette.HazardWhite));
            At(canvas, 0, 128, c => Markings.PaintChevrons(c, Palette.HazardOrange, Palette.Bumper));
            At(canvas, 128, 128, c => Markings.PaintChevrons(c, Palette.HazardOrange, Palette.Bumper));
        });
        var effects = EffectSheet.Atlas.Texture;
        Sheets.Save("effect-sheet", effects.Width, effects.Height, canvas =>
        {
            Painter.Flood(canvas, effects.Width, effects.Height, Palette.Navy);
            using var image = SKImage.FromPixelCopy(new SKImageInfo(effects.Width, effects.Height, SKColorType.Rgba8888, SKAlphaType.Premul), effects.Data);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });

        Assert.True(File.Exists(Path.Combine(Sheets.Folder, "textures-skins.png")));
    }

    [Fact]
    public void The_sky_meets_the_fog_at_its_horizon()
    {
        var pixels = Skies.Texture(Skies.Day).Data;
        int horizon = (int)(Skies.Height * Atmosphere.SkyTop / (Atmosphere.SkyTop - Atmosphere.SkyBottom));

        var below = Sheets.At(pixels, Skies.Width, 3, horizon + 4);

        Assert.Equal(Palette.SkyHorizon.Pack(), below.Pack());
    }

    private static void At(SKCanvas canvas, float x, float y, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        paint(canvas);
        canvas.Restore();
    }
}
