namespace Scarper.Game.Road.Scenery;

/// <summary>A ball that is kicked toward the middle of the road as the player comes near, and bounces off the car.</summary>
public sealed class SoccerBall : Component
{
    private const float BounceSide = 20f, BounceUp = 20f, BounceForward = 20f;

    /// <summary>Where the ball waits to be kicked.</summary>
    public Node? startPosition;

    public float distanceToPlayerForThrowing = 25f;

    /// <summary>The kick's impulse; its x is turned toward the road's middle.</summary>
    public Vector3 force = new(3f, 4f, 2f);

    public RigidBody? ballRigidbody;

    public bool throwed;

    protected override void OnStarted()
    {
        throwed = false;
        ballRigidbody ??= Node.Get<RigidBody>();
        if (startPosition is not null)
            Node.Position = startPosition.Position;
    }

    protected override void OnEnabled()
    {
        if (ballRigidbody is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.UsesGravity = false;
            body.IsKinematic = true;
        }

        if (startPosition is not null)
            Node.LocalPosition = startPosition.LocalPosition;
        throwed = false;
    }

    protected override void Frame()
    {
        if (throwed || !RoadsidePlayer.IsAheadBy(Node, distanceToPlayerForThrowing))
            return;

        throwed = true;
        if (ballRigidbody is not { } body)
            return;

        body.IsKinematic = false;
        body.UsesGravity = true;
        body.AddImpulse(new Vector3(Node.Position.X > 0f ? -force.X : force.X, force.Y, force.Z));
    }

    protected override void OnCollision(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            ballRigidbody?.AddImpulse(new Vector3(Rng.Int(0, 2) == 0 ? -BounceSide : BounceSide, BounceUp, BounceForward));
    }
}
