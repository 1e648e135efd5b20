using Default;
using Velmora.Helpers.Utils;

namespace Game;

/// <summary>A pooled visual that rises steadily while it fades in, holds and fades out.</summary>
public abstract class RisingVisual : Component, IActiveObject
{
    internal float showTime;
    internal float holdTime;
    internal float hideTime;

    /// <summary>How far it rises in all.</summary>
    internal float distance;

    private Tween? animation;

    public bool IsActive { get; set; }

    public void Hide()
    {
        animation?.Kill();
        Owner.SetActive(false);
        IsActive = false;
    }

    /// <summary>An amount in the short notation, with a plus sign before a gain.</summary>
    protected static string Signed(double amount) => (amount > 0 ? "+" : "") + amount.ToPostfixNotation();

    protected abstract void SetOpacity(float opacity);

    protected void Rise(Vector3 start)
    {
        var total = showTime + holdTime + hideTime;
        if (total < Const.Tiny)
        {
            Hide();
            return;
        }

        animation?.Kill();
        Owner.SetActive(true);
        IsActive = true;
        Pose(0);
        animation = Tween.Value(0f, total, total, Pose).Eased(Ease.Linear).Then(Hide);

        void Pose(float time)
        {
            Owner.Position = start + Vector3.UnitY * (distance * time / total);
            SetOpacity(
                time < showTime ? time / showTime
                : total - time < hideTime ? (total - time) / hideTime
                : 1
            );
        }
    }

    protected override void OnDestroy() => animation?.Kill();
}
