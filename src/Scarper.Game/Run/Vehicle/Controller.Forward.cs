using Scarper.Game.Hazards;

namespace Scarper.Game.Run;

// The forward move of every step: speed, gravity, the jump and the quick drop, then the sideways bounce and the move.
public partial class Controller
{
    /// <summary>A quick drop pushes down this many times a jump's speed.</summary>
    private const float QuickDropFactor = -3f;

    /// <summary>The follower car copies a jump only when a hazard lies this far ahead of the box's front.</summary>
    private const float JumpRecordNear = 1f;

    private const float JumpRecordFar = 10f;

    /// <summary>A jump is in progress.</summary>
    public bool isJump;

    public void MoveForward()
    {
        UpdateSpeed();
        if (isGrounded)
        {
            CheckJump();
            quickGround = false;
        }
        else if (directInput == DirectionInput.Down)
            moveDir.Y += jumpValue * QuickDropFactor;

        moveDir.Z = speedMove;
        if (parabDir == Vector3.Zero && !isGrounded)
            moveDir.Y -= gravity * Time.Delta;

        CheckSideCollision();
        Move((moveDir + direction + parabDir) * Time.Delta);
    }

    public void CheckJump()
    {
        if (!isJump)
            moveDir = Vector3.Zero;
        else if (moveDir.Y < 0f)
        {
            JumpEnd();
            moveDir = Vector3.Zero;
        }

        if (directInput == DirectionInput.Up && !IsRamp() && !IsSprintActive() && !isJump)
        {
            JumpStart();
            if (CheckFrontObstacle(Node.Position, JumpRecordFar, JumpRecordNear) is not null)
                SendInput();
        }
    }

    public void JumpStart()
    {
        isJump = true;
        PlayAudible(SoundNames.Jump);
        animatorController?.CharacterJump(IsSprintActive());
        UpdateAnimationSpeed(0f);
        ShowShadow(false);
        moveDir.Y += jumpValue;
    }

    public void JumpEnd()
    {
        animatorController?.CharacterRun();
        UpdateAnimationSpeed(1f);
        SetCharacterToGround();
        if (IsPlayer)
            Game?.TutorialStepDone(TutorialJump, "SlideJump");
        isJump = false;
    }

    public void Jump() => moveDir.Y += jumpValue;

    public void JumpSeccond() => moveDir.Y += jumpValue * 1.15f;

    public void QuickGround() => moveDir.Y += jumpValue * QuickDropFactor;

    /// <summary>The first blocking hazard in the lane of <paramref name="origin"/> between the two distances ahead.</summary>
    public Node? CheckFrontObstacle(Vector3 origin, float maxD, float minD)
    {
        float front = GetBoxMax().Z;
        var myMin = origin with { Z = front + minD };
        var myMax = origin with { Z = front + maxD };
        foreach (var node in ActiveHazards())
        {
            if (node.Get<Item>() is { } item && FrontObstacleCondition(origin, myMin, myMax, item))
                return node;
        }

        // A police car ahead in the lane is jumped over like any other blocking hazard.
        foreach (var node in RandomPoliceCars())
        {
            if (node.Get<Item>() is { } item && FrontObstacleCondition(origin, myMin, myMax, item))
                return node;
        }

        return null;
    }

    public bool FrontObstacleCondition(Vector3 origin, Vector3 myMin, Vector3 myMax, Item it)
    {
        Vector3 min = it.GetBoxMin(), max = it.GetBoxMax();
        bool blocking = it.itemType is Item.TypeItem.Obstacle or Item.TypeItem.Moving_Obstacle
            or Item.TypeItem.Obstacle_Barricade;
        bool isRamp = it is ObstacleType obstacle && obstacle.SetIsRamp();
        return Inside(origin.X, min.X, max.X) && Overlap(myMin.Z, myMax.Z, min.Z, max.Z) && !isRamp && blocking;
    }
}
