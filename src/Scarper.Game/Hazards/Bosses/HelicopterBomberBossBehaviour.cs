namespace Scarper.Game.Hazards;

/// <summary>A bomber boss that also sets how hard the road's patterns are while it is out, and grounds its reward.</summary>
public sealed class HelicopterBomberBossBehaviour : BomberBossBehaviour
{
    /// <summary>Rewards over a hazard are put this much further along the road, past it.</summary>
    private const float RewardPastHazard = 10f;

    /// <summary>Boss difficulty to the difficulty of the road patterns drawn meanwhile.</summary>
    public Curve patternDifficulty = Curve.Linear((1f, 1f), (5f, 5f));

    public int EvaluateDifficulty() => (int)patternDifficulty.Evaluate(difficulty);

    protected override void setReward()
    {
        if (rewardPrefab is null)
            return;

        var reward = rewardPrefab.Build();
        reward.SetActive(false);
        float z = Node.Position.Z + (bombLauncher?.IsItemBelow() == true ? RewardPastHazard : 0f);
        reward.Position = new Vector3(Node.Position.X, 0f, z);
        reward.LocalRotation = Node.LocalRotation;
        reward.Spawn();
        reward.SetActive(true);
    }
}
