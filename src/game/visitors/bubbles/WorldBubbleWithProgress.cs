namespace Game.Customers;

/// <summary>The bubble over a busy worker: the service's icon and a ring that fills.</summary>
public sealed class WorldBubbleWithProgress : BubbleWithProgress
{
    internal SpriteView iconSpriteRenderer = null!;

    /// <summary>The layer that fills.</summary>
    internal SpriteView shadowSpriteRenderer = null!;

    public override float FillAmount
    {
        get => shadowSpriteRenderer.Fill;
        set => shadowSpriteRenderer.Fill = Math.Clamp(value, 0, 1);
    }

    protected override void SetShadowActive(bool active) => shadowSpriteRenderer.Owner.SetActive(active);

    protected override void SetIcon(Sprite? icon)
    {
        if (icon is not null)
            iconSpriteRenderer.Sprite = icon;
    }
}
