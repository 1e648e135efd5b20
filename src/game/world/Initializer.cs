using Data.PlayerInfo;
using Default;
using Game.Popups;
using Game.StaticControllers;
using Game.Tutorial;
using Game.UI;
using Velmora.Localization;
using Velmora.Saves;

namespace Game;

/// <summary>Brings a world scene up: loads and repairs the save, shows the world and lifts the loading overlay.</summary>
public sealed class Initializer : Component
{
    /// <summary>The line of the log that says that the player can play.</summary>
    public const string ReadyNote = "The world is ready.";

    private const int FrameRate = 30;
    private const int LargestBurst = 60;

    // After the boot scene these do nothing; they let a world scene start on its own. The clock comes before
    // the records, which stamp new entries with it and date back whatever lies far ahead of it.
    protected override void OnCreate()
    {
        SavePrefs.Init();
        SyncTime.Instance.Init();
        Data.PlayerInfo.Initializer.Init(Data.PlayerInfo.Initializer.LocalUserIndex);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private static IEnumerator StartUp()
    {
        var player = User.Current.UserInfo;
        DataUpdates(player);
        foreach (var tutorial in Scenes.FindAll<TutorialController>())
            tutorial.Init();

        var world = Scenes.Find<WorldController>()!;
        world.Show(player.Worlds.CurrentWorldsState, player.Bonuses, player.Keys);
        UIController.Instance.Show(world);
        PreInitializing();

        yield return null;
        yield return null;

        LoadLevel.LoadComplete();
        App.TargetFrameRate = FrameRate;
        LowMemoryManager.Init();
        Log.Info(ReadyNote);
    }

    private static void DataUpdates(UserInfo player)
    {
        var compensation = new SaveFixUps(player).Apply();
        if (compensation.Length > 0)
            ShowCompensation(compensation);
    }

    internal static void ShowCompensation(WalletInfo.Price[] compensation)
    {
        RewardGainPopup.Instance.Show(
            compensation,
            "compensation".localized(),
            "compensation_descr".localized(),
            "compensation_reward".localized()
        );
    }

    /// <summary>Creates the costly windows and effects while the loading overlay still hides the hitch.</summary>
    private static void PreInitializing()
    {
        ParkingUpgradesPopup.Instance.InstantHide();
        DepartmentsUpgradesPopup.Instance.InstantHide();
        CashesUpgradesPopup.Instance.InstantHide();
        QuestRewardPopup.Instance.InstantHide();
        BoosterPopup.Instance.InstantHide();
        DeliveryBoyPopup.Instance.InstantHide();
        ObjectsController.Instance.Get(ToolsTemplates.Instance.MoneyExplosion)?.Init(LargestBurst);
    }
}
