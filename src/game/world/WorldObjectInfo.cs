namespace Game;

/// <summary>The parent of a world's buildings and roads, with the points where visitors come and go.</summary>
public sealed class WorldObjectInfo : Component
{
    /// <summary>Where visitors who come on foot appear.</summary>
    internal SceneObject CustomerRespawn = null!;

    /// <summary>Where visitors without a car disappear.</summary>
    internal SceneObject CustomerExit = null!;

    /// <summary>Where a visitor decides which departments to use.</summary>
    internal SceneObject SalonEnter = null!;
}
