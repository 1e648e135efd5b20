using Game.Buildings;

namespace Game.UI;

/// <summary>The load of one part of the salon; it shows itself while that part is full.</summary>
public abstract class StatsBar : Component
{
    public const float FullLoad = 1;
    private const float EasyLoad = 0.5f;

    /// <summary>Takes the colour of the load.</summary>
    internal Graphic back = null!;
    internal Label valueText = null!;
    internal Color good;
    internal Color normal;
    internal Color bad;
    internal float animationTime = 0.3f;

    private WorldController? worldController;
    private bool showed;
    private Tween? animation;

    /// <summary>Keeps the bar in view at any load.</summary>
    public bool ForceShow { get; set; }

    /// <summary>Whether the load counts as good however high it is, because nothing could lower it.</summary>
    public virtual bool LockGreen => false;

    protected BuildingsController Buildings => worldController!.BuildingsController!;

    private AlphaGroup Group => Owner.GetOrAdd<AlphaGroup>();

    public void Init(WorldController? world)
    {
        worldController = world;
        ForceShow = false;
        InstantHide();
        Refresh();
    }

    /// <returns>The load as it counts for the salon's mood.</returns>
    public virtual float Refresh()
    {
        if (worldController?.BuildingsController is null)
        {
            InstantHide();
            return 0;
        }

        var value = GetValue();
        valueText.Text = value.ToString("P0");
        var load = LockGreen ? 0 : value;
        back.Color = load switch
        {
            <= EasyLoad => good,
            < FullLoad => normal,
            _ => bad,
        };

        var wanted = ForceShow || load >= FullLoad;
        if (wanted && !showed)
            Show();
        else if (!wanted && showed)
            Hide();
        return load;
    }

    /// <summary>The share of the capacity in use.</summary>
    public abstract float GetValue();

    public void Show()
    {
        Owner.SetActive(true);
        Fade(shown: true);
    }

    public void Hide() => Fade(shown: false).Then(InstantHide);

    public void InstantHide()
    {
        animation?.Kill();
        Group.Alpha = 0;
        Owner.SetActive(false);
        showed = false;
    }

    private Tween Fade(bool shown)
    {
        animation?.Kill();
        showed = shown;
        return animation = Group.TweenAlpha(shown ? 1 : 0, animationTime);
    }
}
