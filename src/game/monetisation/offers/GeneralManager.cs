using Game.PurchasesShop;
using Velmora.Sound;

namespace Game.UI;

/// <summary>The offer of the general manager; on a purchase the camera flies over to the newcomer.</summary>
public sealed class GeneralManager : SimpleOffer
{
    private const float FlightSeconds = 1;
    private const float Zoom = 8;
    private const string ArrivalSound = "11-new-v01";

    protected override void GainReward()
    {
        if (!Initialized || Scenes.Find<Customers.GeneralManager>() is not { } manager)
            return;
        GameCamera.Instance.MoveTo(FlightSeconds, manager.Owner.Position, zoom: Zoom);
        SoundManager.Instance.Play(ArrivalSound);
    }
}
