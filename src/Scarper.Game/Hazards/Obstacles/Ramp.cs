using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// One child of a ramp hazard: a trigger that starts or ends the ride, the sloped ground, or the platform after it.
/// Vehicles read from it the attitude to take going up and coming down, and where the slope and platform lie.
/// </summary>
public sealed class Ramp : Component
{
    public bool ini { get; set; }

    public bool fin { get; set; }

    public bool groundRamp { get; set; }

    public bool groundPlatform { get; set; }

    private Node? ramp;
    private Node? platform;
    private bool searched;

    protected override bool Ticks => false;

    protected override void OnStarted() => FindParts();

    /// <summary>Among this child and its siblings, the ones marked as slope and as platform; a later one wins.</summary>
    public void FindParts()
    {
        searched = true;
        (ramp, platform) = (null, null);
        foreach (var sibling in Node.Parent?.Children ?? [Node])
        {
            if (sibling.Get<Ramp>() is not { } part)
                continue;
            if (part.groundRamp)
                ramp = sibling;
            if (part.groundPlatform)
                platform = sibling;
        }
    }

    public Node? GetRamp()
    {
        if (!searched)
            FindParts();
        return ramp;
    }

    public Node? GetPlatform()
    {
        if (!searched)
            FindParts();
        return platform;
    }

    public bool PlatformAfterRamp() => GetPlatform() is not null;

    public Quaternion GetRampRot() => GetRamp() is { } slope ? Rotations.Look(slope.Forward, slope.Up) : Quaternion.Identity;

    /// <summary>Down the slope: its forward with the climb turned into a descent, kept upright.</summary>
    public Quaternion GetRampInvRot()
    {
        if (GetRamp() is not { } slope)
            return Quaternion.Identity;

        var forward = slope.Forward;
        return Rotations.Look(forward with { Y = -forward.Y });
    }

    /// <summary>The box's centre offset scaled by this child's own scale; this child's own box when none is given.</summary>
    public Vector3 GetBoxCenter(BoxCollider? box = null) => (box ?? Node.Get<BoxCollider>())?.Center * Node.LocalScale ?? Vector3.Zero;

    public Vector3 GetBoxSize(BoxCollider? box = null) => (box ?? Node.Get<BoxCollider>())?.Size * Node.LocalScale ?? Vector3.Zero;

    public Vector3 GetBoxMax(BoxCollider? box = null) => (box ?? Node.Get<BoxCollider>())?.Bounds.Max ?? Node.Position;

    public Vector3 GetBoxMin(BoxCollider? box = null) => (box ?? Node.Get<BoxCollider>())?.Bounds.Min ?? Node.Position;

    public Vector3 GetGroundRampMax() => GetRamp()?.Get<BoxCollider>()?.Bounds.Max ?? Node.Position;

    public Vector3 GetGroundRampMin() => GetRamp()?.Get<BoxCollider>()?.Bounds.Min ?? Node.Position;

    /// <summary>The platform's top. Its box is scaled by this child's scale, as the templates are built to expect.</summary>
    public float GetPlatformHeight()
    {
        if (GetPlatform() is not { } top)
            return 0f;

        var box = top.Get<BoxCollider>();
        return top.Position.Y + GetBoxCenter(box).Y + GetBoxSize(box).Y * 0.5f;
    }
}
