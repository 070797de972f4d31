namespace Scarper.Platform;

/// <summary>Lays its active children out in cells, row after row, from its own position rightwards and downwards.</summary>
public sealed class Grid : Component
{
    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells in a row; zero puts every child in one row.</summary>
    public int Columns { get; set; }

    /// <summary>Fills columns first instead of rows.</summary>
    public bool Vertical { get; set; }

    protected override bool Ticks => false;

    protected override void OnStarted() => Reposition();

    public void Reposition()
    {
        int index = 0;
        foreach (var child in Node.Children)
        {
            if (!child.ActiveSelf)
                continue;

            int line = Columns > 0 ? index / Columns : 0, place = Columns > 0 ? index % Columns : index;
            var (column, row) = Vertical ? (line, place) : (place, line);
            child.LocalPosition = new Vector3(column * CellWidth, -row * CellHeight, child.LocalPosition.Z);
            index++;
        }
    }
}
