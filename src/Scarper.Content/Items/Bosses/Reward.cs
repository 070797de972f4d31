using Scarper.Content.Items.Pickups;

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
}
