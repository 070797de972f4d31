using Scarper.Content.Art;
using SkiaSharp;

namespace Scarper.Tests.Content.Art.Painting;

public sealed class AtlasTests
{
    [Fact]
    public void Packed_pictures_never_overlap_and_land_where_their_regions_say()
    {
        var random = new Random(7);
        var builder = new AtlasBuilder();
        var colors = new Dictionary<string, Color>();
        for (int i = 0; i < 60; i++)
        {
            string name = "picture" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var color = new Color(random.Next(256) / 255f, random.Next(256) / 255f, (i * 4) / 255f);
            colors[name] = color;
            builder.Add(name, random.Next(8, 120), random.Next(8, 120), canvas => canvas.Clear(color.ToSk()));
        }

        var atlas = builder.Build(512);
        var pixels = atlas.Texture.Data;

        var regions = atlas.Names.Select(name => (name, region: atlas[name])).ToList();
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
    public void Nine_slices_cover_the_target_and_keep_their_corners()
    {
        var slice = new NineSlice(new Rect(0.5f, 0f, 0.25f, 0.25f), new Vector2(128f, 128f), new Vector4(40f));

        var pieces = slice.Pieces(new Rect(0f, 0f, 600f, 200f));

        Assert.Equal(600f * 200f, pieces.Sum(p => p.Target.Width * p.Target.Height), 1f);
        Assert.Equal(new Rect(0f, 160f, 40f, 40f), pieces[0].Target);
        Assert.Equal(new Rect(0.5f, 0f, 0.25f * 40f / 128f, 0.25f * 40f / 128f), pieces[0].Source);
        Assert.Equal(0.75f, pieces[8].Source.XMax);
    }

    [Fact]
    public void A_target_smaller_than_the_borders_shrinks_them_without_overlap()
    {
        var slice = new NineSlice(Rect.Unit, new Vector2(128f, 128f), new Vector4(40f));

        var pieces = slice.Pieces(new Rect(10f, 10f, 60f, 300f));

        Assert.Equal(30f, pieces[0].Target.Width, 3);
        Assert.Equal(0f, pieces[1].Target.Width, 3);
        Assert.All(pieces, p => Assert.True(p.Target.Width >= 0f && p.Target.Height >= 0f));
    }
}
