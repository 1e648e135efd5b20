namespace VL;

/// <summary>The names under which the formats' revenue is reported.</summary>
public static class AdTypes
{
    public const string Interstitial = "af_interstitial";
    public const string Rewarded = "af_rewarded";
    public const string Banner = "af_banner";
}
