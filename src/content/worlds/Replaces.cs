namespace Glowtown.Content;

/// <summary>Hides another object for as long as its own is shown, as a parking place does the shrubs that grew there.</summary>
internal sealed class Replaces : Component
{
    internal SceneObject other = null!;

    protected override void OnEnable() => other.SetActive(false);

    protected override void OnDisable()
    {
        if (other.IsAlive())
            other.SetActive(true);
    }
}
