namespace Scarper.Platform;

/// <summary>Something that cameras draw while it is live.</summary>
public abstract class Renderer : Component
{
    private readonly Roster<Renderer>.Slot slot;

    protected Renderer() => slot = new(this);

    public static Roster<Renderer> All { get; } = new();

    protected override bool Ticks => false;

    protected override void OnEnabled() => All.Add(slot);

    protected override void OnDisabled() => All.Remove(slot);
}

/// <summary>Draws a mesh in its node's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies this copy's colours without costing a draw call.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Small details need not be drawn further from the camera than this.</summary>
    public float MaxDistance { get; set; } = float.MaxValue;

    /// <summary>A simpler mesh of the same thing, drawn in place of <see cref="Mesh"/> from <see cref="FarFrom"/> on,
    /// where the fog and the distance hide the difference.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Distance ahead of the camera from which <see cref="FarMesh"/> is drawn.</summary>
    public float FarFrom { get; set; } = float.MaxValue;

    /// <summary>The mesh to draw at that distance ahead of the camera.</summary>
    public Mesh MeshAt(float ahead) => ahead >= FarFrom && FarMesh is { } far ? far : Mesh;

    protected internal override Component Copy() =>
        new MeshRenderer(Mesh, Material) { Tint = Tint, MaxDistance = MaxDistance, FarMesh = FarMesh, FarFrom = FarFrom };
}

/// <summary>Draws flat pieces that are made anew each frame: particles, flares, text and widgets. They follow all meshes.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Lower orders are drawn first; within one order, the furthest first.</summary>
    public int Order { get; set; }

    public abstract void Emit(QuadBatch batch, in CameraView view);
}
