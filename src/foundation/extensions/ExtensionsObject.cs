namespace Velmora.Helpers.Extensions;

/// <summary>Numbers the names of objects.</summary>
public static class ExtensionsObject
{
    /// <summary>Replaces the bracketed end of a name: "Car(3)" becomes "Car(7)", or "Car" for an empty postfix.</summary>
    public static void SetNamePostfix(this SceneObject self, string? postfix) =>
        self.Name = WithPostfix(self.Name, postfix);

    /// <inheritdoc cref="SetNamePostfix(SceneObject, string)"/>
    public static void SetNamePostfix(this Asset self, string? postfix) =>
        self.AssetName = WithPostfix(self.AssetName, postfix);

    private static string WithPostfix(string name, string? postfix)
    {
        var bracket = name.LastIndexOf('(');
        if (bracket > 0 && name.EndsWith(')'))
            name = name[..bracket];
        return string.IsNullOrEmpty(postfix) ? name : $"{name}({postfix})";
    }
}
