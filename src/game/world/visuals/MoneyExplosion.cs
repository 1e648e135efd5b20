using Data.PlayerInfo;
using Default;
using Game.StaticControllers;
using Game.UI;
using Velmora.Helpers.Extensions;
using Velmora.Sound;

namespace Game;

/// <summary>A burst of currency icons that scatter and then home in on a balance counter.</summary>
public sealed class MoneyExplosion : Component, IActiveObject
{
    /// <summary>Where the icons fly to, in screen pixels; asked every frame.</summary>
    public delegate Vector3 GetTarget();

    private record struct ItemData(SceneObject Transform, Vector3 Velocity);

    private const float MaxHoming = 2;
    private const float RewardForce = 1.3f;
    private const string RewardSound = "07-reward-v03";

    /// <summary>Homing speed, in screen heights a second.</summary>
    internal float speed = 1;

    /// <summary>How fast homing takes over from the scatter.</summary>
    internal float acceleration = 1;

    private readonly List<ItemData> activeItems = [];
    private List<Image>? items;
    private GetTarget? target;
    private float flyTimer;

    public bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    /// <summary>The top bar's counter for a currency.</summary>
    public static GetTarget CounterOf(WalletInfo.MoneyType currency) =>
        currency == WalletInfo.MoneyType.Hard
            ? () => TopBar.Instance.HardMoneyTransform.Position
            : () => TopBar.Instance.SoftMoneyTransform.Position;

    /// <summary>Sends a pooled burst of a currency from an interface element to its counter.</summary>
    public static void Burst(SceneObject from, WalletInfo.MoneyType currency, int count, float force) =>
        ObjectsController
            .Instance.Get(ToolsTemplates.Instance.MoneyExplosion)
            ?.ShowOnScreen(from.Position.XY(), CounterOf(currency), Icons.Get(currency), count, force);

    /// <summary>Makes the icons ahead of time, so that the first burst does not stutter.</summary>
    public void Init(int count)
    {
        IsActive = true;
        for (var i = 0; i < count; i++)
            Icon(i).Owner.SetActive(false);
        IsActive = false;
    }

    /// <summary>Bursts from the place on screen where a world position is seen.</summary>
    public void Show(Vector3 position, GetTarget target, Sprite? icon, int count, float force) =>
        ShowOnScreen(Camera.Main?.WorldToScreen(position).XY() ?? Viewport.Size / 2, target, icon, count, force);

    public void ShowOnScreen(Vector2 screenPosition, GetTarget target, Sprite? icon, int count, float force)
    {
        this.target = target;
        flyTimer = 0;
        activeItems.Clear();
        IsActive = true;

        for (var i = 0; i < count; i++)
        {
            var image = Icon(i);
            image.Sprite = icon;
            image.Owner.Position = new Vector3(screenPosition, 0);
            image.Owner.SetActive(true);
            activeItems.Add(new ItemData(image.Owner, ScatterVelocity(force)));
        }
        for (var i = count; i < items?.Count; i++)
            items[i].Owner.SetActive(false);
    }

    public void ShowReward(Vector3 screenPosition, WalletInfo.Price reward)
    {
        var count = reward.Type == WalletInfo.MoneyType.Hard ? Rng.Range(10, 15) : Rng.Range(20, 30);
        ShowOnScreen(screenPosition.XY(), CounterOf(reward.Type), Icons.Get(reward.Type), count, RewardForce);
        SoundManager.Instance.Play(RewardSound);
    }

    protected override void OnUpdate()
    {
        if (target is null)
            return;

        flyTimer = MathF.Min(flyTimer + Time.Delta * acceleration, MaxHoming);
        var goal = target();
        for (var i = activeItems.Count - 1; i >= 0; i--)
            Fly(i, goal);
        if (activeItems.Count == 0)
            IsActive = false;
    }

    private void Fly(int index, Vector3 goal)
    {
        var (icon, velocity) = activeItems[index];
        var remaining = goal - icon.Position;
        if (remaining.LengthSquared() < (velocity * Time.Delta).LengthSquared())
        {
            icon.SetActive(false);
            activeItems.RemoveAt(index);
            return;
        }

        velocity = Vector3.Lerp(velocity, remaining.Normalized() * (speed * Viewport.Height), flyTimer);
        icon.Position += velocity * Time.Delta;
        activeItems[index] = new ItemData(icon, velocity);
    }

    private Image Icon(int index) => this.GetChildOrClone(index, ref items)!;

    private static Vector3 ScatterVelocity(float force)
    {
        var across = Rng.Value;
        var direction = new Vector3(across * RandomSign(), (1 - across) * RandomSign(), 0);
        return direction * (force * Viewport.Height * Rng.Range(0.2f, 1f));
    }

    private static float RandomSign() => Rng.Value > 0.5f ? 1 : -1;
}
