using static VL.VLStructs;

namespace VL;

/// <summary>What the kit is started with. The order of each list of networks is their priority.</summary>
public sealed class VLConfig
{
    public VLStructs.LogLevel LogLevel { get; init; } = VLStructs.LogLevel.Error;
    public string PrivacyPolicyUrl { get; init; } = VLSettings.PrivacyPolicyUrl;
    public string TermsOfUseUrl { get; init; } = VLSettings.TermsOfUseUrl;

    /// <summary>An answer to use in place of asking the player.</summary>
    public UserConsent ForcedUserConsent { get; init; }

    public List<AdNetwork> InterstitialNetworks { get; init; } = [AdNetwork.Admob, AdNetwork.Yandex];

    /// <summary>A network is set up through its interstitial calls, so each of these must be in that list too.</summary>
    public List<AdNetwork> RewardedNetworks { get; init; } = [AdNetwork.Admob, AdNetwork.Yandex];

    public List<AdNetwork> BannerNetworks { get; init; } = [AdNetwork.Admob];

    /// <summary>In real seconds.</summary>
    public float MinDelayBetweenInterstitials { get; init; } = 5;
}
