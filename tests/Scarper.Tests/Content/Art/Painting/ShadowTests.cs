/*
 * Checks the blob shadow's texture byte by byte, and the size and height of the flat shape that
 * carries it.
 */
using Scarper.Content.Art;

namespace Scarper.Tests.Content.Art.Painting;

public sealed class ShadowTests
{
    [Fact]
    public void The_blob_shadow_is_premultiplied_dark_in_the_middle_and_gone_at_its_edge()
    {
        var texture = Shadows.Texture;
        var pixels = texture.Data;

        // Four bytes per pixel with alpha last; in premultiplied form no colour byte can exceed
        // its alpha.
        for (int i = 0; i < pixels.Length; i += 4)
            Assert.True(pixels[i] <= pixels[i + 3] && pixels[i + 1] <= pixels[i + 3] && pixels[i + 2] <= pixels[i + 3], "not premultiplied");
        // Byte 3 is the alpha of the first corner pixel, which must be fully clear so the quad's
        // edge does not show.
        Assert.Equal(0, pixels[3]);
        Assert.InRange(Sheets.At(pixels, texture.Width, texture.Width / 2, texture.Height / 2).A, 0.5f, 0.8f);
    }

    [Fact]
    public void A_blob_shadow_lies_just_above_the_ground_and_spreads_past_its_footprint()
    {
        var bounds = Scarper.Content.Art.Kit.BlobShadow(2f, 4f).Bounds;

        // Equal lowest and highest y mean the shape is flat, raised by DecalLift alone.
        Assert.Equal(Scarper.Content.Art.Kit.DecalLift, bounds.Min.Y);
        Assert.Equal(Scarper.Content.Art.Kit.DecalLift, bounds.Max.Y);
        Assert.Equal(new Vector2(2f, 4f) * Shadows.Spread, new Vector2(bounds.Size.X, bounds.Size.Z));
    }
}
