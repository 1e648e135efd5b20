namespace Glowtown.Engine.UI;

/// <summary>Keeps at most one of its toggles on; a click does not turn that one off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    internal void Join(Toggle toggle)
    {
        toggles.RemoveAll(static member => member.IsDestroyed);
        toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle kept)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle != kept && toggle.IsAlive())
                toggle.IsOn = false;
        }
    }
}
