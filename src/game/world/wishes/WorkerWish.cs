using Data.PlayerInfo;
using Default;
using Game.Customers;
using Game.StaticControllers;

namespace Game.Buildings.Workers;

/// <summary>Something a worker asks for, in a bubble, until a change of the worker's look grants it.</summary>
public abstract class WorkerWish
{
    private const float Endless = float.MaxValue / 2;

    private Worker? worker;
    private WorldBubble? bubble;

    public abstract Sprite? Icon { get; }

    /// <summary>The worker's department.</summary>
    protected BuildingsController.BuildingRow BuildingRow { get; private set; } = null!;

    protected int WorkerIndex { get; private set; }

    public virtual void Init(Worker worker, BuildingsController.BuildingRow buildingRow)
    {
        this.worker = worker;
        BuildingRow = buildingRow;
        WorkerIndex = Math.Max(Array.FindIndex(buildingRow.Object?.Workers ?? [], post => post.Worker == worker), 0);

        bubble = ObjectsController.Instance.Get(ToolsTemplates.Instance.WorkerWishBubble);
        bubble?.Show(worker.BarPoint, Endless, Icon, OnBubbleTapped);

        worker.Wish = this;
        worker.OnChanged.AddListener(OnWorkerChange);
    }

    /// <summary>The wish has been granted.</summary>
    public abstract bool Check();

    protected virtual void OnWorkerChange()
    {
        if (worker is null || !Check())
            return;

        worker.OnChanged.RemoveListener(OnWorkerChange);
        if (worker.Wish == this)
            worker.Wish = null;
        if (bubble.IsAlive() && bubble.Follows(worker.BarPoint))
            bubble.Hide();
        worker = null;
        bubble = null;
    }

    protected virtual void OnBubbleClick() =>
        User.Current.UserInfo.Statistics.Add(StatisticsInfo.ParamType.WorkerWishNotificationHaircutChangeClicked, 1);

    private void OnBubbleTapped()
    {
        // A tapped bubble goes back to the pool and may next hang over another worker.
        bubble = null;
        OnBubbleClick();
    }
}
