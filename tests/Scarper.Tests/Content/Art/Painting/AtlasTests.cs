/*
 * Tests the packing of painted pictures into one texture and the regions by which they are found
 * again. Pictures of a single flat colour make the check simple: the pixel at a region's centre
 * must have the colour registered under its name. The last test looks at the real screen sheet and
 * the borders its buttons are stretched by.
 */
using Scarper.Content.Art;

namespace Scarper.Tests.Content.Art.Painting;

public sealed class AtlasTests
{
    [Fact]
    public void Packed_pictures_never_overlap_and_land_where_their_regions_say()
    {
        // A fixed seed gives the same sizes and colours on each run, so a failure can be repeated.
        var random = new Random(7);
        var builder = new AtlasBuilder();
        var colors = new Dictionary<string, Color>();
        for (int i = 0; i < 60; i++)
        {
            string name = "picture" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Blue rises by 4 per picture, up to 236, so no two pictures share a colour and a
            // mixed-up region cannot pass by chance.
            var color = new Color(random.Next(256) / 255f, random.Next(256) / 255f, (i * 4) / 255f);
            colors[name] = color;
            builder.Add(name, random.Next(8, 120), random.Next(8, 120), canvas => canvas.Clear(color.ToSk()));
        }

        var atlas = builder.Build(512);
        var pixels = atlas.Texture.Data;

        var regions = atlas.Names.Select(name => (name, region: atlas[name].Uv)).ToList();
        foreach (var (name, region) in regions)
        {
            Assert.True(region.X >= 0f && region.Y >= 0f && region.XMax <= 1f && region.YMax <= 1f, $"{name} leaves the texture");
            Assert.DoesNotContain(regions, other => other.name != name && other.region.Overlaps(region));

            int x = (int)(region.Center.X * atlas.Texture.Width), y = (int)(region.Center.Y * atlas.Texture.Height);
            Assert.Equal(colors[name].Pack(), Sheets.At(pixels, atlas.Texture.Width, x, y).Pack());
        }
    }

    [Fact]
    public void A_picture_wider_than_the_atlas_is_refused() =>
        Assert.Throws<ArgumentException>(() => new AtlasBuilder().Add("wide", 600, 10, _ => { }).Build(512));

    [Fact]
    public void Buttons_in_the_screen_sheet_keep_their_lip_out_of_the_stretch()
    {
        var frame = ScreenSheet.Atlas[ScreenSheet.Button(ButtonColor.Go)];

        Assert.Equal(new Vector2(Buttons.Width, Buttons.Height), frame.Size);
        Assert.True(frame.Border.Y > Buttons.Lip + Buttons.Corner, "the bottom border must hold the lip");
        // Y and W are the borders at the two ends of the height; the rows between them are what
        // stretches, so some must remain.
        Assert.True(frame.Border.Y + frame.Border.W < Buttons.Height, "nothing is left to stretch");
    }
}
