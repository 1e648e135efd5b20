namespace Game;

/// <summary>A clickable whose effect and priority the scene sets.</summary>
public sealed class ClickableObject : Component, IClickable
{
    internal Signal onClick = new();
    internal int clickPriority;

    public int ClickPriority => clickPriority;

    public void Click() => onClick.Invoke();
}
