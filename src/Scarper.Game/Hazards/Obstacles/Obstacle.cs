using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// A static obstacle, and the base of the police cars' hazard face. One whose direct child sits on the ramp layer is a
/// ramp: a vehicle that drives onto it rides it, and a death switches its ground off until the wreck has landed.
/// </summary>
public class Obstacle : ObstacleType
{
    /// <summary>In the tutorial an obstacle grows to its size over this many frames, so that the player notices it.</summary>
    private const int GrowthFrames = 10;

    private const string GrowthRoutine = "Growth";

    public override void SetItemType() => itemType = TypeItem.Obstacle;

    public override bool SetIsRamp()
    {
        RampPart = null;
        // Asked by every police car's looks each step, so it walks the children without an enumerator.
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Layer == Layers.Ramp)
            {
                RampPart = child.Get<Ramp>();
                return SetRampFlag(true);
            }
        }

        return SetRampFlag(false);
    }

    public override void EnableRampGround() => SwitchRampGround(true);

    public override void DisableRampGround() => SwitchRampGround(false);

    public override bool HitObstaclePlayer(Controller player)
    {
        if (IsRamp && InsideXSpan(player.Node.Position.X) && GroundRamp() is { } ground)
            player.TriggerRampIn(ground);
        else if (!ComesDownOnRoof(player))
            base.HitObstaclePlayer(player);
        return false;
    }

    public override void Enable()
    {
        base.Enable();
        RegisterActive();
        StopRoutines(GrowthRoutine);
        if (Game is { Tutorial: true } && Node.IsActive)
            StartRoutine(Growth(), GrowthRoutine);
    }

    public override void Disable()
    {
        base.Disable();
        UnregisterActive();
    }

    private void SwitchRampGround(bool on)
    {
        if (!IsRamp)
            return;

        foreach (var child in Node.Children)
        {
            if (child.Layer != Layers.Ground)
                continue;
            foreach (var collider in child.Components.OfType<Collider>())
                collider.Enabled = on;
        }
    }

    private IEnumerable<Wait> Growth()
    {
        var full = Node.LocalScale;
        var step = full / GrowthFrames;
        Node.LocalScale = Vector3.Zero;
        while (Node.LocalScale.X < full.X || Node.LocalScale.Y < full.Y || Node.LocalScale.Z < full.Z)
        {
            yield return Wait.Frame;
            Node.LocalScale = Vector3.Min(Node.LocalScale + step, full);
        }

        Node.LocalScale = full;
    }
}
