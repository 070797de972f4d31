namespace Scarper.Game.Run;

// The ground probe, setting the vehicle down, and the speed it drives at, which the tutorial holds back in front of
// its obstacles.
public partial class Controller
{
    /// <summary>How far below the box's bottom the probe still finds ground.</summary>
    private const float ProbeReach = 0.2f;

    /// <summary>Marks that the probe found nothing.</summary>
    public const float nullFloat = -1000000f;

    /// <summary>Below this the box's bottom is on the floor.</summary>
    private const float FloorHeight = 0.1f;

    /// <summary>Road units ahead of the box's front in which the tutorial looks for its obstacle.</summary>
    private const float TutorialLookAhead = 5f;

    public const string TutorialJump = "jump";

    /// <summary>Height above the ground at which the vehicle is set down.</summary>
    public float defaultGroundOffset = 0.1f;

    public float currentGroundOffset;

    public bool isGrounded;
    public float groundHeight;
    public Node? ground;
    public bool quickGround;

    public Node? GetGround() => ground;

    public bool IsGrounded() => isGrounded;

    public float GetGroundHeight() => groundHeight;

    public bool IsOnFloor() => Node.Position.Y + GetBoxCenter().Y - GetBoxHalfSize().Y < FloorHeight;

    /// <summary>Straight down from the box's centre; failing that, once more from half a box length ahead.</summary>
    public void UpdateGroundInfo()
    {
        var origin = Node.Position + Node.Up * GetBoxCenter().Y;
        float length = GetBoxSize().Y * 0.5f + ProbeReach;
        if (Physics.Raycast(origin, -Node.Up, length, groundMask, out var hit)
            || Physics.Raycast(origin + Node.Forward * (GetBoxSize().Z * 0.5f), -Node.Up, length, groundMask, out hit))
        {
            (ground, groundHeight, isGrounded) = (hit.Collider.Node, hit.Point.Y, true);
        }
        else
            (ground, groundHeight, isGrounded) = (null, nullFloat, false);
    }

    public void SetCharacterToGround()
    {
        if (groundHeight == nullFloat)
            return;

        SetHeightOnGround(currentGroundOffset);
        ShowShadow(true);
    }

    private void SetHeightOnGround(float offset) =>
        Node.Position = Node.Position with { Y = groundHeight + GetBoxHalfSize().Y - GetBoxCenter().Y + offset };

    public virtual void UpdateSpeed()
    {
        if (Game is { Tutorial: true } && !IsSprintActive() && Run is { } run)
        {
            // The player's hands stay free throughout: a jump anywhere completes the jump lesson, so steering away
            // from the obstacle never leaves the lesson undone.
            bool jumpStep = Game?.CurrentTutorialStepId() == TutorialJump;
            bool normal = !IsTutorialObstacleNear() || (jumpStep && isJump);
            if (normal)
                run.NormalSpeedTutorial();
            else
                run.SlowSpeedTutorial();
        }

        speedMove = Run?.Speed ?? speedMove;
        animatorController?.UpdateSpeed();
    }

    public bool IsTutorialObstacleNear()
    {
        if (Game is not { Tutorial: true } || isShield || IsSprintActive())
            return false;

        var myMin = GetBoxMax();
        var myMax = myMin with { Z = myMin.Z + TutorialLookAhead };
        foreach (var node in ActiveHazards())
        {
            if (node.Get<Item>() is { } item && IsTutorialObstacleNearCondition(myMin, myMax, item))
                return true;
        }

        return false;
    }

    public bool IsTutorialObstacleNearCondition(Vector3 myMin, Vector3 myMax, Item it)
    {
        // Half a lane less a margin: a car beside the obstacle's edge still meets it.
        float reach = GameController.GetSizeLaneX() * 0.5f - 0.1f;
        float x = Node.Position.X;
        Vector3 min = it.GetBoxMin(), max = it.GetBoxMax();
        bool across = Inside(x, min.X, max.X) || Inside(x - reach, min.X, max.X) || Inside(x + reach, min.X, max.X);
        return across && Overlap(myMin.Z, myMax.Z, min.Z, max.Z) && it.itemType == Item.TypeItem.Obstacle;
    }

    private static IReadOnlyList<Node> ActiveHazards() => PatternSystem.Instance?.GetActiveObstacles() ?? [];

    private static IReadOnlyList<Node> RandomPoliceCars() =>
        Hazards.EnemyManager.Instance?.GetAllRandomEnemies() ?? [];

    private static bool Inside(float v, float min, float max) => v > min && v < max;

    /// <summary>Two spans along the road overlap: one end of the first inside the second, or one inside the other.</summary>
    private static bool Overlap(float aMin, float aMax, float bMin, float bMax) =>
        Inside(aMin, bMin, bMax) || Inside(aMax, bMin, bMax)
        || (Inside(bMin, aMin, aMax) && Inside(bMax, aMin, aMax))
        || (Inside(aMin, bMin, bMax) && Inside(aMax, bMin, bMax));
}
