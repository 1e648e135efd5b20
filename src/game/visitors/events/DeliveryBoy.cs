using Data.PlayerInfo;
using Data.World;
using Default;
using Game.Cars;
using Game.Popups;
using Game.StaticControllers;
using Game.Tutorial;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Customers;

/// <summary>The VIP event: a car pulls up with a reward for watching an advertisement, and its guest visits the salon.</summary>
public sealed class DeliveryBoy : Component
{
    public enum BoyState
    {
        Spawn = 0,
        WalkIn = 1,
        Wait = 2,
        WalkOut = 3,
    }

    private const float LeaveDelaySeconds = 2;
    private const int BurstIcons = 40;
    private const float BurstForce = 0.75f;

    /// <summary>How far into the view the amount starts: it rises towards the camera, and must stay in front of it.</summary>
    private const float LabelDepth = 10;

    /// <summary>Least and most seconds between two cars.</summary>
    internal Vector2 spawnInterval = new(20, 40);

    /// <summary>Least and most seconds of income that a coin reward is worth.</summary>
    internal Vector2 softRewardIPSCoef = new(60, 240);

    internal float hardReward = 10;
    internal float hardRewardChance = 0.15f;

    /// <summary>Shown while the car waits for the player; without it no car comes.</summary>
    internal SceneObject deliveryBoyButton = null!;

    private float nextSpawnTimer;
    private WorldController? worldController;
    private VipCar? car;
    private double lastRewardGained;

    public BoyState State { get; private set; }

    /// <summary>The reward of the latest offer.</summary>
    public Price? NextReward { get; private set; }

    /// <summary>The guest of the latest offer.</summary>
    public VIPCustomers.VIPCustomerInfo? NextCustomer { get; private set; }

    public void SpawnBoy()
    {
        if (worldController?.CarsController is not { } cars)
            return;

        State = BoyState.WalkIn;
        cars.LaunchVipCar(OnBoyArrive);
    }

    /// <summary>A tap on the waiting car or on the button: draws an offer and shows it.</summary>
    public void Click()
    {
        if (State != BoyState.Wait || worldController is not { } world)
            return;

        var reward =
            Rng.Value < hardRewardChance && hardReward > 0
                ? new Price(MoneyType.Hard, hardReward)
                : new Price(
                    MoneyType.Coins,
                    world.IncomeCoinsPerSecond * Rng.Range(softRewardIPSCoef.X, softRewardIPSCoef.Y)
                );
        NextReward = reward * world.BonusManager[BonusManager.ParamTypes.VipReward];
        NextCustomer = world.World.Customers.GetRandomVIP;
        if (NextCustomer is { } guest)
            DeliveryBoyPopup.Instance.Show(guest, NextReward, OnAcceptOffer, OnCancelOffer);
    }

    public void OnAcceptOffer()
    {
        var isRepeat = SyncTime.SyncedTime - lastRewardGained < spawnInterval.X * 0.5;
        if (isRepeat || NextReward is not { } reward)
            return;

        lastRewardGained = SyncTime.SyncedTime;
        User.Current.UserInfo.Wallet.Add(reward);
        if (State != BoyState.Wait || !car.IsAlive())
            return;

        ShowBurst(reward);
        AnalyticsManager.VideoAdsWatched++;
        ShowButton(false);
        car.WaitForCustomer(SendBoyOut);
        var guest = worldController!.World.Customers.GetVipCustomer(NextCustomer!.Visual);
        worldController.CustomersController!.SpawnCustomer(guest, car.CustomerPoint, car.CustomerAngle, car);
    }

    /// <summary>The window calls this whenever it closes, also after an acceptance.</summary>
    public void OnCancelOffer()
    {
        ShowButton(false);
        Tween.Delay(LeaveDelaySeconds, LeaveUnlessAwaited).InRealTime();
    }

    public void SendBoyOut()
    {
        ShowButton(false);
        State = BoyState.WalkOut;
        car?.MoveOut(OnBoyLeave);
    }

    protected override void OnStart()
    {
        RestartTimer();
        worldController = Scenes.Find<WorldController>();
        ShowButton(false);
        lastRewardGained = SyncTime.SyncedTime;
    }

    protected override void OnUpdate()
    {
        if (TutorialController.LockedGame)
            return;
        if (
            State != BoyState.Spawn
            || !deliveryBoyButton.IsAlive()
            || worldController is not { IncomeCoinsPerSecond: >= 1 }
        )
            return;

        nextSpawnTimer -= Time.Delta;
        if (nextSpawnTimer > 0)
            return;

        RestartTimer();
        SpawnBoy();
    }

    private void OnBoyArrive(VipCar arrived)
    {
        car = arrived;
        car.Wait(Click);
        ShowButton(true);
        State = BoyState.Wait;
    }

    private void LeaveUnlessAwaited()
    {
        if (this.IsAlive() && State == BoyState.Wait && car is { AwaitingCustomer: false })
            SendBoyOut();
    }

    private void OnBoyLeave(VipCar left)
    {
        ShowButton(false);
        car = null;
        State = BoyState.Spawn;
    }

    private static void ShowBurst(Price reward)
    {
        var field = DeliveryBoyPopup.Instance.RewardField;
        MoneyExplosion.Burst(field, reward.Type, BurstIcons, BurstForce);
        if (Camera.Main?.ScreenRay(field.Position.XY()) is { } ray)
            ObjectsController
                .Instance.Get(ToolsTemplates.Instance.MoneyIncomeObject)
                ?.Show(reward, ray.Origin + ray.Direction * LabelDepth);
    }

    private void RestartTimer() => nextSpawnTimer = Rng.Range(spawnInterval.X, spawnInterval.Y);

    private void ShowButton(bool shown)
    {
        if (deliveryBoyButton.IsAlive())
            deliveryBoyButton.SetActive(shown);
    }
}
