namespace Game.Popups;

/// <summary>A picture with a name, a description and a level.</summary>
public class BaseTitle : Component
{
    internal Image icon = null!;
    internal Label level = null!;

    /// <summary>Turns a stored level into the one that the player sees.</summary>
    internal int levelAdd = 1;

    internal Label nameField = null!;
    internal Label description = null!;

    public void Show(Sprite? icon, string name, string description, int level)
    {
        this.icon.Sprite = icon;
        nameField.Text = name;
        this.description.Text = description;
        this.level.Text = WindowTexts.Level(level + levelAdd);
    }
}
