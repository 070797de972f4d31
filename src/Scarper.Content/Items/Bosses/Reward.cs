using Scarper.Content.Items.Pickups;
using Scarper.Game.Run;

namespace Scarper.Content.Items.Bosses;

/// <summary>
/// What a boss leaves behind: a wedge of coins across the three lanes. It is not placed by the road, so it puts its
/// coins on offer itself as soon as it starts.
/// </summary>
public static class Reward
{
    public const string Name = "BossReward";

    private const float LaneStep = 1.8f, RowStep = 2f;
    private const int Rows = 6;

    public static Template Coins { get; } = new(Name, () =>
    {
        var root = new Node(Name);
        for (int row = 0; row < Rows; row++)
        {
            for (int lane = -1; lane <= 1; lane++)
                root.AddChild(Pickups.Coins.Coin.Build()).LocalPosition = new Vector3(lane * LaneStep, 0f, row * RowStep);
        }

        root.Add(new OfferOnStart());
        root.Add(new LeaveOnceBehind { Length = (Rows - 1) * RowStep, Coins = [.. root.Children] });
        return root;
    });

    /// <summary>Enables every item under its node once, when started.</summary>
    private sealed class OfferOnStart : Component
    {
        protected override bool Ticks => false;

        protected override void OnStarted()
        {
            foreach (var item in Node.GetAllInChildren<Item>(includeInactive: true))
                item.Enable();
        }
    }

    /// <summary>
    /// A reward is made for one boss and never returns to a pool, so it goes once the player has driven past its last
    /// row, or when the run starts over.
    /// </summary>
    private sealed class LeaveOnceBehind : Component
    {
        private const float PassedBy = 5f;

        public float Length;

        /// <summary>A collected coin leaves its row for the parking place, so each is taken away by name.</summary>
        public Node[] Coins = [];

        protected override void OnEnabled() => GameController.OnPlay += Leave;

        protected override void OnDisabled() => GameController.OnPlay -= Leave;

        protected override void Step()
        {
            if (GameController.Instance?.PlayerNode is { } car && car.Position.Z > Node.Position.Z + Length + PassedBy)
                Leave();
        }

        private void Leave()
        {
            Enabled = false;
            foreach (var coin in Coins)
                coin.Destroy();
            Node.Destroy();
        }
    }
}
