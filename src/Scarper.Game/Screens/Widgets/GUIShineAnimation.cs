namespace Scarper.Game.Screens;

/// <summary>A shine that sweeps across its widget, rests for <see cref="disabledTime"/> and sweeps again.</summary>
public sealed class GUIShineAnimation : Component
{
    /// <summary>How close to its end, along x, the sweep counts as done.</summary>
    private const float Arrived = 0.5f;

    /// <summary>Seconds of rest between sweeps.</summary>
    public float disabledTime;

    /// <summary>The sweep, from where the shine first stood, in local units.</summary>
    public Vector3 displacement;

    /// <summary>Share of the remaining way covered per second.</summary>
    public float displacementSpeed;

    public Vector3 initPosition;
    public bool isMoving;
    public Node? myTr;

    /// <summary>Seconds since the scene loaded at which the last sweep ended.</summary>
    public float finishTime;

    protected override void OnCreated()
    {
        myTr = Node;
        initPosition = Node.LocalPosition;
    }

    protected override void Step()
    {
        var end = initPosition + displacement;
        if (isMoving)
        {
            if (Node.LocalPosition.X < end.X - Arrived)
            {
                Node.LocalPosition = Maths.Lerp(Node.LocalPosition, end, Time.Delta * displacementSpeed);
                return;
            }

            isMoving = false;
            finishTime = Time.SinceSceneLoad;
        }
        else if (Time.SinceSceneLoad - finishTime >= disabledTime)
        {
            Node.LocalPosition = initPosition;
            isMoving = true;
        }
    }
}
