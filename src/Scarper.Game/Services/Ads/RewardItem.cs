namespace Scarper.Game.Services.Ads;

/// <summary>What a watched rewarded video grants, as the ad network reports it.</summary>
public sealed class RewardItem(string placementName, string rewardName, int rewardAmount)
{
    public string getPlacementName() => placementName;

    public string getRewardName() => rewardName;

    public int getRewardAmount() => rewardAmount;

    public override string ToString() => $"{placementName} : {rewardName} : {rewardAmount.Text()}";
}
