namespace Scarper.Game.Services.Ads;

public enum VeltrixMediationBannerSize
{
    SMART = 0,
    BANNER = 1,
}

public enum VeltrixMediationBannerPosition
{
    BOTTOM = 0,
    TOP = 1,
}

/// <summary>A banner's size and where on the screen it sits.</summary>
public sealed class VeltrixMediationBannerSettings
{
    public static readonly VeltrixMediationBannerSettings SMART_TOP = new(nameof(SMART_TOP));
    public static readonly VeltrixMediationBannerSettings SMART_BOTTOM = new(nameof(SMART_BOTTOM));
    public static readonly VeltrixMediationBannerSettings BANNER_TOP = new(nameof(BANNER_TOP));
    public static readonly VeltrixMediationBannerSettings BANNER_BOTTOM = new(nameof(BANNER_BOTTOM));

    /// <summary>From a description such as "BANNER_TOP"; any text it does not know is a smart banner at the bottom.</summary>
    public VeltrixMediationBannerSettings(string description)
    {
        (size, position) = description switch
        {
            "BANNER_TOP" => (VeltrixMediationBannerSize.BANNER, VeltrixMediationBannerPosition.TOP),
            "BANNER_BOTTOM" => (VeltrixMediationBannerSize.BANNER, VeltrixMediationBannerPosition.BOTTOM),
            "SMART_TOP" => (VeltrixMediationBannerSize.SMART, VeltrixMediationBannerPosition.TOP),
            _ => (VeltrixMediationBannerSize.SMART, VeltrixMediationBannerPosition.BOTTOM),
        };
    }

    public VeltrixMediationBannerSize size;

    public VeltrixMediationBannerPosition position;

    public override string ToString() => $"{size}_{position}";
}
