/*
 * Paints sky, road, skin and effect textures into named picture sheets for a person to inspect,
 * and checks one sky pixel by value. Sheets made of several textures share one canvas, so each
 * painter draws from its own origin and a helper moves it to its cell. The horizon check reads
 * texture data directly and needs no saved sheet.
 */
using Scarper.Content.Art;
using Scarper.Content.Scenery;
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

        Sheets.Save("textures-roads", SurfacePainting.Width * Themes.All.Count, SurfacePainting.Height, canvas =>
        {
            for (int i = 0; i < Themes.All.Count; i++)
                At(canvas, i * SurfacePainting.Width, 0, c => SurfacePainting.PaintRoad(c, Themes.All[i].Surface, dashes: true));
        });

        Sheets.Save("textures-skins", Skins.Size * 4, Skins.Size * 2, canvas =>
        {
            // Cells fill four to a row: look 5 lands in column 1, row 1. The sheet has two rows,
            // so a ninth look would fall below its edge.
            for (int i = 0; i < SkinLooks.All.Count; i++)
                At(canvas, i % 4 * Skins.Size, i / 4 * Skins.Size, c => Skins.Paint(c, SkinLooks.All[i]));
        });

        var effects = EffectSheet.Atlas.Texture;
        Sheets.Save("effect-sheet", effects.Width, effects.Height, canvas =>
        {
            // Goes first, so the effects' transparent parts show navy once the image is blended
            // over it.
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
        // Row 0 is SkyTop and the last edge SkyBottom, so this is the row where height crosses
        // zero: 3 and -1 would give three quarters down.
        int horizon = (int)(Skies.Height * Atmosphere.SkyTop / (Atmosphere.SkyTop - Atmosphere.SkyBottom));

        var below = Sheets.At(pixels, Skies.Width, 3, horizon + 4);

        Assert.Equal(Palette.SkyHorizon.Pack(), below.Pack());
    }

    private static void At(SKCanvas canvas, float x, float y, Action<SKCanvas> paint)
    {
        // Save and Restore keep one cell's offset from adding to the next.
        canvas.Save();
        canvas.Translate(x, y);
        paint(canvas);
        canvas.Restore();
    }
}
