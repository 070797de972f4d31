/*
 * Checks that a released asset can be made again, by reading it, releasing it and reading it once
 * more.
 */
namespace Scarper.Tests.Platform.Assets;

public sealed class AssetReleaseTests
{
    [Fact]
    public void A_released_asset_is_made_again_when_asked_for_but_a_mesh_keeps_its_box_without_being_made_again()
    {
        int made = 0;
        var mesh = new Mesh(() =>
        {
            made++;
            return TestShapes.BoxData(new Vector3(2f, 4f, 6f));
        });

        _ = mesh.Data;
        mesh.Release();
        Assert.False(mesh.IsReady);
        // The box outlives the data: reading its size must not run the maker, so the count stays
        // at 1.
        Assert.Equal(new Vector3(2f, 4f, 6f), mesh.Bounds.Size);
        Assert.Equal(1, made);

        Assert.Equal(24, mesh.Data.Vertices.Length);
        Assert.Equal(2, made);
    }

    [Fact]
    public void The_glyph_atlas_paints_its_pixels_again_after_its_texture_has_let_them_go()
    {
        var first = GlyphAtlas.Texture.Data;

        GlyphAtlas.Texture.Release();

        Assert.Equal(first, GlyphAtlas.Texture.Data);
    }
}
