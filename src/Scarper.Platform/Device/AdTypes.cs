namespace Scarper.Platform;

/// <summary>An ad format, which is also the ad unit that an ad network is set up with.</summary>
public enum AdFormat { Banner, Interstitial, RewardedVideo }

public enum BannerSize { Smart, Standard }

public enum BannerPosition { Bottom, Top }

public enum AdEventKind { Loaded, LoadFailed, Shown, ShowFailed, Clicked, Closed, Rewarded }

/// <summary>What a rewarded video grants when it has been watched.</summary>
public sealed record AdReward(string Placement, string Name, int Amount);

/// <summary>Something that happened to an ad.</summary>
/// <param name="Detail">The network's own words for a failure; empty otherwise.</param>
/// <param name="Reward">Set for <see cref="AdEventKind.Rewarded"/>.</param>
public sealed record AdEvent(AdFormat Format, AdEventKind Kind, string Detail = "", AdReward? Reward = null);
