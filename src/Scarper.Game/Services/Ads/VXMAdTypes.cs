namespace Scarper.Game.Services.Ads;

/// <summary>An ad format. The values are the mediation layer's own, which skip 2.</summary>
public enum VXMAdTypes
{
    BANNER = 0,
    INTERSTITIAL = 1,
    REWARDED_VIDEO = 3,
}

/// <summary>The mediation services the factory can make; there is only one.</summary>
public enum Mediations
{
    Default = 0,
}

internal static class AdTypeMapping
{
    /// <summary>The device's format for a mediation format; null for a value that names none.</summary>
    public static AdFormat? ToFormat(this VXMAdTypes type) => type switch
    {
        VXMAdTypes.BANNER => AdFormat.Banner,
        VXMAdTypes.INTERSTITIAL => AdFormat.Interstitial,
        VXMAdTypes.REWARDED_VIDEO => AdFormat.RewardedVideo,
        _ => null,
    };
}
