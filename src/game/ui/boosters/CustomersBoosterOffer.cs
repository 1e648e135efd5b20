using Game.Cars;
using Velmora.Localization;

namespace Game.UI;

/// <summary>Offers a bus full of visitors while the cash desks have room.</summary>
public sealed class CustomersBoosterOffer : BoostersOfferWithTimer
{
    private const double SecondsBetweenBuses = 10;

    // Text keys; the reward has the number of passengers as {0}.
    internal string title = "";
    internal string message = "";
    internal string reward = "";

    internal Spread customersCount = (40, 60);

    /// <summary>The load of the desks from which on no bus is offered.</summary>
    internal float loadedPercent = 0.5f;

    private double lastRewardGained;

    /// <summary>Kept until a bus is sent, so that refusing does not draw a better one.</summary>
    public int NextCustomersCount { get; private set; }

    public override bool IsRequirementComplete => World?.BuildingsController?.CashesLoad < loadedPercent;

    public void SpawnCustomers()
    {
        if (SyncTime.SyncedTime - lastRewardGained < SecondsBetweenBuses)
            return;
        lastRewardGained = SyncTime.SyncedTime;
        if (Scenes.Find<CarsController>() is not { } cars)
            return;

        cars.LaunchBus(NextCustomersCount);
        Hide();
        DrawPassengers();
        ForceLinkedOffers();
    }

    protected override void OnClick()
    {
        if (NextCustomersCount < customersCount.Min || NextCustomersCount > customersCount.Max)
            DrawPassengers();
        ShowPopup(title, message, string.Format(reward.localized(), NextCustomersCount), SpawnCustomers, "bus");
    }

    private void DrawPassengers() => NextCustomersCount = (int)customersCount.Draw();
}
