using Scarper.Game.Run;

namespace Scarper.Game.Road.Scenery;

/// <summary>
/// Takes its object away once the player has passed it by more than a few units, and at every run start, revive and
/// run end, wherever it is.
/// </summary>
public abstract class WhenPlayerPasses : Component
{
    private const float PassedBy = 5f;

    protected override void OnEnabled()
    {
        GameController.OnPlay += Remove;
        GameController.OnPlayerUsedSaveMe += Remove;
        GameController.OnGameFinished += Remove;
    }

    protected override void OnDisabled()
    {
        GameController.OnPlay -= Remove;
        GameController.OnPlayerUsedSaveMe -= Remove;
        GameController.OnGameFinished -= Remove;
    }

    protected override void Step()
    {
        if (RoadsidePlayer.Car is { } car && car.Position.Z > Node.Position.Z + PassedBy)
            Remove();
    }

    protected abstract void Remove();
}

public sealed class DestroyWhenPlayerPasses : WhenPlayerPasses
{
    private bool doomed;

    // Destruction waits for the frame's end, and a frame may hold several steps.
    protected override void Remove()
    {
        if (!doomed)
            Node.Destroy();
        doomed = true;
    }
}

public sealed class DisableWhenPlayerPasses : WhenPlayerPasses
{
    protected override void Remove() => Node.SetActive(false);
}
