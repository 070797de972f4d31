namespace Scarper.Platform;

/// <summary>A camera's pose and lens at one moment. Everything is drawn relative to <see cref="Origin"/>.</summary>
public readonly struct CameraView(Camera camera)
{
    private readonly Vector2 halfSizeAtOrigin = camera.HalfSizeAt(0f);
    private readonly Vector2 spread = camera.HalfSizeAt(1f) - camera.HalfSizeAt(0f);

    public Camera Camera => camera;

    public Vector3 Origin { get; } = camera.Node.Position;

    public Vector3 Right { get; } = camera.Node.Right;

    public Vector3 Up { get; } = camera.Node.Up;

    public Vector3 Forward { get; } = camera.Node.Forward;

    /// <summary>Whether any of a box, given relative to <see cref="Origin"/>, may be in view.</summary>
    public bool Sees(in Bounds box)
    {
        Vector3 center = box.Center, half = box.Size * 0.5f;
        return Reaches(Forward, -camera.Near) && Reaches(-Forward, camera.Far)
            && Reaches(Forward * spread.X - Right, halfSizeAtOrigin.X) && Reaches(Forward * spread.X + Right, halfSizeAtOrigin.X)
            && Reaches(Forward * spread.Y - Up, halfSizeAtOrigin.Y) && Reaches(Forward * spread.Y + Up, halfSizeAtOrigin.Y);

        bool Reaches(Vector3 inward, float offset) =>
            Vector3.Dot(inward, center) + Vector3.Dot(Vector3.Abs(inward), half) + offset >= 0f;
    }
}
