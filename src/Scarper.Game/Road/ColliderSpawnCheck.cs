namespace Scarper.Game;

/// <summary>
/// The road's spawn trigger. It flags when the player's car reaches it, and the road generator then recycles one floor
/// and moves the trigger one floor on.
/// </summary>
public sealed class ColliderSpawnCheck : Component
{
    private static ColliderSpawnCheck? instance;

    /// <summary>The player's car; the run flow hands it over when it sets the car up.</summary>
    public Node? player;

    /// <summary>The object that the generator moves; the trigger itself or its parent.</summary>
    public Node? headParent;

    /// <summary>Set when the player reached the trigger; the generator clears it when it starts a recycle.</summary>
    public bool isCollision;

    /// <summary>Z of the trigger after its last move.</summary>
    public float nextPos;

    public static ColliderSpawnCheck? Instance => instance;

    public void SetPlayer(Node? car) => player = car;

    internal static void ResetStatics() => instance = null;

    protected override void OnCreated() => instance = this;

    protected override void Step()
    {
        if (player is not null && player.Position.Z >= Node.Position.Z)
            isCollision = true;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
