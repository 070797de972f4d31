using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>
/// Collects pictures for one <see cref="Atlas"/>, packs them in rows, tallest first, and paints them all on the first use of
/// the texture, so widgets and sprites that use them share a draw call.
/// </summary>
public sealed class AtlasBuilder
{
    /// <summary>Empty pixels round each picture, so filtering never bleeds a neighbour into it.</summary>
    private const int Gap = 2;

    private readonly List<(string Name, int Width, int Height, Action<SKCanvas> Paint, Vector4 Border)> pictures = [];

    /// <summary>
    /// Adds a picture painted into (0, 0) to (<paramref name="width"/>, <paramref name="height"/>). The border, in pixels
    /// (left, bottom, right, top), is what a sliced sprite keeps unstretched.
    /// </summary>
    public AtlasBuilder Add(string name, int width, int height, Action<SKCanvas> paint, Vector4 border = default)
    {
        pictures.Add((name, width, height, paint, border));
        return this;
    }

    public Atlas Build(int width = 1024, bool mipmaps = true)
    {
        var places = Pack(width, out int height);
        var texture = Painter.Texture(width, height, canvas =>
        {
            foreach (var (index, x, y) in places)
            {
                var picture = pictures[index];
                canvas.Save();
                canvas.ClipRect(SKRect.Create(x, y, picture.Width, picture.Height));
                canvas.Translate(x, y);
                picture.Paint(canvas);
                canvas.Restore();
            }
        }, mipmaps: mipmaps);

        var atlas = new Atlas(texture);
        foreach (var (index, x, y) in places)
        {
            var picture = pictures[index];
            if (atlas.Find(picture.Name) is not null)
                throw new ArgumentException($"The atlas has two pictures named \"{picture.Name}\".");
            atlas.Add(picture.Name, new Rect(x, y, picture.Width, picture.Height), picture.Border);
        }

        return atlas;
    }

    /// <summary>Shelf packing: pictures sorted by height fill rows from the left; the texture is as tall as they need.</summary>
    private List<(int Index, int X, int Y)> Pack(int width, out int height)
    {
        var order = Enumerable.Range(0, pictures.Count).OrderByDescending(i => pictures[i].Height).ThenByDescending(i => pictures[i].Width);
        var places = new List<(int, int, int)>(pictures.Count);
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (int i in order)
        {
            var (name, w, h, _, _) = pictures[i];
            if (w + 2 * Gap > width)
                throw new ArgumentException($"\"{name}\" is wider than the atlas.");
            if (x + w + Gap > width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            places.Add((i, x, y));
            x += w + Gap;
            rowHeight = Math.Max(rowHeight, h);
        }

        height = (y + rowHeight + Gap + 3) / 4 * 4;
        return places;
    }
}
