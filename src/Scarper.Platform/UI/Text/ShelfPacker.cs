namespace Scarper.Platform;

/// <summary>One painted glyph's field, placed in the atlas.</summary>
internal sealed record GlyphCell(int X, int Y, int Width, int Height, byte[] Field)
{
    /// <summary>Writes the cell as premultiplied white, its field in every channel.</summary>
    public void CopyInto(byte[] rgba, int atlasWidth)
    {
        for (int row = 0; row < Height; row++)
        {
            for (int column = 0; column < Width; column++)
            {
                byte value = Field[row * Width + column];
                int at = ((Y + row) * atlasWidth + X + column) * 4;
                rgba[at] = rgba[at + 1] = rgba[at + 2] = rgba[at + 3] = value;
            }
        }
    }
}

/// <summary>Lays rectangles in rows across a fixed width; the rows stack downwards as far as needed.</summary>
internal sealed class ShelfPacker(int width)
{
    // Keeps neighbouring fields apart when the texture is sampled between pixels.
    private const int Gap = 1;

    private readonly List<GlyphCell> cells = [];
    private int x = Gap;
    private int y = Gap;
    private int rowHeight;

    public IReadOnlyList<GlyphCell> Cells => cells;

    public int Height => y + rowHeight + Gap;

    public GlyphCell Place(int cellWidth, int cellHeight, byte[] field)
    {
        if (x + cellWidth + Gap > width)
        {
            (x, y) = (Gap, y + rowHeight + Gap);
            rowHeight = 0;
        }

        var cell = new GlyphCell(x, y, cellWidth, cellHeight, field);
        cells.Add(cell);
        x += cellWidth + Gap;
        rowHeight = Math.Max(rowHeight, cellHeight);
        return cell;
    }
}
