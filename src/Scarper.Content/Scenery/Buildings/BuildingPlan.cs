namespace Scarper.Content.Scenery;

/// <summary>The shape of a building's top.</summary>
public enum RoofShape
{
    /// <summary>A parapet round a flat roof, with a vent box and a water tank on it.</summary>
    Flat,

    /// <summary>A pitched roof whose ridge runs along the road, with a chimney.</summary>
    Gable,

    /// <summary>A pitched roof whose gable faces the road, the way fishermen's houses stand.</summary>
    FrontGable,

    /// <summary>A roof that slopes up on all four sides to a point, topped with a ball.</summary>
    Pyramid,

    /// <summary>A narrower storey set back on top, like an office tower.</summary>
    Setback,

    /// <summary>A row of sloped skylights, as on a warehouse.</summary>
    Sawtooth,
}

/// <summary>What the ground floor holds.</summary>
public enum GroundFloor
{
    /// <summary>A front door with a step and a lamp beside it.</summary>
    Door,

    /// <summary>A shop window with goods, a door, a striped awning and a sign over it.</summary>
    Shop,

    /// <summary>A shop whose awning shades two little tables on the pavement.</summary>
    Cafe,

    /// <summary>A wide roller door in a frame, for a workshop or a store.</summary>
    Garage,
}

/// <summary>
/// One kind of roadside building, described as a designer would: how tall, what colours, what roof and what on the
/// ground floor. <see cref="BuildingModels"/> turns a plan into a model.
/// </summary>
public sealed record BuildingPlan(
    string Name, int Floors, Color Wall, Color Trim, Color Roof, RoofShape RoofShape, GroundFloor Ground,
    Color Awning = default, Color Sign = default)
{
    public float FloorHeight { get; init; } = 2.2f;

    /// <summary>Windows across each upper floor.</summary>
    public int Bays { get; init; } = 2;

    /// <summary>Size of one window pane, across and up.</summary>
    public Vector2 Window { get; init; } = new(0.8f, 1.1f);

    public Color Glass { get; init; } = Palette.Window;

    public bool Balconies { get; init; }

    public bool Shutters { get; init; }

    /// <summary>Bars of colour across the wall between floors, such as painted stripes or brick bands.</summary>
    public bool Bands { get; init; }

    /// <summary>A sign that stands out from the wall on an arm, seen along the road; it blinks at night.</summary>
    public bool BladeSign { get; init; }

    /// <summary>How far back from the pavement the wall stands; deeper plans leave a yard in front.</summary>
    public float Depth { get; init; } = 5f;

    public int Seed { get; init; } = 1;
}
