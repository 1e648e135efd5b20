using Data.World;
using Velmora.Localization;
using Velmora.Sound;

namespace Game.UI;

/// <summary>Offers a buff while it is not running.</summary>
public class BoostersOfferBuff : BoostersOfferWithTimer
{
    internal BaseBuff buff = null!;

    /// <summary>The text key of what is gained.</summary>
    internal string rewardMessage = "";

    // The expiry is read before the clock: that of a buff which is not running is "now".
    public override bool IsRequirementComplete =>
        World is not null && World.BonusManager.BonusesInfo.GetBuff(buff.Name) <= SyncTime.SyncedTime;

    public virtual void GainBuff()
    {
        World?.BonusManager.AddBuff(buff, buff.TimeSeconds);
        SoundManager.Instance.Play("14-krugi-v03");
        Hide();
        ForceLinkedOffers();
    }

    protected override void OnClick() =>
        ShowPopup(buff.Name, buff.Name + "_description", rewardMessage.localized(), GainBuff, buff.Name);

    /// <summary>Whether there are buildings, and at least a share of them is crowded.</summary>
    protected static bool AreCrowded<T>(IReadOnlyList<T>? buildings, float share, Func<T, bool> isCrowded) =>
        buildings is { Count: > 0 } && (float)buildings.Count(isCrowded) / buildings.Count >= share;
}
