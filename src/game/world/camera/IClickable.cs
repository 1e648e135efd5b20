namespace Game;

/// <summary>Something in the world that a tap can click; it needs a collider on its own object.</summary>
public interface IClickable
{
    /// <summary>Among the objects under one tap, the highest priority is clicked.</summary>
    int ClickPriority { get; }

    void Click();
}
