using Game.Buildings.Workers;

namespace Game.UI;

/// <summary>A badge with what a worker wishes for.</summary>
public sealed class WishNote : Component
{
    internal Image icon = null!;

    public void Show(WorkerWish? wish)
    {
        if (wish is not null)
            icon.Sprite = wish.Icon;
        Owner.SetActive(wish is not null);
    }

    public void Hide() => Owner.SetActive(false);
}
