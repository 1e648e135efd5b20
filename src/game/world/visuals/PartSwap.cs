namespace Game;

/// <summary>Swaps the model that stands on a point of a building or a body.</summary>
public static class PartSwap
{
    /// <summary>Destroys the point's children and puts a copy of the template, if there is one, in their place.</summary>
    public static void ReplaceChildren(this SceneObject point, SceneObject? template)
    {
        foreach (var child in point.Children.ToArray())
        {
            // Destruction waits for the end of the frame, and the old model must not be drawn meanwhile.
            child.SetActive(false);
            child.Destroy();
        }
        if (template is null)
            return;

        var model = template.Copy(point);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        model.MoveToFirstSibling();
        model.SetLayerDeep(point.Layer);
    }
}
