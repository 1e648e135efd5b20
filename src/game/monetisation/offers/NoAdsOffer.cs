using Default;

namespace Game.PurchasesShop;

/// <summary>The offer that switches the advertisements off.</summary>
public sealed class NoAdsOffer : SimpleOffer
{
    protected override void GainReward() => AdManager.Instance.RemoveAds();
}
