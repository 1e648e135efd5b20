namespace Game.Customers;

/// <summary>A bubble in the world that shows one icon.</summary>
public class WorldBubble : Bubble
{
    internal SpriteView iconSpriteRenderer = null!;

    protected override void SetIcon(Sprite? icon)
    {
        if (icon is not null)
            iconSpriteRenderer.Sprite = icon;
        iconSpriteRenderer.Owner.SetActive(icon is not null);
    }
}
