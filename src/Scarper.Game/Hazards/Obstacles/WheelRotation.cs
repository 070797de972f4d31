namespace Scarper.Game.Hazards;

/// <summary>Spins one wheel of a vehicle model, only while it is near the player and beside the road.</summary>
public sealed class WheelRotation : Component
{
    private const float WakeDistance = 25f;

    /// <summary>How far beyond the outer lanes' edges a wheel still turns.</summary>
    private const float SideMargin = 3f;

    /// <summary>Phase of one turn, 0 to 1.</summary>
    public float t;

    /// <summary>Phase step per update at speed factor 1.</summary>
    public float tSpeed = 0.07f;

    /// <summary>Signed speed; negative turns backwards.</summary>
    public float speedFactor = 1f;

    public bool rotate;

    /// <summary>The work is done every second step; this counts the skipped ones.</summary>
    public float updateCount;

    private static readonly Vector3 FullTurn = new(360f, 0f, 0f);

    public void EnableRotation(float speed) => (rotate, speedFactor) = (true, speed);

    public void DisableRotation() => rotate = false;

    public float GetSpeed() => speedFactor;

    protected override void Step()
    {
        if (updateCount < 1f)
        {
            updateCount++;
            return;
        }

        updateCount = 0f;
        if (!rotate || !NearPlayer())
            return;

        t = t < 1f ? t + tSpeed * MathF.Abs(speedFactor) : 0f;
        var (from, to) = speedFactor > 0f ? (Vector3.Zero, FullTurn) : (FullTurn, Vector3.Zero);
        Node.LocalEuler = Maths.Lerp(from, to, t);
    }

    private bool NearPlayer()
    {
        if (Run.Controller.Player is not { } player)
            return true;

        float half = Run.GameController.GetSizeLaneX() * 0.5f;
        float left = Run.GameController.GetLeftLaneX() - half - SideMargin;
        float right = Run.GameController.GetRightLaneX() + half + SideMargin;
        var pos = Node.Position;
        return MathF.Abs(pos.Z - player.Node.Position.Z) < WakeDistance && pos.X > left && pos.X < right;
    }
}
