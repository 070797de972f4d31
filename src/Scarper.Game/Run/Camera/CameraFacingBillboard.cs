namespace Scarper.Game.Run;

/// <summary>Keeps its node turned toward the run camera.</summary>
public sealed class CameraFacingBillboard : Component
{
    protected override void Frame()
    {
        if (CameraFollow.Instance is { } camera)
            Node.LookAt(camera.Node.Position);
    }
}
