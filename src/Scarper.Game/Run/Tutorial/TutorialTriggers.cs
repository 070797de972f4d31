namespace Scarper.Game.Run;

/// <summary>
/// The two volumes that the lane lessons wait for: "1" over the left lane and "2" over the middle and right lanes.
/// They travel beside the player's car, so a lesson missed once is there to be done whenever the player steers. The car
/// meets one by touching it; a car that is already inside when its lesson comes due (it turned back halfway, or was
/// revived there) meets it by standing in it.
/// </summary>
public sealed class TutorialTriggers : Component
{
    public const string FirstName = "1";
    public const string SecondName = "2";

    /// <summary>Half the width of the lane strip that counts, so that the car is well into the lane when it meets it.</summary>
    private const float LaneHalfWidth = 0.3f;

    private const float Height = 2f;
    private const float Length = 2f;

    protected override void OnCreated()
    {
        if (Node.Children.Count > 0)
            return;

        float lane = GameController.LaneWidth;
        AddTrigger(FirstName, -lane, -lane - LaneHalfWidth, -lane + LaneHalfWidth);
        AddTrigger(SecondName, lane / 2f, -LaneHalfWidth, lane + LaneHalfWidth);
    }

    protected override void Step()
    {
        if (GameController.Instance is not { PlayerNode: { } player } game)
            return;

        Node.Position = new Vector3(0f, player.Position.Y, player.Position.Z);
        // Every step, so the children are walked without an enumerator.
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var trigger = children[i];
            if (!trigger.IsActive || trigger.Get<BoxCollider>() is not { } box)
                continue;

            float half = box.Size.X / 2f, x = trigger.Position.X;
            if (player.Position.X <= x - half || player.Position.X >= x + half)
                continue;
            if (trigger.Name == FirstName && game.tutorialStep == 0)
                game.PassFirstStep();
            else if (trigger.Name == SecondName && game.tutorialStep == 1)
                game.PassSecondStep();
        }
    }

    private void AddTrigger(string name, float x, float from, float to)
    {
        var node = Node.AddChild(new Node(name) { Layer = Layers.Tutorial, LocalPosition = new Vector3(x, Height / 2f, 0f) });
        node.Add(new BoxCollider(Vector3.Zero, new Vector3(to - from, Height, Length)) { IsTrigger = true });
    }
}
