namespace VL;

/// <summary>The player's consent in the form that each mediation partner takes, in the order in which they are told.</summary>
public sealed record PartnerConsent(bool Granted)
{
    public bool IronSourceConsent => Granted;
    public string AdColonyGdprConsent => Granted ? "1" : "0";
    public bool AppLovinHasUserConsent => Granted;
    public KeyValuePair<string, bool> HouseAdsMetadata => new("gdpr.consent", Granted);
    public int PangleGdprConsent => Granted ? 1 : 0;
    public int PangleDoNotSell => Granted ? 0 : 1;
}
