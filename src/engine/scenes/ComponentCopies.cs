namespace Glowtown.Engine;

/// <summary>Copies a template that is held by one of its root's components.</summary>
public static class ComponentCopies
{
    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Copy<T>(this T template, SceneObject? parent = null)
        where T : Component
    {
        var source = template.Owner;
        var index = 0;
        while (source.Components[index] != template)
            index++;
        return (T)source.Copy(parent).Components[index];
    }
}
