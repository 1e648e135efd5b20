namespace Glowtown.Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggle that is on.</summary>
    public Toggle? Current => toggles.Find(static toggle => toggle.IsAlive() && toggle.IsOn);

    public void SwitchOffAll() => SwitchOffAllBut(null);

    internal void Join(Toggle toggle)
    {
        toggles.RemoveAll(static member => member.IsDestroyed);
        toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle != kept && toggle.IsAlive())
                toggle.IsOn = false;
        }
    }
}
