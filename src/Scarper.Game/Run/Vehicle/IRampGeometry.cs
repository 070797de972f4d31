namespace Scarper.Game.Run;

/// <summary>
/// What a vehicle reads from each child of a ramp hazard: whether the child starts or ends the ride or is the
/// platform after it, the sloped ground's box, and the attitudes to take going up and coming down.
/// </summary>
public interface IRampGeometry
{
    bool ini { get; }

    bool fin { get; }

    bool groundPlatform { get; }

    /// <summary>The sloped ground; two children of one ramp answer the same node.</summary>
    Node? GetRamp();

    /// <summary>World corners of the sloped ground's box.</summary>
    Vector3 GetGroundRampMax();

    Vector3 GetGroundRampMin();

    /// <summary>The climbing attitude.</summary>
    Quaternion GetRampRot();

    /// <summary>The descending attitude: the climb mirrored to point downhill.</summary>
    Quaternion GetRampInvRot();

    bool PlatformAfterRamp();
}
