using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>Many small pictures painted into one texture, so widgets and sprites that use them share a draw call.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Rect> regions;
    private readonly Dictionary<string, Vector4> borders;

    internal Atlas(Texture texture, Dictionary<string, Rect> regions, Dictionary<string, Vector4> borders)
    {
        Texture = texture;
        this.regions = regions;
        this.borders = borders;
    }

    public Texture Texture { get; }

    public IEnumerable<string> Names => regions.Keys;

    /// <summary>Where the picture lies, in texture coordinates with (0, 0) at the top left.</summary>
    public Rect this[string name] => regions.TryGetValue(name, out var region)
        ? region
        : throw new KeyNotFoundException($"The atlas has no picture \"{name}\".");

    public bool Contains(string name) => regions.ContainsKey(name);

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 PixelSize(string name) => this[name].Size * new Vector2(Texture.Width, Texture.Height);

    /// <summary>A picture added with a border, ready to stretch.</summary>
    public NineSlice Slice(string name) => new(this[name], PixelSize(name), borders.GetValueOrDefault(name));
}

/// <summary>Collects pictures, then packs them in rows, tallest first, and paints them all on the first use of the texture.</summary>
public sealed class AtlasBuilder
{
    /// <summary>Empty pixels round each picture, so filtering never bleeds a neighbour into it.</summary>
    private const int Gap = 2;

    private readonly List<(string Name, int Width, int Height, Action<SKCanvas> Paint, Vector4 Border)> pictures = [];

    /// <summary>Adds a picture painted into (0, 0) to (<paramref name="width"/>, <paramref name="height"/>).</summary>
    public AtlasBuilder Add(string name, int width, int height, Action<SKCanvas> paint, Vector4 border = default)
    {
        pictures.Add((name, width, height, paint, border));
        return this;
    }

    public Atlas Build(int width = 1024, bool mipmaps = true)
    {
        var places = Pack(width, out int height);
        var regions = new Dictionary<string, Rect>();
        var borders = new Dictionary<string, Vector4>();
        foreach (var (index, x, y) in places)
        {
            var picture = pictures[index];
            regions.Add(picture.Name, new Rect((float)x / width, (float)y / height, (float)picture.Width / width, (float)picture.Height / height));
            borders.Add(picture.Name, picture.Border);
        }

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
        return new Atlas(texture, regions, borders);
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
