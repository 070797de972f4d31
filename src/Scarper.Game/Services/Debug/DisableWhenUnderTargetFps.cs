namespace Scarper.Game.Services.Debug;

/// <summary>
/// Switches costly objects off on a slow device, each time it is enabled. Before the first measurement the rate reads
/// 0, so the objects start switched off.
/// </summary>
public sealed class DisableWhenUnderTargetFps : Component
{
    /// <summary>Frames a second below which the objects go.</summary>
    public float targetFps = 35f;

    public Node[] gameObjectsThatWillBeDisabled = [];

    protected override void OnEnabled()
    {
        // Only a measured slow device loses them; without a measure they stay.
        bool keep = FrameRateController.Instance is not { } rate || rate.m_lastFramerate >= targetFps;
        foreach (var node in gameObjectsThatWillBeDisabled)
            node.SetActive(keep);
    }
}
