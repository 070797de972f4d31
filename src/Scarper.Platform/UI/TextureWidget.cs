namespace Scarper.Platform;

/// <summary>A widget that shows a whole texture, or the part of it that <see cref="Uv"/> picks.</summary>
public sealed class TextureWidget : Widget
{
    public Texture? Texture { get; set; }

    /// <summary>In texture coordinates, (0, 0) at the top left.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    public void MakePixelPerfect()
    {
        if (Texture is { } texture)
            Size = new Vector2(texture.Width * Uv.Width, texture.Height * Uv.Height);
    }

    protected override void Paint(in WidgetPainter painter)
    {
        if (Texture is not { } texture)
            return;

        painter.Use(texture);
        painter.Rect(LocalRect, Uv, painter.Pack(Color));
    }
}
